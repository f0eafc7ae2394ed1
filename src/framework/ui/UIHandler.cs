namespace Velmora;

/// <summary>An action for one kind of pointer event.</summary>
public sealed record Trigger(PointerKind triggerType, Action<PointerEvent> action);

/// <summary>Runs an action for each kind of pointer event it is given, telling taps from drags. Its node's graphic takes the pointer.</summary>
public sealed class UIHandler : DelayBehaviour, IPointerHandler
{
    private readonly Dictionary<PointerKind, Action<PointerEvent>> actions = [];
    private readonly TapOrDrag judge;

    public UIHandler() => judge = new(Raise);

    public bool draging => judge.IsDragging;

    /// <summary>Each action replaces any earlier one of its kind.</summary>
    public void SetTrigger(params IEnumerable<Trigger> triggers)
    {
        EventSystem.MakePressable(Node);
        foreach (var (kind, action) in triggers) actions[kind] = action;
    }

    public void RemoveTriggers() => actions.Clear();

    // One action for any phase of a drag takes the whole drag; with none, a list around the node can still scroll.
    public bool Handles(PointerKind kind) => IsDrag(kind) ? actions.Keys.Any(IsDrag) : actions.ContainsKey(kind);

    public void OnPointer(PointerKind kind, PointerEvent press)
    {
        if (TapOrDrag.Judges(kind)) judge.Hear(kind, press);
        else Raise(kind, press);
    }

    private static bool IsDrag(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    private void Raise(PointerKind kind, PointerEvent press) => actions.GetValueOrDefault(kind)?.Invoke(press);
}
