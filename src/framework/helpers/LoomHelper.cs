namespace Velmora;

/// <summary>The queue through which other threads reach the frame loop. Its first use must be on the main thread.</summary>
public sealed class LoomHelper : Component
{
    private static readonly PerEngine<LoomHelper?> Instance = new();

    private readonly Lock gate = new();
    private readonly List<Action> actions = [];
    private readonly List<DelayedQueueItem> delayed = [];
    private readonly List<Action> batch = [];
    private readonly PoolRunner pool = new();

    public static LoomHelper Current => Instance.Value ??= new Node("Loom Helper").Add<LoomHelper>();

    public static void Initialize() => _ = Current;

    /// <summary>Runs the action in the next frame, or once <paramref name="time"/> seconds of game time have passed.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = Current;
        lock (loom.gate)
        {
            if (time == 0) loom.actions.Add(action);
            else loom.delayed.Add(new(Time.Elapsed + time, action));
        }
    }

    /// <summary>Runs the action on the thread pool. A failure is dropped.</summary>
    public static void RunAsync(Action action) => Current.pool.Run(() =>
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            LogHelper.LogError(failure);
        }
    });

    protected override void OnCreate() => Instance.Value = this;

    protected override void OnFrame()
    {
        lock (gate)
        {
            if (actions.Count + delayed.Count == 0) return;
            TakeBatch(Time.Elapsed);
        }
        foreach (var action in batch) Engine.Guard(action);
        batch.Clear();
    }

    // Written out as loops: this runs in every frame while a delayed action waits, and must make no garbage.
    private void TakeBatch(float now)
    {
        batch.AddRange(actions);
        actions.Clear();
        var kept = 0;
        for (var i = 0; i < delayed.Count; i++)
        {
            var item = delayed[i];
            if (item.time <= now) batch.Add(item.action);
            else delayed[kept++] = item;
        }
        delayed.RemoveRange(kept, delayed.Count - kept);
    }

    private readonly record struct DelayedQueueItem(float time, Action action);
}
