/*
 * Holds the settings of one note, parsed once from text when the note is built. The length, pitch
 * and gain lists are shared out between the notes of a line by index, while partials and formants
 * go whole to each note. Text that does not parse throws a FormatException from the constructor,
 * which Recipe.Read turns into a fault with a file and line.
 */
namespace Corvalen.Bake;

internal enum Generator
{
    Tone,
    Noise,
    Voice,
}

/// <summary>One sounding of an instrument. The settings are described in docs/assets.md.</summary>
internal sealed class Note(Generator generator, IReadOnlyDictionary<string, string> settings, int index, float start)
{
    /// <summary>
    /// Also the list of legal keys: Recipe.Derive refuses a key that is not here, and the
    /// constructor looks its keys up without a fallback.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        ["at"] = "0",
        ["times"] = "2",
        ["slowing"] = "1",
        ["for"] = "0.3",
        ["pitch"] = "A4",
        ["gain"] = "1",
        ["attack"] = "0.004",
        ["release"] = "0.03",
        ["decay"] = "1000",
        ["vibrato"] = "0:0",
        ["tremolo"] = "0:0",
        ["jitter"] = "0",
        ["partials"] = "1:1",
        ["damping"] = "0.5",
        ["focus"] = "1",
        ["formants"] = "700:1,1200:0.5",
        ["breath"] = "0",
        ["growl"] = "0",
    };

    public Generator Generator { get; } = generator;
    public float Start { get; } = start;
    public float Length { get; } = Contour.Number(Turn(settings["for"], index));
    public Contour Pitch { get; } = Contour.Parse(Turn(settings["pitch"], index));
    public Contour Gain { get; } = Contour.Parse(Turn(settings["gain"], index));
    public float Attack { get; } = Contour.Number(settings["attack"]);
    public float Release { get; } = Contour.Number(settings["release"]);
    /// <summary>
    /// In seconds: the level falls to about 37% after this long, so the default of 1000 leaves a
    /// short note practically level.
    /// </summary>
    public float Decay { get; } = Contour.Number(settings["decay"]);
    public (Contour Rate, float Depth) Vibrato { get; } = Pair(settings["vibrato"]);
    public (Contour Rate, float Depth) Tremolo { get; } = Pair(settings["tremolo"]);
    public float Jitter { get; } = Contour.Number(settings["jitter"]);
    public (Contour Ratio, float Gain)[] Partials { get; } = [.. settings["partials"].Split(',').Select(Pair)];
    public float Damping { get; } = Contour.Number(settings["damping"]);
    public float Focus { get; } = Contour.Number(settings["focus"]);
    public (Contour Frequency, float Gain)[] Formants { get; } = [.. settings["formants"].Split(',').Select(Pair)];
    public float Breath { get; } = Contour.Number(settings["breath"]);
    public float Growl { get; } = Contour.Number(settings["growl"]);

    /// <summary>The notes of one line take the entries of a list in turn, starting over when it runs out.</summary>
    private static string Turn(string list, int index)
    {
        // With "0.2,0.4", the notes 0, 1 and 2 get 0.2, 0.4 and 0.2.
        var entries = list.Split(',');
        return entries[index % entries.Length];
    }

    /// <summary>
    /// "700&gt;900:0.5" gives a contour from 700 to 900 and the number 0.5.
    /// </summary>
    private static (Contour, float) Pair(string text) => text.Split(':') is [var first, var second]
        ? (Contour.Parse(first), Contour.Number(second))
        : throw new FormatException($"'{text}' should be two values around a colon");
}
