namespace Velmora;

/// <summary>Bobs up and down. Like <see cref="Jitter"/> it moves against its anchors, so it keeps its place in a resized window.</summary>
public sealed class FloatEffect : Component
{
    /// <summary>How far it rises.</summary>
    public float localPosition_y = 10;

    public float duration = 0.5f;

    protected override void OnFirstFrame()
    {
        var rest = Node.AnchoredPosition.Y;
        Tweens.Sequence(this).Append(MoveTo(rest + localPosition_y)).Append(MoveTo(rest)).Looped();
    }

    private Tween MoveTo(float height) =>
        Tweens.Value(this, () => Node.AnchoredPosition.Y, y => Node.AnchoredPosition = Node.AnchoredPosition with { Y = y }, height, duration);
}

/// <summary>Swings between one and three times <see cref="speed"/> away from where it began.</summary>
public sealed class Jitter : Component
{
    public Vector2 speed;

    private Vector2 localPosition;
    private float totalTime;

    protected override void OnFirstFrame() => localPosition = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        totalTime += Time.Delta;
        Node.AnchoredPosition = localPosition + speed * (MathF.Sin(totalTime) + 2);
    }
}

/// <summary>Travels from one place to another over and over, while its images fade in and out in turn.</summary>
public sealed class LoopMoveEffect : Component
{
    private const float Travel = 1, Fade = 0.5f;

    public Vector2 startPosition, endPosition;

    protected override void OnCreate()
    {
        Node.LocalPosition = startPosition;
        var loop = Tweens.Sequence(this).Append(Node.TweenLocalPosition(endPosition, Travel));
        foreach (var (i, image) in Node.GetAllInChildren<Image>().Index())
        {
            image.Color = Color.White.WithAlpha(0);
            loop.Insert(i * Fade, image.TweenAlpha(1, Fade)).Insert((i + 1) * Fade, image.TweenAlpha(0, Fade));
        }
        loop.Looped();
    }
}

/// <summary>On a screen taller than 9:16, moves its node away from the middle in proportion, once.</summary>
public sealed class CheckPos : Component
{
    private const float DesignAspect = 1080f / 1920;

    protected override void OnFirstFrame()
    {
        var aspect = Screen.Width / Screen.Height;
        if (aspect <= DesignAspect) Node.LocalY *= DesignAspect / aspect;
    }
}
