/*
 * Three components that each build one endlessly looped scale sequence on their node. Sizes and
 * durations are read once, when the sequence is built, so changing a field later has no effect on
 * a running loop.
 */
namespace Velmora;

/// <summary>Squashes and stretches for ever.</summary>
public sealed class Breathe : Component
{
    public float scale = 1;
    public float duration = 0.5f;

    protected override void OnCreate()
    {
        // The loop's last step ends at this scale, so each round joins the next without a jump.
        Node.SetScale(scale);
        Tweens.Sequence(this)
            .Append(Node.TweenScale(new Vector2(0.95f, 1.05f) * scale, duration))
            .Append(Node.TweenScale(new Vector2(1.05f, 0.95f) * scale, duration))
            .Append(Node.TweenScale(scale, duration))
            .Looped();
    }
}

/// <summary>Swells and shrinks evenly for ever.</summary>
public sealed class Breathe2 : Component
{
    public float scale = 1;
    public float duration = 0.5f;

    /// <summary>The largest size, in multiples of <see cref="scale"/>.</summary>
    public float fudu = 1.03f;

    protected override void OnCreate()
    {
        Node.SetScale(scale);
        Tweens.Sequence(this).Append(Node.TweenScale(fudu * scale, duration)).Append(Node.TweenScale(scale, duration)).Looped();
    }
}

/// <summary>A slow, steady pulse.</summary>
public sealed class ScaleAnim : Component
{
    /// <summary>
    /// The scale is not set beforehand: the first swell begins from whatever the node has, and
    /// later ones from 1.
    /// </summary>
    protected override void OnFirstFrame() => Tweens.Sequence(this)
        .Append(Node.TweenScale(1.08f, 1).Eased(Ease.Linear))
        .Append(Node.TweenScale(1, 1).Eased(Ease.Linear))
        .Looped();
}
