namespace Corvalen.Bake;

/// <summary>A value over a clip's progress, from 0 to 1.</summary>
internal delegate float Curve(float progress);

/// <summary>The shapes of motion that a clip file can ask for.</summary>
internal static class Curves
{
    public static Curve Wave(float rest, float size, float cycles, float delay) =>
        progress => rest + size * MathF.Sin((progress * cycles - delay) * MathF.Tau);

    /// <summary>Runs smoothly through the keys without overshooting them, easing wherever it turns back or holds.</summary>
    public static Curve Through(IReadOnlyList<(float At, float Value)> keys)
    {
        return progress =>
        {
            var i = 0;
            while (i < keys.Count - 2 && progress > keys[i + 1].At) i++;
            var span = keys[i + 1].At - keys[i].At;
            var t = (progress - keys[i].At) / span;
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
        };

        float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
        float Tangent(int i) => i == 0 || i == keys.Count - 1 || Slope(i - 1) * Slope(i) <= 0 ? 0 : 2 / (1 / Slope(i - 1) + 1 / Slope(i));
    }

    /// <summary>An eye's height. A blink takes the same time however long the clip is.</summary>
    public static Curve Blinks(float[] moments, float duration) => progress =>
        Math.Clamp(moments.Min(moment => Math.Abs(progress - moment)) * duration / 0.07f - 0.3f, 0.15f, 1);
}
