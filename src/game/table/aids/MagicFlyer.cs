namespace Corvalen.Game;

/// <summary>The flight of an earned wand from the middle of the screen, round by its right edge, to where wands are kept.</summary>
public static class MagicFlyer
{
    private const string Template = "Assets/Builds/local/Prefabs/MagicFlyer.prefab";
    private const float Seconds = 1, ArrivalScale = 0.3f;
    private const int PathPoints = 20;

    /// <param name="target">A world position.</param>
    /// <param name="pathEase">The pace along the path.</param>
    /// <param name="scaleEase">The pace at which the wand shrinks on the way.</param>
    public static void Fly(Node parent, Vector2 target, Func<float, float> pathEase, Func<float, float> scaleEase, Action? arrived)
    {
        var wand = LoaderHelper.Spawn(Template, parent);
        wand.ResetPose();
        var path = GetBezierPath(wand.Position, Screen.ToWorld(new(Screen.Width, Screen.Height / 2)), target, PathPoints);
        Tweens.Sequence(wand)
            .Append(wand.TweenPath(path, Seconds).Eased(pathEase))
            .Join(wand.TweenScale(ArrivalScale, Seconds).Eased(scaleEase))
            .Unscaled()
            .OnComplete(arrived)
            .OnComplete(wand.Destroy);
    }

    /// <summary>The end itself is left out, so that the wand vanishes just short of it.</summary>
    private static List<Vector2> GetBezierPath(Vector2 start, Vector2 mid, Vector2 end, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Bezier_2(start, mid, end, (float)i / count))];

    private static Vector2 Bezier_2(Vector2 p0, Vector2 p1, Vector2 p2, float t) => MathHelper.Beizer([p0, p1, p2], t);
}
