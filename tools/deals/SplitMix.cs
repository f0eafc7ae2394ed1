namespace Corvalen.Deals;

/// <summary>A small random generator of our own, so that a seed means the same deals under every runtime.</summary>
internal sealed class SplitMix(ulong seed, int stream)
{
    private ulong state = Mix(Mix(seed) + (ulong)stream);

    public static ulong Mix(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }

    public int Below(int bound) => (int)Math.BigMul(Mix(state += 0x9E3779B97F4A7C15), (ulong)bound, out _);

    public int[] ShuffledDeck()
    {
        var deck = Enumerable.Range(0, 52).ToArray();
        for (var last = deck.Length - 1; last > 0; last--)
        {
            var other = Below(last + 1);
            (deck[last], deck[other]) = (deck[other], deck[last]);
        }
        return deck;
    }
}
