namespace Corvalen.Bake;

/// <summary>How feet step: a planted foot moves back at an even pace, which is what keeps it from sliding.</summary>
/// <param name="Stride">How far a foot travels while it is on the ground.</param>
/// <param name="Lift">How high it rises on its way forward.</param>
/// <param name="Planted">The share of the clip that it spends on the ground.</param>
internal sealed record Gait(float Stride, float Lift, float Planted)
{
    public float GroundSpeed(float duration) => Stride / (Planted * duration);

    /// <summary>The turn and drop of a straight leg whose foot lands at the progress <paramref name="landing"/>.</summary>
    public (Curve Turn, Curve Y) Step(float legLength, float landing)
    {
        return (progress => float.RadiansToDegrees(Angle(progress)),
            progress => legLength * (1 - MathF.Cos(Angle(progress))) - Foot(progress).Y);

        float Angle(float progress) => -MathF.Asin(Math.Clamp(Foot(progress).X / legLength, -1, 1));

        Vector2 Foot(float progress)
        {
            var phase = (progress - landing + 1) % 1;
            if (phase <= Planted) return new(Stride * (0.5f - phase / Planted), 0);
            var swing = (phase - Planted) / (1 - Planted) * MathF.PI;
            return new(-Stride / 2 * MathF.Cos(swing), Lift * MathF.Sin(swing));
        }
    }
}
