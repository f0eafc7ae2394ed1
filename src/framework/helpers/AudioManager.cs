namespace Velmora;

/// <summary>Plays short sounds on a small pool of sources. With the pool full, a new sound cuts off the oldest.</summary>
public sealed class AudioManager : Component
{
    private const int PoolSize = 21;

    private static readonly PerEngine<AudioManager?> Sound = new(), Music = new();

    private readonly Queue<AudioSource> soundEffects = new();
    private float volume = 1;

    public static AudioManager GetSound() => Ensure(ref Sound.Value, "Sound Manager");

    public static AudioManager GetMusic() => Ensure(ref Music.Value, "Music Manager");

    /// <summary>Also for the sounds that are playing. At 0 no new one starts.</summary>
    public void SetVolume(float volume)
    {
        this.volume = volume;
        foreach (var source in soundEffects) source.Volume = volume;
    }

    /// <param name="fileName">The sound's path, or a tail of it such as "button.mp3".</param>
    /// <returns>The manager's node, or null when sound is off.</returns>
    public Node? Play(string fileName)
    {
        if (volume <= 0) return null;
        var source = GetSoundEffect();
        source.Clip = LoaderHelper.Get().GetAsset<AudioClip>(fileName);
        source.Volume = volume;
        source.Play();
        return Node;
    }

    private static AudioManager Ensure(ref AudioManager? manager, string name) =>
        manager.IsAlive() ? manager : manager = new Node(name).Add<AudioManager>();

    private AudioSource GetSoundEffect()
    {
        AudioSource source;
        if (soundEffects.Count >= PoolSize)
        {
            // The oldest goes even when it is idle, and whatever was timed on it goes with it.
            source = soundEffects.Dequeue();
            source.Stop();
            source.Node.CancelDelay();
        }
        else
        {
            source = new Node("Audio Source", Node).Add<AudioSource>();
        }
        soundEffects.Enqueue(source);
        return source;
    }
}
