namespace Velmora;

public sealed class VelmoraTriggerEvent : Signal<PointerEvent>;

/// <summary>A card's pointer events: each press is either one tap or a drag. Pausing or losing focus ends a press under way.</summary>
public sealed class VelmoraEventTrigger : Component, IPointerHandler
{
    private readonly TapOrDrag judge;

    public VelmoraEventTrigger() => judge = new(Raise);

    public VelmoraTriggerEvent OnPointerClick { get; } = new();

    /// <summary>The event's delta is all the movement since the press.</summary>
    public VelmoraTriggerEvent OnStartDrag { get; } = new();

    public VelmoraTriggerEvent OnDrag { get; } = new();
    public VelmoraTriggerEvent OnEndDrag { get; } = new();

    public bool draging => judge.IsDragging;

    public bool Handles(PointerKind kind) => TapOrDrag.Judges(kind);

    public void OnPointer(PointerKind kind, PointerEvent press) => judge.Hear(kind, press);

    protected override void OnCreate()
    {
        // A node without a graphic is pressed through its children's, which leaves it free to get one later.
        Get<Graphic>()?.TakesPointer = true;
    }

    private void Raise(PointerKind kind, PointerEvent press) => (kind switch
    {
        PointerKind.BeginDrag => OnStartDrag,
        PointerKind.Drag => OnDrag,
        PointerKind.EndDrag => OnEndDrag,
        _ => OnPointerClick,
    }).Invoke(press);
}
