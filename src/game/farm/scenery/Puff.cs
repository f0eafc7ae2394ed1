namespace Corvalen.Game;

/// <summary>Smoke that swells as it rises, then shrinks, fades and destroys itself.</summary>
public abstract class Puff : Component
{
    public CanvasGroup group = null!;

    /// <summary>All but the height are seconds; shrinking and fading begin together.</summary>
    protected void Rise(float height, float rise, float swell, float shrink, float fade)
    {
        Node.TweenLocalY(height, rise);
        Tweens.Sequence(this)
            .Append(Node.TweenScale(2, swell))
            .Append(Node.TweenScale(1, shrink)).Join(group.TweenAlpha(0, fade))
            .OnComplete(Node.Destroy);
    }
}

/// <summary>A puff from a <see cref="Chimney"/>.</summary>
public sealed class ChimneyItem : Puff
{
    public void start_anim(bool firstStream)
    {
        if (firstStream) Rise(300, rise: 8, swell: 3, shrink: 5, fade: 5);
        else Rise(300, rise: 7, swell: 4, shrink: 3, fade: 4);
    }
}

/// <summary>A puff from a <see cref="SmokeAnim"/>.</summary>
public sealed class SmokeItem : Puff
{
    public void start_anim() => Rise(60, rise: 4, swell: 2, shrink: 2, fade: 2);
}
