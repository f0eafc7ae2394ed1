using System.Globalization;

namespace Corvalen.State;

/// <summary>A deal: the identity of the card at each position of the table's card list.</summary>
public sealed class SolutionData
{
    private const int DeckSize = 52;

    public int[] cards = [];

    internal static bool IsDeal(string line) => TryParse(line, stackalloc int[DeckSize]);

    internal static SolutionData? Parse(string line)
    {
        var deal = new SolutionData { cards = new int[DeckSize] };
        return TryParse(line, deal.cards) ? deal : null;
    }

    /// <summary>Reads a line of a deal file into the deck; false unless it names each of the 52 cards once.</summary>
    private static bool TryParse(ReadOnlySpan<char> line, Span<int> deck)
    {
        var count = 0;
        var seen = 0UL;
        foreach (var piece in line.Split(','))
        {
            if (!int.TryParse(line[piece], CultureInfo.InvariantCulture, out var card) || card is < 0 or >= DeckSize)
                return false;
            if ((seen >> card & 1) != 0)
                return false;
            seen |= 1UL << card;
            deck[count++] = card;
        }
        return count == DeckSize;
    }
}
