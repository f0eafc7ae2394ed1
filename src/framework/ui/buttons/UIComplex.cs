/*
 * Turns pointer events and its button's state into which child nodes are active. Pointer events
 * count only while interactable is true. OnFrame polls the button and, on a change, stores the new
 * state and shows the unlit look, so the pointer must enter again to light it.
 */
namespace Velmora;

/// <summary>Shows the child "Default", "Light" while the pointer is held on it, or the optional "Disable" while its button is off.</summary>
public sealed class UIComplex : Component, IPointerHandler
{
    private Node DefaultObject = null!, LightObject = null!;
    private Node? DisableObject;
    private Button? button;
    private bool interactable = true;

    public bool Handles(PointerKind kind) => kind is PointerKind.Enter or PointerKind.Exit or PointerKind.Up;

    public void OnPointer(PointerKind kind, PointerEvent press)
    {
        // Up puts the light out as Exit does, even with the pointer still over the node.
        if (interactable) Show(lit: kind == PointerKind.Enter);
    }

    protected override void OnCreate()
    {
        (DefaultObject, LightObject, DisableObject) = (Node.At("Default"), Node.At("Light"), Node.Find("Disable"));
        button = Get<Button>();
        EventSystem.MakePressable(Node);
        Show(lit: false);
    }

    protected override void OnFrame()
    {
        if (button == null || button.Interactable == interactable) return;
        interactable = button.Interactable;
        Show(lit: false);
    }

    private void Show(bool lit)
    {
        DefaultObject.SetActive(interactable && !lit);
        LightObject.SetActive(lit);
        DisableObject?.SetActive(!interactable);
    }
}
