namespace Corvalen.Bake;

/// <summary>The finish that makes the sounds a family: one room, no harsh top, one loudness.</summary>
internal static class Mastering
{
    // Of the loudest tenth of a second, in decibels below full scale. It leaves room for several sounds at once.
    private const float SharedLoudness = -19;
    private const int Window = Mixer.SampleRate / 10;
    private const int FadeLength = Mixer.SampleRate / 100;

    public static float[] Finish(float[] dry, float room, float level)
    {
        float[] samples = [.. dry, .. new float[room > 0 ? Mixer.SampleRate : FadeLength]];
        if (room > 0)
            AddRoom(samples, room);

        Filter rumble = default, hiss = default;
        foreach (ref var sample in samples.AsSpan())
            sample = hiss.LowPass(rumble.HighPass(sample, 45), 7500);

        var loudness = Loudness(samples);
        var gain = loudness > 1e-4f ? MathF.Pow(10, (SharedLoudness + level) / 20) / loudness : 0;
        var end = Math.Min(samples.Length, Array.FindLastIndex(samples, sample => Math.Abs(sample * gain) > 0.0005f) + FadeLength);
        return [.. samples.Take(end).Select((sample, i) => sample * gain * Math.Min(1, (end - 1f - i) / FadeLength))];
    }

    public static float Peak(float[] samples) => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>Weighted roughly as the ear is: deep notes count for less, piercing ones for more.</summary>
    private static float Loudness(float[] samples)
    {
        Filter bass = default, presence = default;
        var weighted = Array.ConvertAll(samples, sample => bass.HighPass(sample, 130) + 0.8f * presence.BandPass(sample, 3000, 0.7f));
        double energy = 0, most = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            var leaving = i < Window ? 0 : weighted[i - Window];
            energy += weighted[i] * weighted[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }

    /// <summary>Damped echoes of unrelated lengths, then smeared so that no single one is heard.</summary>
    private static void AddRoom(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in (int[])[1031, 1213, 1381, 1523, 1697, 1871])
        {
            var ring = new float[delay];
            float damped = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                damped = float.Lerp(damped, ring[i % delay], 0.55f);
                ring[i % delay] = samples[i] + damped * 0.74f;
                wet[i] += damped / 4;
            }
        }

        foreach (var delay in (int[])[523, 331, 127])
        {
            var ring = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var echo = ring[i % delay];
                ring[i % delay] = wet[i] + echo * 0.6f;
                wet[i] = echo - ring[i % delay] * 0.6f;
            }
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount;
    }
}
