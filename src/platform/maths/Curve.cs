namespace Corvalen.Platform;

/// <summary>A smooth function through values spread evenly over 0 to 1. A template writes it as the list of values.</summary>
public sealed class Curve(params float[] values)
{
    /// <summary>0 everywhere when the curve has no values.</summary>
    public float Evaluate(float t)
    {
        if (values.Length < 2) return values.FirstOrDefault();
        var position = Maths.Clamp01(t) * (values.Length - 1);
        var i = Math.Min((int)position, values.Length - 2);
        var s = position - i;
        var (from, to, leave, arrive) = (values[i], values[i + 1], Slope(i), Slope(i + 1));
        return from + s * (leave + s * (3 * (to - from) - 2 * leave - arrive + s * (2 * (from - to) + leave + arrive)));
    }

    /// <summary>The ends continue the parabola through their three nearest values, so that three values make a clean arch.</summary>
    private float Slope(int i)
    {
        if (values.Length == 2) return values[1] - values[0];
        if (i == 0) return 2 * (values[1] - values[0]) - Slope(1);
        if (i == values.Length - 1) return 2 * (values[i] - values[i - 1]) - Slope(i - 1);
        return (values[i + 1] - values[i - 1]) / 2;
    }
}
