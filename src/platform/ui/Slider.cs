namespace Corvalen.Platform;

/// <summary>A horizontal bar from 0 to 1. The game's are gauges; one that is made interactable follows the pointer.</summary>
public sealed class Slider : Control
{
    public Slider() => Interactable = false;

    /// <summary>Stretched from its parent's left edge as far as the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Show();
        }
    }

    /// <summary>Raised when the player moves it.</summary>
    public Signal<float> OnChanged { get; } = new();

    public override bool Handles(PointerKind kind) => Interactable && kind is PointerKind.Down or PointerKind.Drag;

    protected override void OnCreate()
    {
        if (Interactable) base.OnCreate();
        Show();
    }

    protected override void Operate(PointerKind kind, PointerEvent press) =>
        OnChanged.Invoke(Value = Maths.InverseLerp(Node.Rect.Min.X, Node.Rect.Max.X, Node.ToLocal(press.WorldPosition).X));

    private void Show()
    {
        if (Fill != null) (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Value });
        if (Handle != null) (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = Value }, Handle.AnchorMax with { X = Value });
    }
}
