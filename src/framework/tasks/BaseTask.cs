namespace Velmora;

public enum TaskState { Ready, Running, Completed }

/// <summary>Where a task gets its data.</summary>
public enum DownloadStyle
{
    /// <summary>From the device; downloaded only when it is not there.</summary>
    ReadOrDownload,
    Read,
    Download,

    /// <summary>Reports the device's copy at once, then completes with a download.</summary>
    ReadAndDownload,
}

/// <summary>A job that takes many frames. Tasks hang under a group node and take turns in the order they joined it.</summary>
public abstract class BaseTask : Component
{
    public TaskState State { get; set; }

    /// <summary>The task's identity within its kind: a path or an address.</summary>
    public string TaskId { get; set; } = "";

    /// <summary>Waiting to try again after a failure; the group's other tasks may run meanwhile.</summary>
    private protected bool IsResting { get; set; }

    /// <summary>Whether it needs no server, and so need not queue behind one that is slow to answer.</summary>
    private protected virtual bool IsOnDevice => false;

    private protected bool IsGroupBusy => Group.Any(task => task.IsWorking);

    private bool IsWorking => State == TaskState.Running && !IsResting;

    private IEnumerable<BaseTask> Group => (Node.Parent ?? Node).GetAllInChildren<BaseTask>();

    public static Node FindGroup(string group) =>
        Engine.Current.Roots.SelectMany(root => root.Subtree(includeInactive: false)).FirstOrDefault(node => node.Name == group) ?? new Node(group);

    /// <summary>Starts the group's next task when it is that one's turn.</summary>
    public void TryRun()
    {
        var working = Group.Where(task => task.IsWorking).ToList();
        if (working.Exists(task => task.IsOnDevice)) return;
        Group.FirstOrDefault(task => task.State == TaskState.Ready && (working.Count == 0 || task.IsOnDevice))?.RunTask();
    }

    /// <summary>Runs a completed task again.</summary>
    public void Reload()
    {
        if (State != TaskState.Completed) return;
        State = TaskState.Ready;
        TryRun();
    }

    public virtual void RunTask() { }

    protected override void OnFirstFrame() => TryRun();

    protected override void OnDisable()
    {
        if (State != TaskState.Running) return;
        // Its routine has ended with its node, so it gives up its turn.
        (State, IsResting) = (TaskState.Ready, false);
        TryRun();
    }

    private protected static T? Find<T>(Func<T, bool> wanted) where T : BaseTask =>
        Engine.Current.Roots.SelectMany(root => root.GetAllInChildren<T>()).FirstOrDefault(wanted);

    private protected static T Join<T>(string group, string name, T task) where T : BaseTask => new Node(name, FindGroup(group)).Add(task);
}
