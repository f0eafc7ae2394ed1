namespace Corvalen.Game;

/// <summary>A boat that bobs.</summary>
public sealed class BoatMove : Scenery
{
    protected override void Animate() =>
        Alternate(Node.LocalPosition + new Vector2(5, -5), Node.LocalPosition, place => Node.TweenLocalPosition(place, 3));
}

/// <summary>A cloud that crosses the sky from left to right, again and again.</summary>
public sealed class CloudMove : Scenery
{
    private const float SecondsPerUnit = 0.125f;

    /// <summary>How far from the middle it leaves the sky, and comes back on the other side.</summary>
    public float move_x = 1000;

    protected override void Animate() => Tweens.Sequence(this).Append(Cross()).OnComplete(() =>
    {
        Node.LocalX = -move_x;
        Loop().Append(Cross());
    });

    private Tween Cross() => Node.TweenLocalX(move_x, (move_x - Node.LocalX) * SecondsPerUnit).Eased(Ease.Linear);
}

/// <summary>A single leaf that drifts a little to and fro.</summary>
public sealed class OneLeaf : Scenery
{
    protected override void Animate() =>
        Tweens.After(this, Chance.Range(0.1f, 3.1f), () => Alternate(Node.LocalX + 6, Node.LocalX, x => Node.TweenLocalX(x, 3)));
}

/// <summary>Flowers that breathe. The node's own scale must be one.</summary>
public sealed class FlowerAnim : Scenery
{
    protected override void Animate() => Alternate(1.01f, 1, scale => Node.TweenScale(scale, 2));
}
