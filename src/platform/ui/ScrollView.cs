/*
 * Shifts Content within the range that Travel works out from its size and its parent's. Operate
 * moves it at once on pointer events; OnLateFrame then measures the drag's speed or lets Coast
 * spend it, and raises OnScrolled if the position has changed since the last frame. These moves go
 * through MoveTo, which leaves a switched-off axis alone.
 */
namespace Corvalen.Platform;

/// <summary>Moves its content inside the content's parent, by drag with inertia and by the mouse wheel.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 160, FrictionPerSecond = 0.135f, SpringRate = 14, Resistance = 0.35f, Stopped = 8;

    private Vector2 velocity, grabOffset, lastPosition;
    private bool dragging;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    public Signal OnScrolled { get; } = new();

    /// <summary>1 with the top in view, 0 with the bottom.</summary>
    [Derived]
    public float VerticalPosition
    {
        get => Travel() is { Height: > 0 } travel ? (travel.Max.Y - Content.LocalY) / travel.Height : 1;
        set => Jump(Content.LocalPosition with { Y = Travel().Max.Y - value * Travel().Height });
    }

    /// <summary>0 with the left end in view, 1 with the right.</summary>
    [Derived]
    public float HorizontalPosition
    {
        get => Travel() is { Width: > 0 } travel ? (travel.Max.X - Content.LocalX) / travel.Width : 0;
        set => Jump(Content.LocalPosition with { X = Travel().Max.X - value * Travel().Width });
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public override bool Handles(PointerKind kind) =>
        kind is PointerKind.PrepareDrag or PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag or PointerKind.Scroll;

    protected override void Operate(PointerKind kind, PointerEvent press)
    {
        var pointer = Content.Parent!.ToLocal(press.WorldPosition);
        switch (kind)
        {
            case PointerKind.PrepareDrag:
                velocity = default;
                break;
            case PointerKind.BeginDrag:
                (dragging, grabOffset) = (true, Content.LocalPosition - pointer);
                break;
            case PointerKind.Drag when dragging:
                // Past the limit the content follows at 35%: a pull 100 beyond it shows as 35.
                MoveTo(Vector2.Lerp(Limited(pointer + grabOffset), pointer + grabOffset, Resistance));
                break;
            case PointerKind.Scroll:
                velocity = default;
                MoveTo(Limited(Content.LocalPosition + new Vector2(1, -1) * press.Wheel * WheelStep));
                break;
        }
    }

    protected override void OnDisable() => (dragging, velocity) = (false, default);

    protected internal override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        // The release is noticed here because Operate is not called while the view cannot
        // interact; the velocity stays for Coast.
        dragging &= Node.Engine.Events.IsPressed;
        // At 60 frames a second the newest speed weighs 0.2, which evens out jerks.
        if (dragging && seconds > 0) velocity = Vector2.Lerp(velocity, (Content.LocalPosition - lastPosition) / seconds, Maths.Clamp01(seconds * 12));
        else Coast(seconds);
        if (Content.LocalPosition == lastPosition) return;
        lastPosition = Content.LocalPosition;
        OnScrolled.Invoke();
    }

    private void Coast(float seconds)
    {
        var position = Content.LocalPosition + velocity * seconds;
        var overshoot = (position - Limited(position)) * Axes;
        var spring = MathF.Exp(-SpringRate * seconds);
        // Inside the limits 13.5% of the speed is left after a second; past them a frame of 1/60 s
        // keeps about 63%.
        velocity *= velocity.Length() < Stopped ? 0 : overshoot == default ? MathF.Pow(FrictionPerSecond, seconds) : spring * spring;
        // An overshoot under 0.5 is closed in one step, since decay alone only approaches the
        // limit.
        MoveTo(position - overshoot * (overshoot.Length() < 0.5f ? 1 : 1 - spring));
    }

    /// <summary>
    /// Neither limited nor masked by Axes; Coast springs back what lies outside on an enabled axis.
    /// </summary>
    private void Jump(Vector2 position) => (velocity, Content.LocalPosition) = (default, position);

    private void MoveTo(Vector2 position) => Content.LocalPosition += (position - Content.LocalPosition) * Axes;

    private Vector2 Limited(Vector2 position)
    {
        var travel = Travel();
        return Vector2.Clamp(position, travel.Min, travel.Max);
    }

    /// <summary>The positions at which the content fills the view; a small content keeps to the top left.</summary>
    private Rect Travel()
    {
        // A layout that fits its content may still resize it, so it runs before the sizes are
        // read.
        Content.Get<LayoutGroup>()?.Arrange();
        var (view, content) = (Content.Parent!.Rect, Content.Rect);
        var spare = Vector2.Max(content.Size - view.Size, default);
        var (left, top) = (view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
        // With a view 400 high and content 1000 high, LocalY runs from top, where the upper edges
        // meet, to top + 600, where the lower ones do. With no spare both ends coincide and
        // Limited pins the content.
        return new(left - spare.X, top, spare.X, spare.Y);
    }
}
