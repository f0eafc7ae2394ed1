namespace Corvalen.Game;

/// <summary>One hopping letter of the win popup's title.</summary>
public sealed class zi_anim : Component
{
    private const float Height = 20;

    public void first_anim() => Hop(0.1f);

    public void anim() => Hop(0.3f);

    private void Hop(float seconds) => Tweens.Sequence(this).Append(Node.TweenLocalY(Height, seconds)).Append(Node.TweenLocalY(0, seconds));
}
