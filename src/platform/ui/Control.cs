namespace Corvalen.Platform;

/// <summary>Something that the player operates. The graphic on its node takes the pointer for it.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and not switched off by a canvas group.</summary>
    public bool CanInteract => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Node);

    public abstract bool Handles(PointerKind kind);

    void IPointerHandler.OnPointer(PointerKind kind, PointerEvent press)
    {
        if (CanInteract) Operate(kind, press);
    }

    protected override void OnCreate() => EventSystem.MakePressable(Node);

    protected abstract void Operate(PointerKind kind, PointerEvent press);
}

public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    /// <summary>While it is not interactable, the button and all on it are drawn without colour.</summary>
    public bool GreysWhenOff { get; set; } = true;

    public override bool Handles(PointerKind kind) => kind == PointerKind.Click;

    protected override void Operate(PointerKind kind, PointerEvent press) => OnClick.Invoke();
}

/// <summary>A switch that shows one node while it is on and another while it is off.</summary>
public sealed class Toggle : Control
{
    public Node? WhenOn { get; set; }
    public Node? WhenOff { get; set; }

    /// <summary>Setting it raises nothing; a click raises <see cref="OnChanged"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public Signal<bool> OnChanged { get; } = new();

    public override bool Handles(PointerKind kind) => kind == PointerKind.Click;

    protected override void OnEnable() => Show();

    protected override void Operate(PointerKind kind, PointerEvent press) => OnChanged.Invoke(IsOn = !IsOn);

    private void Show()
    {
        WhenOn?.SetActive(IsOn);
        WhenOff?.SetActive(!IsOn);
    }
}
