using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvalen.Platform;

/// <summary>Behaviour attached to a node. A template sets its public fields and properties.</summary>
public abstract class Component : SceneObject
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Late)> StepsByType = new();

    private bool created;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }
    internal int RoutineEpoch { get; private set; }

    /// <summary>A component on the same node.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs a routine up to its first wait now, and on over the frames. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Node.Engine.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active, enabled or not. A node's children are created before it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component is first drawn or stepped, and after the code that made it has returned.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after tweens and routines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame) return;
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void UpdateRunning()
    {
        if (Node is null || IsDestroyed) return;
        if (Node.IsActive && !created)
        {
            created = true;
            Engine.Guard(this, static self => self.OnCreate());
        }
        if (IsRunning == (Enabled && Node.IsActive)) return;
        IsRunning = !IsRunning;
        if (IsRunning) JoinSteps();
        Engine.Guard(this, IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        StopAllRoutines();
        if (created) Engine.Guard(this, static self => self.OnDestroy());
        IsDestroyed = true;
        Node.Forget(this);
    }

    private void JoinSteps()
    {
        var steps = StepsByType.GetOrAdd(GetType(), static type => (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnLateFrame))));
        if (!HadFirstFrame) Node.Engine.FirstSteps.Add(this);
        if (steps.Frame) Node.Engine.FrameSteps.Add(this);
        if (steps.Late) Node.Engine.LateSteps.Add(this);
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
