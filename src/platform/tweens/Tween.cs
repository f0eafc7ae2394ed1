namespace Corvalen.Platform;

/// <summary>
/// A change over time. It starts by itself, reads its start value when it begins, and ends quietly when its target is
/// destroyed; deactivating the target does not stop it. Set it up fully before adding it to a sequence.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Sums of durations are not exact; this much short of the end counts as the end.</summary>
    private protected const float Slack = 1e-4f;

    private readonly SceneObject? target;
    private Func<float, float> ease;
    private Action? started, updated, completed;
    private float delay;
    private int loops = 1, loop;
    private bool backAndForth, begun, finished, killed;

    private protected Tween(SceneObject? target, float duration, Func<float, float> ease)
    {
        (this.target, Duration, this.ease) = (target, MathF.Max(duration, 0), ease);
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !finished && !IsDead;

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);
    internal bool IsEndless => loops == Forever;
    internal object? Tag { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal Sequence? Holder { get; set; }
    internal double Elapsed { get; set; }

    private protected bool IsDead => killed || target is { IsDestroyed: true } || Holder is { IsDead: true };

    public Tween Eased(Func<float, float> easing) => With(() => ease = easing);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>Runs again from the start values of the first pass.</summary>
    public Tween Looped(int times = Forever) => With(() => loops = times);

    /// <summary>Runs every second pass backward. Not for sequences.</summary>
    public Tween BackAndForth(int passes = Forever) =>
        this is Sequence ? throw new InvalidOperationException("A sequence only runs forward.") : With(() => (loops, backAndForth) = (passes, true));

    /// <summary>Gives it an identity for <see cref="Tweens.Kill"/>.</summary>
    public Tween Tagged(object tag) => With(() => Tag = tag);

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled() => With(() => IsUnscaled = true);

    public Tween OnStart(Action? action) => With(() => started += action);

    public Tween OnUpdate(Action? action) => With(() => updated += action);

    public Tween OnComplete(Action? action) => With(() => completed += action);

    /// <summary>Stops it where it is; its completion never runs.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end, running the callbacks on the way.</summary>
    public void Complete() => GoTo(TotalDuration);

    internal void GoTo(double time)
    {
        time -= delay;
        if (!IsActive || time < -Slack) return;
        if (!begun)
        {
            begun = true;
            Begin();
            Engine.Guard(started);
        }

        var passes = Duration > 0 ? Math.Max(time, 0) / Duration : 1;
        var ends = Duration == 0 || (!IsEndless && time >= Duration * loops - Slack);
        for (var last = ends ? loops - 1 : (int)passes; loop < last && IsActive; loop++)
        {
            ShowPass(1);
            if (!backAndForth && IsActive) Rewind();
        }
        if (IsActive) ShowPass(ends ? 1 : (float)(passes - loop));
        if (IsActive) Engine.Guard(updated);
        if (!ends || !IsActive) return;
        finished = true;
        Engine.Guard(completed);
    }

    /// <summary>Back to before its start, for the next pass of the sequence that holds it.</summary>
    internal void Reset()
    {
        if (begun && !IsDead) Rewind();
        (finished, loop) = (false, 0);
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float progress);

    private protected abstract void Rewind();

    private void ShowPass(float t) => Show(ease(backAndForth && loop % 2 == 1 ? 1 - t : t));

    private Tween With(Action change)
    {
        change();
        return this;
    }
}

internal sealed class ValueTween<T>(SceneObject? target, float duration, Func<T> readStart, Action<T, float> show)
    : Tween(target, duration, Ease.OutQuad)
{
    private T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Show(float progress) => show(start, progress);

    private protected override void Rewind() => show(start, 0);
}
