namespace Corvalen.Bake;

internal static class Converters
{
    /// <summary>The first that accepts a source converts it. A source that none accepts goes into its bundle as it is.</summary>
    public static readonly IConverter[] All =
    [
        new SkeletonConverter(),
        new FlightPathConverter(),
        new SpriteConverter(),
        new SoundConverter(),
    ];
}
