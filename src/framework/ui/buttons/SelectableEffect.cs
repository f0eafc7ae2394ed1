/*
 * Eases the node's scale to 0.8 on a press and back to 1 when the pointer is let go or leaves.
 */
namespace Velmora;

/// <summary>Shrinks its node while the pointer is held on it.</summary>
public sealed class SelectableEffect : Component, IPointerHandler
{
    private const float PressedScale = 0.8f, Duration = 0.2f;

    private Tween? resizing;

    public bool Handles(PointerKind kind) => kind is PointerKind.Down or PointerKind.Up or PointerKind.Exit;

    public void OnPointer(PointerKind kind, PointerEvent press)
    {
        // A tween still under way would go on writing the scale against the new one.
        resizing?.Kill();
        resizing = Node.TweenScale(kind == PointerKind.Down ? PressedScale : 1, Duration);
    }

    protected override void OnCreate() => EventSystem.MakePressable(Node);
}
