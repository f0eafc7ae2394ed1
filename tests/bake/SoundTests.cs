/*
 * Bakes small sound recipes and checks pitch, length, loudness and error messages, then applies
 * similar limits to the sounds in the built bundles. Bake writes an instrument file that defines a
 * one-second beep, writes the recipe beside it, converts it and reads the WAV back as a clip. The
 * shipped sounds skip that step and are read straight from the archives in the content folder.
 */
using System.IO.Compression;
using Corvalen.Bake;

namespace Corvalen.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sound").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A glide from 300 to 500 at an even rate passes (300 + 500) / 2 = 400 cycles in its one
    /// second. F#5 also shows that a # inside a word does not begin a comment.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("300>500", 400)]
    public void A_note_has_its_pitch_and_length_and_no_click_at_either_end(string pitch, int cycles)
    {
        var clip = Bake($"beep pitch={pitch} # one second");

        short[] samples = [.. clip.Samples];
        // A wave crosses from below zero to zero or above once a cycle, so over one second the
        // count of such pairs is the frequency in hertz.
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)), cycles - 3, cycles + 3);
        Assert.InRange(clip.Duration, 0.99f, 1.02f);
        // A sound that began or ended far from zero would jump there, and the jump is heard as a
        // click.
        Assert.All([.. samples[..5], .. samples[^5..]], (short sample) => Assert.InRange(sample, -20, 20));
    }

    /// <summary>
    /// The gains differ fifty times, yet the peaks may differ by 2 at most, so the bake must level
    /// the finished sound.
    /// </summary>
    [Fact]
    public void Sounds_come_out_equally_loud() =>
        Assert.Equal(Bake("beep gain=5").Samples.ToArray().Max(), Bake("beep gain=0.1").Samples.ToArray().Max(), tolerance: 2f);

    [Theory]
    [InlineData("", "(1): error BAKE: the sound is silent")]
    [InlineData("beep gain=0", "silent")]
    [InlineData("level 20\nbeep", "clips")]
    [InlineData("beep\nkazoo", "(2): error BAKE: unknown instrument 'kazoo'")]
    [InlineData("beep pich=3", "unknown setting 'pich=3'")]
    [InlineData("beep pitch=H2", "'H2' is neither")]
    [InlineData("beep at=-1", "a start of 0 or later")]
    public void A_faulty_recipe_fails_the_bake(string recipe, string fault) =>
        Assert.Contains(fault, Assert.Throws<BakeException>(() => Bake(recipe)).Message);

    [Fact]
    public void Every_shipped_sound_is_heard_and_stays_below_full_scale()
    {
        Dictionary<string, short[]> sounds = [];
        // Both kinds of bundle are opened as ZIP archives.
        foreach (var file in Directory.EnumerateFiles(Driver.ContentFolder, "*.*", SearchOption.AllDirectories).Where(IsBundle))
        {
            using var bundle = ZipFile.OpenRead(file);
            foreach (var entry in bundle.Entries.Where(entry => entry.Name.EndsWith(".wav", StringComparison.Ordinal)))
            {
                using var wav = new MemoryStream();
                using (var stream = entry.Open()) stream.CopyTo(wav);
                // The entry's path is the key, so a sound that lies in two archives at the same
                // path counts once.
                sounds[entry.FullName] = AudioClip.FromWav(wav.ToArray()).Samples.ToArray();
            }
        }

        Assert.True(sounds.Count >= 64, $"only {sounds.Count} sounds are shipped");
        Assert.All(sounds, sound =>
        {
            // The cast to int matters because Math.Abs throws for the short -32768, which has no
            // positive counterpart.
            var peak = sound.Value.Max(sample => Math.Abs((int)sample));
            // The peak must lie above 327 to count as heard, and below 32467 to keep clear of full
            // scale.
            Assert.True(peak is > short.MaxValue / 100 and < short.MaxValue - 300, $"{sound.Key} peaks at {peak}");
            Assert.All([.. sound.Value[..3], .. sound.Value[^3..]], (short sample) => Assert.InRange(sample, -50, 50));
        });

        static bool IsBundle(string file) => Path.GetExtension(file) is ".zip" or ".assetbundle";
    }

    private AudioClip Bake(string recipe)
    {
        var source = new SourceFile(Path.Combine(folder, "test.sound"), folder);
        // The converter reads the instruments along with the recipe, so this file has to be there
        // before Convert runs.
        AtomicFile.Write(source.Part("instruments.sound"), "define beep tone for=1"u8);
        File.WriteAllText(source.Path, recipe);
        return AudioClip.FromWav(new SoundConverter().Convert(source).Single().Bytes);
    }
}
