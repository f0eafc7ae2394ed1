namespace Corvalen.Game;

/// <summary>Lets the pegs between the wheel's slices flick the pointer aside.</summary>
public sealed class WheelPointer : Component
{
    private const float Reach = 6, Deflection = 24, ReturnSpeed = 160;

    public Node wheel = null!;

    protected override void OnLateFrame()
    {
        var slice = 360f / wheel.Children.Count;
        var toNextPeg = slice - Maths.Repeat(wheel.Rotation - slice / 2, slice);
        var pushed = Deflection * Maths.Clamp01(1 - toNextPeg / Reach);
        Node.Rotation = -MathF.Max(pushed, -Node.Rotation - ReturnSpeed * Time.Delta);
    }
}
