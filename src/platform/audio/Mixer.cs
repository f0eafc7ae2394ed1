namespace Corvalen.Platform;

/// <summary>Adds up the sounds that are playing. The host pulls the result with <see cref="Fill"/>, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>With no audio device nothing ever finishes, so the oldest voice makes room for the newest.</summary>
    public const int MaxVoices = 48;

    // Below this level the sum passes unchanged.
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public Voice Play(AudioClip clip, float volume)
    {
        var voice = new Voice(clip, volume);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
            {
                voices[0].Stop();
                voices.RemoveAt(0);
            }

            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Overwrites the buffer with the next samples, each between -1 and 1.</summary>
    public void Fill(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(mono))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in mono)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
