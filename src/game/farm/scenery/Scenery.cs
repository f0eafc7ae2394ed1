namespace Corvalen.Game;

/// <summary>A part of a farm's art that moves by itself from its first frame until it is destroyed.</summary>
public abstract class Scenery : Component
{
    /// <summary>Most scenery stands still on a weak device, and builds no tweens there.</summary>
    protected virtual bool MovesOnWeakDevices => false;

    protected sealed override void OnFirstFrame()
    {
        if (MovesOnWeakDevices || SystemInfoHelper.system_available) Animate();
    }

    protected abstract void Animate();

    /// <summary>An empty sequence that repeats for as long as this component lives.</summary>
    protected Sequence Loop()
    {
        var loop = Tweens.Sequence(this);
        loop.Looped();
        return loop;
    }

    /// <summary>
    /// Goes to one end, then for ever to the other and back. The first move stays outside the loop, because a loop
    /// starts each pass from the values of its first and would snap back to the pose that the art was drawn in.
    /// </summary>
    protected void Alternate<T>(T first, T second, Func<T, Tween> moveTo) =>
        Tweens.Sequence(this).Append(moveTo(first)).OnComplete(() => Loop().Append(moveTo(second)).Append(moveTo(first)));

    /// <summary>Rocks a node between two angles, the same to either side.</summary>
    protected void Rock(Node node, float firstAngle, float seconds) =>
        Alternate(firstAngle, -firstAngle, angle => node.TweenRotation(angle, seconds));
}
