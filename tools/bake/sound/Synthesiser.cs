namespace Corvalen.Bake;

/// <summary>Turns a note into samples.</summary>
internal sealed class Synthesiser(Note note, int seed)
{
    private const float Tick = 1f / Mixer.SampleRate;

    private readonly Random random = new(seed);
    private readonly Filter[] bands = new Filter[note.Formants.Length];
    private Filter noiseBand;
    private Filter wander;
    private float time;
    private double cycles;

    private float Progress => time / note.Length;

    /// <summary>All the notes, each at its place in time. The same notes always give the same samples.</summary>
    public static float[] Render(IReadOnlyList<Note> notes)
    {
        var end = notes.Select(note => Count(note.Start) + Count(note.Length)).DefaultIfEmpty().Max();
        var mix = new float[end];
        foreach (var (index, note) in notes.Index())
            new Synthesiser(note, index).AddTo(mix.AsSpan(Count(note.Start), Count(note.Length)));
        return mix;
    }

    private static int Count(float seconds) => (int)(seconds * Mixer.SampleRate);

    private static float Sine(double turns) => MathF.Sin((float)(turns % 1) * MathF.Tau);

    private static float Fade(float amount) => amount < 1 ? amount * amount * (3 - 2 * amount) : 1;

    private void AddTo(Span<float> mix)
    {
        var samples = new float[mix.Length];
        double vibrato = 0, tremolo = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            time = i * Tick;
            vibrato += note.Vibrato.Rate.At(Progress) * Tick;
            tremolo += note.Tremolo.Rate.At(Progress) * Tick;

            // Slow noise of about unit size: no throat holds a pitch exactly.
            var unsteadiness = wander.LowPass(White() * 40, 40);
            var pitch = note.Pitch.At(Progress) * (1 + note.Vibrato.Depth * Sine(vibrato) + note.Jitter * unsteadiness);
            cycles += pitch * Tick;

            var sample = note.Generator switch
            {
                Generator.Tone => Tone(pitch),
                Generator.Noise => noiseBand.BandPass(White(), pitch, note.Focus),
                _ => Throat(pitch),
            };
            samples[i] = sample * Envelope() * (1 - note.Tremolo.Depth * (0.5f - 0.5f * Sine(tremolo)));
        }

        // Every note peaks at 1 before its gain, so that gains compare across generators.
        var peak = Math.Max(Mastering.Peak(samples), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
            mix[i] += samples[i] / peak * note.Gain.At(i / (float)samples.Length);
    }

    private float Envelope() =>
        Fade(time / Math.Max(note.Attack, 0.001f))
        * Fade((note.Length - time) / Math.Max(note.Release, 0.004f))
        * MathF.Exp(-time / note.Decay);

    private float White() => random.NextSingle() * 2 - 1;

    /// <summary>Sine partials, of which the higher die sooner, as in anything struck.</summary>
    private float Tone(float pitch)
    {
        float sum = 0;
        foreach (var (partial, gain) in note.Partials)
        {
            var ratio = partial.At(0);
            if (pitch * ratio < 16000)
                sum += gain * Sine(cycles * ratio) * MathF.Exp(-time / note.Decay * note.Damping * (ratio - 1));
        }

        return sum;
    }

    /// <summary>A buzz and some breath, shaped by the resonances of a mouth.</summary>
    private float Throat(float pitch)
    {
        var phase = (float)(cycles % 1);
        var step = pitch * Tick;

        // A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.
        var buzz = 2 * phase - 1;
        if (phase < step)
            buzz += MathF.Pow(1 - phase / step, 2);
        else if (phase > 1 - step)
            buzz -= MathF.Pow(1 - (1 - phase) / step, 2);

        // Weakening every second cycle adds the rasp of an octave below.
        var source = buzz * (1 + note.Growl * Sine(cycles / 2 + 0.25)) + White() * note.Breath * (1 + phase);
        float sum = 0;
        for (var i = 0; i < bands.Length; i++)
            sum += note.Formants[i].Gain * bands[i].BandPass(source, note.Formants[i].Frequency.At(Progress), note.Focus);
        return sum;
    }
}
