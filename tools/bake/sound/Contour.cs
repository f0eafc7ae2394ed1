using System.Globalization;

namespace Corvalen.Bake;

/// <summary>A value that moves smoothly through evenly spaced points during a note: "220>330>A3".</summary>
internal sealed class Contour(float[] points)
{
    public static Contour Parse(string text) => new([.. text.Split('>').Select(Number)]);

    /// <summary>A plain number, or the frequency of a note name such as C5 or F#4.</summary>
    public static float Number(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number;
        if (text is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#', >= '0' and <= '9']))
            throw new FormatException($"'{text}' is neither a number nor a note");

        var semitone = "C.D.EF.G.A.B".IndexOf(text[0]) + text.Length - 2 + 12 * (text[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var i = (int)place;
        var t = place - i;
        float before = Point(i - 1), from = Point(i), to = Point(i + 1), after = Point(i + 2);

        // A Catmull-Rom curve: corners in a pitch would make a voice sound like a machine.
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private float Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
