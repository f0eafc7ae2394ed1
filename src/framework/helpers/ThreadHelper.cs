namespace Velmora;

/// <summary>Hands work that touches no node to the thread pool.</summary>
public sealed class ThreadHelper : SingletonBehaviour<ThreadHelper>
{
    private readonly PoolRunner pool = new();

    /// <summary>Calls the action with true and, when that fails, once more with false.</summary>
    public void RunAsync(Action<bool> action) => pool.Run(() => RunAction(action));

    private static void RunAction(Action<bool> action)
    {
        try
        {
            action(true);
        }
        catch (Exception)
        {
            Log.Error("异步方法运行失败");
            action(false);
        }
    }
}

/// <summary>Runs at most eight actions at once; whoever brings a ninth waits.</summary>
internal sealed class PoolRunner
{
    private const int MaxThreads = 8;

    private readonly SemaphoreSlim free = new(MaxThreads);

    public void Run(Action action)
    {
        free.Wait();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Engine.Guard(action);
            free.Release();
        });
    }
}
