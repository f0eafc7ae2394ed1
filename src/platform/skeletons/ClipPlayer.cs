namespace Corvalen.Platform;

/// <summary>Plays one clip at a time on a skeleton, fading into each from whatever pose came before.</summary>
public sealed class ClipPlayer(Skeleton skeleton)
{
    public const float FadeSeconds = 0.18f;

    private readonly Pose faded = new(skeleton);
    private float fadeLeft;
    private float time;
    private bool looping;

    public Pose Pose { get; } = new(skeleton);

    public Clip? Clip { get; private set; }

    /// <summary>A clip that does not loop holds its last pose. Asking for the loop that is running leaves it running.</summary>
    public void Play(Clip clip, bool loop)
    {
        if (loop && looping && ReferenceEquals(clip, Clip)) return;
        faded.CopyFrom(Pose);
        fadeLeft = Clip == null ? 0 : FadeSeconds;
        (Clip, looping, time) = (clip, loop, 0);
        Advance(0);
    }

    public void Advance(float seconds)
    {
        if (Clip == null) return;
        time = looping ? (time + seconds) % Clip.Duration : Math.Min(time + seconds, Clip.Duration);
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        Pose.Sample(Clip, time / Clip.Duration);
        if (fadeLeft > 0) Pose.BlendToward(faded, fadeLeft / FadeSeconds);
    }
}
