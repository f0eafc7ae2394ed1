namespace Velmora;

/// <summary>
/// Tells a tap from a drag: a press ends as one click unless it strays more than 20 screen pixels, when it begins a drag instead.
/// </summary>
/// <param name="raise">Hears Click, BeginDrag, Drag and EndDrag as they have been judged.</param>
internal sealed class TapOrDrag(Action<PointerKind, PointerEvent> raise)
{
    private const float Threshold = 20;

    private PointerEvent? moving;
    private Vector2 startPosition;

    public bool IsDragging { get; private set; }

    public static bool Judges(PointerKind kind) => kind is PointerKind.Click or PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    public void Hear(PointerKind kind, PointerEvent press)
    {
        if (kind == PointerKind.BeginDrag) (moving, startPosition, IsDragging) = (press, press.Position, false);
        else if (kind == PointerKind.Click && press != moving) raise(kind, press);
        else if (kind == PointerKind.Drag && press == moving) Move(press);
        else if (kind == PointerKind.EndDrag && press == moving) End(press);
    }

    private void Move(PointerEvent press)
    {
        if (IsDragging) raise(PointerKind.Drag, press);
        else if (Vector2.Distance(startPosition, press.Position) > Threshold)
        {
            IsDragging = true;
            // What is dragged catches up with the movement that was held back.
            press.Delta = press.Position - press.PressPosition;
            raise(PointerKind.BeginDrag, press);
        }
    }

    private void End(PointerEvent press)
    {
        var ending = IsDragging ? PointerKind.EndDrag : PointerKind.Click;
        (moving, IsDragging) = (null, false);
        raise(ending, press);
    }
}
