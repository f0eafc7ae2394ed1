namespace Corvalen.Platform;

/// <summary>
/// Routes the pointer: the topmost graphic takes a press, and the nearest node at or above it with a handler hears it.
/// While this component's node is inactive no press begins, and one under way ends without a click.
/// </summary>
public sealed class EventSystem : Component
{
    private readonly DrawList targets = new();
    private readonly List<Node> entered = [];
    private PointerEvent? press;
    private PointerEvent lastPress = new();
    private Node? pressed, clickable, dragged, selected;
    private bool dragging;

    /// <summary>Screen pixels that a press moves before it becomes a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    public bool IsPressed => press != null;

    /// <summary>The node whose graphic would take a press at a screen point.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!IsRunning || !Screen.SafeArea.Contains(point)) return null;
        targets.Collect(Node.Engine.RootNodes, Node.Engine.Viewport.WorldRect, forPointer: true);
        for (var i = targets.Items.Count - 1; i >= 0; i--)
        {
            var (graphic, _, _, clip, _) = targets.Items[i];
            if (!graphic.Node.ContainsScreenPoint(point, graphic.PointerMargin)) continue;
            while (clip >= 0 && targets.Clips[clip].Mask.Node.ContainsScreenPoint(point)) clip = targets.Clips[clip].Outer;
            if (clip < 0 && (graphic.Get<IPointerFilter>()?.Takes(point) ?? true)) return graphic.Node;
        }
        return null;
    }

    /// <summary>The node at or above <paramref name="node"/> that hears a kind of event.</summary>
    public static Node? HandlerOf(Node? node, PointerKind kind) => node == null || Hears(node, kind) ? node : HandlerOf(node.Parent, kind);

    /// <summary>Ends the press under way, if any, without a click.</summary>
    public void CancelPress()
    {
        clickable = null;
        if (press != null) Finish(null);
    }

    /// <summary>Lets a node's graphic take the pointer, giving it an invisible one when it has none.</summary>
    public static void MakePressable(Node node) => (node.Graphic ?? node.Add<PointerArea>()).TakesPointer = true;

    internal void Press(Vector2 point)
    {
        CancelPress();
        if (!IsRunning) return;
        var hit = HitTest(point);
        press = lastPress = new PointerEvent { Position = point, PressPosition = point };
        (clickable, dragged, dragging) = (HandlerOf(hit, PointerKind.Click), HandlerOf(hit, PointerKind.Drag), false);
        pressed = Nearest(hit, node => node == clickable || Hears(node, PointerKind.Down) || Hears(node, PointerKind.Up));
        Select(Nearest(hit, node => Hears(node, PointerKind.Select) || Hears(node, PointerKind.UpdateSelected)));
        Hover(hit);
        Send(pressed, PointerKind.Down);
        Send(dragged, PointerKind.PrepareDrag);
    }

    internal void Move(Vector2 point)
    {
        if (press == null || !IsRunning || point == press.Position) return;
        (press.Delta, press.Position) = (point - press.Position, point);
        Hover(HitTest(point));
        if (!dragging && dragged != null && Vector2.Distance(point, lastPress.PressPosition) >= DragThreshold) BeginDrag();
        if (dragging) Send(dragged, PointerKind.Drag);
    }

    internal void Release(Vector2 point)
    {
        Move(point);
        if (press != null) Finish(HitTest(point));
    }

    internal void Scroll(Vector2 point, float notches) =>
        Send(HandlerOf(HitTest(point), PointerKind.Scroll), PointerKind.Scroll, new PointerEvent { Position = point, Wheel = notches });

    internal void UpdateSelected()
    {
        if (IsRunning) Send(selected, PointerKind.UpdateSelected);
    }

    private void BeginDrag()
    {
        dragging = true;
        Send(dragged, PointerKind.BeginDrag);
        if (pressed == dragged) return;
        // A list that starts to scroll takes the press away from the button under the pointer.
        Send(pressed, PointerKind.Up);
        pressed = clickable = null;
    }

    private void Finish(Node? hit)
    {
        press = null;
        Send(pressed, PointerKind.Up);
        if (clickable == HandlerOf(hit, PointerKind.Click)) Send(clickable, PointerKind.Click);
        if (dragging) Send(HandlerOf(hit, PointerKind.Drop), PointerKind.Drop);
        if (dragging) Send(dragged, PointerKind.EndDrag);
        (pressed, clickable, dragged, dragging) = (null, null, null, false);
        Hover(null);
    }

    private void Select(Node? node)
    {
        if (Node.Engine.Input.Typist is { } typist && typist.Node != node) typist.EndEdit();
        if (node == selected) return;
        Send(selected, PointerKind.Deselect);
        Send(selected = node, PointerKind.Select);
    }

    private void Hover(Node? hit)
    {
        foreach (var left in entered.Where(node => hit?.IsWithin(node) != true).ToList())
        {
            entered.Remove(left);
            Send(left, PointerKind.Exit);
        }
        for (var node = hit; node != null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Send(node, PointerKind.Enter);
        }
    }

    private void Send(Node? node, PointerKind kind, PointerEvent? data = null)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true } && handler.Handles(kind))
                Engine.Guard((handler, kind, data: data ?? lastPress), static call => call.handler.OnPointer(call.kind, call.data));
        }
    }

    private static Node? Nearest(Node? node, Func<Node, bool> test) => node == null || test(node) ? node : Nearest(node.Parent, test);

    private static bool Hears(Node node, PointerKind kind) =>
        node.Components.Any(component => component.IsRunning && component is IPointerHandler handler && handler.Handles(kind));
}
