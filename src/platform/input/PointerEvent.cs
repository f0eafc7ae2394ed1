namespace Corvalen.Platform;

/// <summary>The pointer behaves as a finger: it enters and leaves nodes only while it is pressed.</summary>
public enum PointerKind
{
    Enter, Exit, Down, Up, Click, Drag, Drop, Scroll,

    /// <summary>Every frame, to the node that the last press selected.</summary>
    UpdateSelected,
    Select, Deselect, Move, PrepareDrag, BeginDrag, EndDrag, Submit, Cancel,
}

/// <summary>One press, from down to up, in screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public float Wheel { get; internal init; }

    public Vector2 WorldPosition => Screen.ToWorld(Position);
}

/// <summary>A component that hears the pointer on its node's graphic or on those below it.</summary>
public interface IPointerHandler
{
    bool Handles(PointerKind kind);

    void OnPointer(PointerKind kind, PointerEvent press);
}

/// <summary>A component that decides, point by point, whether its node's graphic takes a press.</summary>
public interface IPointerFilter
{
    bool Takes(Vector2 screenPoint);
}

/// <summary>Pointer listeners by kind, for code and, for the usual kinds, for templates. Its node's graphic takes the pointer.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    private readonly Dictionary<PointerKind, Signal<PointerEvent>> signals = [];

    public Signal<PointerEvent> OnDown => On(PointerKind.Down);
    public Signal<PointerEvent> OnUp => On(PointerKind.Up);
    public Signal<PointerEvent> OnClick => On(PointerKind.Click);

    public Signal<PointerEvent> On(PointerKind kind) => signals.TryGetValue(kind, out var signal) ? signal : signals[kind] = new();

    public void Clear() => signals.Clear();

    public bool Handles(PointerKind kind) => signals.TryGetValue(kind, out var signal) && signal.HasListeners;

    public void OnPointer(PointerKind kind, PointerEvent press) => On(kind).Invoke(press);

    protected override void OnCreate() => EventSystem.MakePressable(Node);
}
