namespace Velmora;

/// <summary>Spins clockwise, on a device that is capable enough.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 200;

    protected override void OnFrame()
    {
        if (SystemInfoHelper.system_available) Node.Rotation = (Node.Rotation - speed * Time.Delta) % 360;
    }
}

/// <summary>Spins about any axis in real time, also while the game is halted.</summary>
public sealed class AutomaticRotation : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 AngleAndSpeed = new(0, 0, 100);

    protected override void OnFrame()
    {
        var turn = AngleAndSpeed * Time.RealDelta;
        Node.Tilt = new((Node.Tilt.X + turn.X) % 360, (Node.Tilt.Y + turn.Y) % 360);
        Node.Rotation = (Node.Rotation + turn.Z) % 360;
    }
}

/// <summary>Sways like a searchlight: out by each of four random angles, and back.</summary>
public sealed class light_rotate : Component
{
    protected override void OnFirstFrame()
    {
        var loop = Tweens.Sequence(this);
        foreach (var reach in (int[])[20, 25, 30, 20])
        {
            var angle = Chance.Range(-reach, reach);
            loop.Append(Node.TweenRotationBy(angle, 1)).Append(Node.TweenRotationBy(-angle, 1));
        }
        loop.Looped();
    }
}

/// <summary>A developer's aid: logs the angle between the way from one node to another and the way left, when it changes.</summary>
public sealed class Test : Component
{
    public Node startTF = null!, endTF = null!;
    public float angle, current_angle;

    protected override void OnFrame()
    {
        var way = endTF.Position - startTF.Position;
        current_angle = way.Length() < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Abs(MathF.Atan2(way.Y, -way.X)));
        if (current_angle != angle) Log.Info($"当前角度:{angle = current_angle}");
    }
}
