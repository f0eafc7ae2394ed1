namespace Corvalen.Game;

/// <summary>The rules of the win popup's dial. Angles are degrees from the middle, positive to the left.</summary>
public static class MultiplierDial
{
    /// <summary>Where the pointer turns back.</summary>
    public const float End = 45;

    private static readonly int[] Extras = [1, 3, 7, 3, 1];

    /// <summary>0 to 4, from left to right.</summary>
    public static int SegmentAt(float angle) => angle switch
    {
        > 25.5f => 0,
        > 8 => 1,
        > -8 => 2,
        > -25.5f => 3,
        _ => 4,
    };

    /// <summary>How many more times a video pays the win's coins.</summary>
    public static int ExtraOf(int segment) => Extras[segment];

    public static string LabelOf(int segment) => $"X{ExtraOf(segment) + 1}";

    /// <summary>Degrees a second: fastest over the best segment, and a crawl beyond the ends.</summary>
    public static float SpeedAt(float angle) => 3 * (angle is > -End and <= End ? 60 - MathF.Abs(angle) : 5);
}
