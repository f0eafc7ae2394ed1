/*
 * Tests the mixer by playing a clip of constant level into a mixer made anew for each test and
 * checking the samples that Listen draws from it.
 */
namespace Corvalen.Tests;

public class MixerTests
{
    private static readonly AudioClip HalfLevel = new([.. Enumerable.Repeat((short)16384, 2000)]);

    private readonly Mixer mixer = new();

    [Fact]
    public void Voices_add_up_and_end_with_their_clip()
    {
        var voice = mixer.Play(AudioClip.FromWav(HalfLevel.ToWav()), 1);
        mixer.Play(HalfLevel, 0.25f);

        // A sample of 16384 is half of full scale, so the voices add up to 0.5 * 1 + 0.5 * 0.25 =
        // 0.625. The clip has 2000 samples, so the 2001st must be silent.
        float[] heard = Listen(2001);

        Assert.Equal([0.625f, 0], heard[^2..]);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_stopped_voice_fades_without_a_click()
    {
        var voice = mixer.Play(HalfLevel, 1);
        float[] before = Listen(10);

        voice.Stop();

        // The clip is 2000 samples long, so silence after 1010 can only come from the fade. At
        // 0.01 a step at most, the fall from 0.5 takes at least 50 samples.
        float[] heard = [.. before, .. Listen(100), .. Listen(900)];
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_crowd_of_voices_neither_clips_nor_piles_up()
    {
        var voices = Enumerable.Range(0, 500).Select(_ => mixer.Play(HalfLevel, 1)).ToList();

        Assert.Equal(voices[^Mixer.MaxVoices..], voices.Where(voice => voice.IsPlaying));
        Assert.InRange(Listen(1)[0], 0.9f, 1);
    }

    [Fact]
    public void A_file_that_is_cut_short_is_refused() =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(HalfLevel.ToWav()[..100]));

    private float[] Listen(int samples)
    {
        float[] buffer = new float[samples];
        mixer.Fill(buffer);
        return buffer;
    }
}
