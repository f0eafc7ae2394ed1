namespace Corvalen.Platform;

/// <summary>One playing of a clip. The game's thread steers it while the audio thread reads it.</summary>
public sealed class Voice
{
    // The gain takes 8 ms from full to nothing: a jump would be heard as a click.
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    private volatile float volume;
    private volatile bool stopped;
    private float gain;
    private int position;

    internal Voice(AudioClip clip, float volume)
    {
        Clip = clip;
        Volume = volume;
        gain = Volume;
    }

    public AudioClip Clip { get; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public bool IsPlaying => !stopped;

    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to the buffer. False once there is nothing more to hear.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        bool fading = stopped;
        if (fading && position == 0)
            return false;

        float target = fading ? 0 : volume;
        var samples = Clip.Samples[position..];
        int count = Math.Min(buffer.Length, samples.Length);
        for (int i = 0; i < count; i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            buffer[i] += samples[i] * gain / 32768;
        }

        position += count;
        if (count < samples.Length && !(fading && gain <= 0))
            return true;

        stopped = true;
        return false;
    }
}
