/*
 * Each curve maps the fraction of a pass that is done to the progress shown, and gives 0 at 0 and
 * 1 at 1, so a pass ends exactly on its target.
 */
namespace Corvalen.Platform;

/// <summary>Easing curves from 0 to 1. Tweens use <see cref="OutQuad"/> unless told otherwise.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    /// <summary>
    /// InBack mirrored: it dips below 0, so this passes 1 before settling, about 1.088 at 0.5.
    /// </summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);
}
