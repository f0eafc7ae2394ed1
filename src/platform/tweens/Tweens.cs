namespace Corvalen.Platform;

/// <summary>Makes and stops tweens. Each ends with its owner; one with no owner always runs to its end.</summary>
public static class Tweens
{
    public static Sequence Sequence(SceneObject? owner) => new(owner);

    /// <summary>Runs an action after a pause, whether or not the owner is active.</summary>
    public static Tween After(SceneObject? owner, float seconds, Action? action) => Sequence(owner).AppendInterval(seconds).OnComplete(action);

    /// <summary>Hands <paramref name="show"/> the eased progress, from 0 to 1.</summary>
    public static Tween Progress(SceneObject? owner, float duration, Action<float> show) =>
        new ValueTween<bool>(owner, duration, () => false, (_, t) => show(t));

    public static Tween Value(SceneObject? owner, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(owner, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Func<int> get, Action<int> set, int to, float duration) =>
        new ValueTween<int>(owner, duration, get, (from, t) => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween Value(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(owner, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween<Color>(owner, duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>Stops every tween that was given this tag, without completing it.</summary>
    public static void Kill(object tag) => Engine.Current.Tweens.Kill(tag);

    public static bool IsRunning(object tag) => Engine.Current.Tweens.IsRunning(tag);
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object tag)
    {
        foreach (var tween in tweens)
        {
            if (tag.Equals(tween.Tag)) tween.Kill();
        }
    }

    public bool IsRunning(object tag) => tweens.Exists(tween => tween.IsActive && tag.Equals(tween.Tag));

    public void Run(FrameClock clock)
    {
        // Tweens that a callback makes are still being set up; they start in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsUnscaled ? clock.RealDelta : clock.Delta;
            if (tween.Holder != null || seconds == 0) continue;
            try
            {
                tween.GoTo(tween.Elapsed += seconds);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error(failure.ToString());
            }
        }
        // A sequence runs its own steps; they stay listed only so that their tags find them.
        tweens.RemoveAll(static tween => tween.Holder is { } holder ? tween.Tag == null || !holder.IsActive : !tween.IsActive);
    }
}
