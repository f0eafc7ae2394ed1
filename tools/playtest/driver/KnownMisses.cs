namespace Corvalen.Playtest;

/// <summary>Lookups that are meant to find nothing, each with its reason.</summary>
internal static class KnownMisses
{
    public static readonly string[] All = [];
}
