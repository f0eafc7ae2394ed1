namespace Corvalen.Platform;

/// <summary>All the game's randomness, so that a run can be repeated from its seed.</summary>
public static class Chance
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public static int Range(int min, int max) => min + (int)(Engine.Current.Random.Next() * ((double)max - min));

    public static float Range(float min, float max) => min + (float)Engine.Current.Random.Next() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

/// <summary>SplitMix64: the same numbers for a seed on every runtime.</summary>
internal sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public double Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }
}
