namespace Corvalen.Game;

/// <summary>Sails or a wheel that go round and round, clockwise.</summary>
public sealed class Turning : Scenery
{
    /// <summary>Seconds for a whole turn.</summary>
    public float period = 16;

    protected override void Animate() => Loop().Append(Node.TweenRotationBy(-360, period).Eased(Ease.Linear));
}
