using System.Collections;

namespace Velmora;

public sealed class TaskChanged<T> : Signal<BaseTask, T?>;

/// <summary>A task with a result, which tries again after ever longer pauses and never gives up.</summary>
public abstract class NormalTask<T> : BaseTask where T : class
{
    private const float LongestPause = 300;

    private WebCall? request;

    /// <summary>What a listener hears that comes after the result.</summary>
    public T? DefaultT { get; set; }

    public TaskChanged<T> Changed { get; } = new();

    /// <summary>Failures in a row.</summary>
    public int DelayNumber { get; private set; }

    public override void RunTask()
    {
        if (State != TaskState.Ready) return;
        State = TaskState.Running;
        StartRoutine(Work());
    }

    /// <summary>Tells the listeners. Anything but null completes the task.</summary>
    public void Invoke(T? asset)
    {
        if (asset != null) (DelayNumber, State) = (0, TaskState.Completed);
        Report(asset);
        TryRun();
    }

    public void AddListener(Action<BaseTask, T?>? callback)
    {
        if (callback == null) return;
        Changed.Add(callback);
        if (State == TaskState.Completed) callback(this, DefaultT);
    }

    public void RemoveListener(Action<BaseTask, T?>? callback) => callback.HasVaule(Changed.Remove);

    public void RemoveAllListeners() => Changed.Clear();

    /// <summary>Counts a failure and gives the pause before the next attempt: 15, 21, 39, 93, 255 and then 300 seconds.</summary>
    public Wait GetWaitForSeconds()
    {
        var seconds = MathF.Min(MathF.Pow(3, ++DelayNumber) + 12, LongestPause);
        Log.Warning($"当前下载出错, 将在等待{seconds}秒后重新下载...");
        return Wait.Seconds(seconds);
    }

    /// <summary>The routine that ends by calling <see cref="Invoke"/>.</summary>
    protected abstract IEnumerator Work();

    /// <summary>Tells the listeners without changing the state. A listener's failure is not the task's.</summary>
    protected void Report(T? asset) => Engine.Guard(() => Changed.Invoke(this, asset));

    /// <summary>The pause after a failure, which the rest of the group may use.</summary>
    protected IEnumerator Rest()
    {
        IsResting = true;
        TryRun();
        yield return GetWaitForSeconds();
        while (IsGroupBusy) yield return null;
        IsResting = false;
    }

    /// <summary>Sends a request that is given up when the task is.</summary>
    protected Wait Send(WebCall call) => (request = call).Send();

    protected override void OnDisable()
    {
        request?.Abort();
        base.OnDisable();
    }

    protected override void OnAppQuit() => request?.Abort();
}
