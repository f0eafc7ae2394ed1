namespace Velmora;

/// <summary>The axes along which a pressed control squashes.</summary>
public enum ButtonType { NoScale, ScaleX, ScaleY, ScaleXY }

/// <summary>Answers a press with the click sound and a squash, unless the button on its node is switched off.</summary>
public abstract class PressSquash : Component, IPointerHandler
{
    private const string ClickSound = "Assets/Builds/local/Audio/button.mp3";

    public ButtonType buttonType;
    public bool needSound = true;

    private Button? button;

    protected abstract Node?[] Squashed { get; }

    public bool Handles(PointerKind kind) => kind == PointerKind.Down;

    public void OnPointer(PointerKind kind, PointerEvent press)
    {
        if (button is { CanInteract: false }) return;
        if (needSound) AudioManager.GetSound().Play(ClickSound);
        foreach (var node in Squashed.OfType<Node>()) Squash(node);
    }

    protected override void OnCreate()
    {
        button = Get<Button>();
        EventSystem.MakePressable(Node);
    }

    private void Squash(Node node)
    {
        if (buttonType == ButtonType.ScaleX) node.DOBreatheX();
        else if (buttonType == ButtonType.ScaleY) node.DOBreatheY();
        else if (buttonType == ButtonType.ScaleXY) node.DOBreathe();
    }
}

/// <summary>Squashes its own node, which ends at scale 1.</summary>
public sealed class UISelectable : PressSquash
{
    protected override Node?[] Squashed => [Node];
}

/// <summary>Squashes two other nodes.</summary>
public sealed class UISelectableTwo : PressSquash
{
    public Node? scale_one_tf, scale_two_tf;

    protected override Node?[] Squashed => [scale_one_tf, scale_two_tf];
}
