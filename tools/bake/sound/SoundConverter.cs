/*
 * Bakes a recipe to a wav file: it reads the instruments first, since the recipe builds on them,
 * then renders, masters and checks the peak before rounding to 16 bits.
 */
namespace Corvalen.Bake;

/// <summary>Synthesises name.wav from the recipe name.sound.</summary>
internal sealed class SoundConverter : IConverter
{
    public bool Accepts(SourceFile source) => source.HasExtension(".sound");

    public IEnumerable<string> Dependencies(SourceFile source) => [Instruments(source)];

    public IEnumerable<BakedFile> Convert(SourceFile source)
    {
        var recipe = Recipe.Read(Instruments(source), source.Path);
        var samples = Mastering.Finish(Synthesiser.Render(recipe.Notes), recipe.Room, recipe.Level);
        var peak = Mastering.Peak(samples);
        // The negated test also catches a peak that is NaN.
        if (!(peak > 0.01f))
            throw new BakeException(source.Path, 1, "the sound is silent");
        if (peak > 0.95f)
            throw new BakeException(source.Path, 1, $"the sound clips (its peak is {peak:0.00}): lower its level");

        // With the peak at 0.95 or less, the product stays within about 31129 and fits a short.
        var clip = new AudioClip([.. samples.Select(sample => (short)MathF.Round(sample * short.MaxValue))]);
        return [new BakedFile(source.Stem + ".wav", clip.ToWav())];
    }

    private static string Instruments(SourceFile source) => source.Part("instruments.sound");
}
