namespace Corvalen.Game;

/// <summary>Scenery that turns to and fro about its pivot.</summary>
public abstract class Swaying : Scenery
{
    /// <summary>The two ends of the turn, in degrees.</summary>
    public float rotate_num = 5, rotate_num2 = 5;

    /// <summary>Seconds from one end to the other.</summary>
    public float rotate_time = 3;

    /// <summary>The longest wait before grass starts, so that neighbours do not move in step.</summary>
    public float max_start_time = 3.1f;
}

/// <summary>Grass that waves evenly to both sides.</summary>
public sealed class GrassAnim : Swaying
{
    protected override void Animate() => Tweens.After(this, Chance.Range(0, max_start_time), () =>
        Alternate(-rotate_num2, rotate_num, angle => Node.TweenRotation(angle, rotate_time).Eased(Ease.Linear)));
}

/// <summary>A tree that leans with the wind and rights itself.</summary>
public sealed class TreeAnim : Swaying
{
    protected override void Animate() => Alternate(rotate_num2, 0, angle => Node.TweenRotation(angle, rotate_time));
}

/// <summary>A swing that goes towards the viewer and away.</summary>
public sealed class SwingAnim : Swaying
{
    protected override void Animate() => Alternate(rotate_num, -rotate_num2, angle => Node.TweenTilt(new(angle, 0), rotate_time));
}
