/*
 * Splits a signal into low, band and high parts, one sample per call. The two state fields carry
 * from each call to the next, so every signal needs an instance of its own.
 */
namespace Corvalen.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter
{
    private float bandState;
    private float lowState;

    public float LowPass(float input, float frequency) => Step(input, frequency, 0.707f).Low;

    public float HighPass(float input, float frequency) => Step(input, frequency, 0.707f).High;

    /// <summary>A higher <paramref name="focus"/> gives a narrower band.</summary>
    public float BandPass(float input, float frequency, float focus) => Step(input, frequency, focus).Band;

    private (float Low, float Band, float High) Step(float input, float frequency, float focus)
    {
        // The clamp keeps g above zero even where a frequency curve dips to 0 or below.
        var g = MathF.Tan(MathF.PI * Math.Clamp(frequency, 10, 16000) / Mixer.SampleRate);
        var band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / focus));
        var low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // The three parts add up to the input. Dividing by focus keeps the band's centre at gain
        // 1, however narrow it is.
        return (low, band / focus, input - band / focus - low);
    }
}
