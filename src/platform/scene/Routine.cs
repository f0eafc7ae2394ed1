/*
 * Runs iterators step by step across frames. RoutineRunner.Start takes a routine to its first wait
 * at once, and RunDue resumes those whose wait is over. A routine keeps a stack of iterators, so
 * that a yielded one runs to its end before the one beneath it goes on. It has ended once the
 * stack is empty or its owner's epoch has changed.
 */
using System.Collections;

namespace Corvalen.Platform;

/// <summary>
/// An iterator that runs over frames. It yields null for the next frame, a <see cref="Wait"/>, another iterator to run
/// it to its end, or a routine or a tween to wait for that.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private long yieldedInFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerator steps)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        // With an inactive owner the stack stays empty, so the routine counts as ended from the
        // start.
        if (owner.Node.IsActive) calls.Push(steps);
    }

    public bool IsRunning => calls.Count > 0 && epoch == owner.RoutineEpoch;

    private FrameClock Clock => owner.Node.Engine.Clock;

    public void Stop() => calls.Clear();

    internal void ResumeIfDue(bool endOfFrame)
    {
        // Covers IsDue too, since a condition given to Wait.Until may throw.
        try
        {
            if (IsRunning && IsDue(endOfFrame)) Resume();
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning)
            {
                var steps = calls.Peek();
                // The step may itself have called Stop and emptied the stack. TryPop tolerates
                // that, and the IsRunning test keeps a yielded iterator from reviving the routine.
                if (!steps.MoveNext()) calls.TryPop(out _);
                else if (steps.Current is IEnumerator inner && IsRunning) calls.Push(inner);
                else
                {
                    Await(steps.Current);
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    private void Await(object? wait)
    {
        (awaited, yieldedInFrame) = (wait, Clock.Frame);
        if (wait is Wait timed) dueAt = Now(timed) + timed.Duration;
    }

    private bool IsDue(bool endOfFrame)
    {
        // There is no frame check here, so a wait begun in the ordinary pass can end in the same
        // frame.
        if (awaited == Wait.EndOfFrame) return endOfFrame;
        // A wait of 0.5 begun at 2.0 has dueAt 2.5, and the tolerance lets a frame at 2.499995 end
        // it.
        return !endOfFrame && Clock.Frame > yieldedInFrame && awaited switch
        {
            Wait wait => wait.Condition?.Invoke() ?? Now(wait) >= dueAt - 1e-5,
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsActive,
            _ => true,
        };
    }

    private double Now(Wait wait) => wait.IsRealTime ? Clock.RealElapsed : Clock.Elapsed;

    private void Fail(Exception failure)
    {
        Stop();
        Log.Error(failure.ToString());
    }
}

/// <summary>What a routine waits for.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void RunDue(bool endOfFrame)
    {
        // Steps may start routines, which join the end of the list. The fixed count leaves those
        // for the next pass, and removal waits until the indices are no longer in use.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
