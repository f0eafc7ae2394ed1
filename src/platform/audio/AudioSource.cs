/*
 * Hands its clip to the engine's mixer and keeps the returned voice, through which later volume
 * changes and stops reach the sound.
 */
namespace Corvalen.Platform;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice?.IsPlaying ?? false;

    public void Play()
    {
        // Once voice is replaced, nothing here could stop the old sound.
        Stop();
        if (Clip != null) voice = Node.Engine.Mixer.Play(Clip, Volume);
    }

    public void Stop() => voice?.Stop();

    protected override void OnDisable() => Stop();
}
