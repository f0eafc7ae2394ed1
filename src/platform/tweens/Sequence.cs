/*
 * Steps are kept sorted by start time, and adding one stretches Duration to cover its end. As the
 * sequence runs, Show turns progress back into seconds and drives the held tweens through GoTo,
 * since the runner skips a tween that has a Holder. Rewind undoes a pass before the next begins.
 */
namespace Corvalen.Platform;

/// <summary>Tweens, pauses and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastAppendAt;

    internal Sequence(SceneObject? owner) : base(owner, 0, Ease.Linear) { }

    /// <summary>Starts the tween when all before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendAt = Duration, tween);

    /// <summary>Starts the tween together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? action) => InsertCallback(lastAppendAt = Duration, action);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.IsEndless) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Holder = this;
        return Add(new Entry(time, tween, null), tween.TotalDuration);
    }

    public Sequence InsertCallback(float time, Action? action) => Add(new Entry(time, null, action), 0);

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        // IsActive is asked before each step, as a callback may kill the sequence.
        for (var i = 0; i < entries.Count && IsActive && entries[i].Start <= time + Slack; i++)
        {
            var entry = entries[i];
            entry.Tween?.GoTo(time - entry.Start);
            if (entry.Reached) continue;
            // Marked before the callback runs, so that one which calls Complete on this sequence
            // is not run twice.
            entry.Reached = true;
            Engine.Guard(entry.Callback);
        }
    }

    private protected override void Rewind()
    {
        // Last to first: if two steps take X from 0 to 5 and then to 9, X returns to 5, then to 0.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Reached = false;
            entries[i].Tween?.Reset();
        }
    }

    private Sequence Add(Entry entry, float length)
    {
        // Goes after steps with the same start, which so run in the order added: among starts 0,
        // 1, 2, another 1 lands at index 2.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.Start + length);
        return this;
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool Reached { get; set; }
    }
}
