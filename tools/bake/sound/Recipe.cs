/*
 * Builds a recipe from text, one statement a line. Read feeds the lines of all files in order into
 * one Recipe, so an instrument must be defined before it is used, and an earlier file can define
 * instruments for a later one. Add acts on the first word, Derive makes a changed copy of a known
 * instrument, and Starts gives the time of each note.
 */
namespace Corvalen.Bake;

/// <summary>A sound as its source describes it: notes, a room and a level.</summary>
internal sealed class Recipe
{
    private readonly Dictionary<string, Instrument> instruments = new()
    {
        ["tone"] = new(Generator.Tone, Note.Defaults),
        ["noise"] = new(Generator.Noise, Note.Defaults),
        ["voice"] = new(Generator.Voice, Note.Defaults),
    };

    public List<Note> Notes { get; } = [];

    /// <summary>Decibels above the loudness that all sounds share.</summary>
    public float Level { get; private set; }

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public float Room { get; private set; }

    /// <summary>Reads the files as one text.</summary>
    public static Recipe Read(params string[] files)
    {
        var recipe = new Recipe();
        foreach (var file in files)
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                try
                {
                    var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    // Only a word that begins with # opens a comment, so pitch=F#4 survives. A
                    // blank line leaves no words and matches no case in Add.
                    recipe.Add([.. words.TakeWhile(word => word[0] != '#')]);
                }
                catch (FormatException e)
                {
                    throw new BakeException(file, index + 1, e.Message);
                }
            }
        }

        return recipe;
    }

    private void Add(string[] words)
    {
        switch (words)
        {
            case ["level", var decibels]:
                Level = Contour.Number(decibels);
                break;
            case ["room", var amount]:
                Room = Contour.Number(amount);
                break;
            case ["define", var name, var basis, .. var changes]:
                instruments[name] = Derive(basis, changes);
                break;
            // A level or room line with the wrong number of words also lands here, and fails as an
            // unknown instrument unless one was defined under that word.
            case [var name, .. var changes]:
                var (generator, settings) = Derive(name, changes);
                Notes.AddRange(Starts(settings).Select((start, index) => new Note(generator, settings, index, start)));
                // Stated as what must hold, so that NaN, which parses as a number, is refused too.
                if (!Notes.TrueForAll(note => note.Start >= 0 && note.Length > 0))
                    throw new FormatException("a note needs a length above 0 and a start of 0 or later");
                break;
        }
    }

    private Instrument Derive(string name, string[] changes)
    {
        var basis = instruments.GetValueOrDefault(name) ?? throw new FormatException($"unknown instrument '{name}'");
        // A copy, because notes and other instruments may still use the settings of the basis.
        var settings = basis.Settings.ToDictionary();
        foreach (var change in changes)
        {
            if (change.Split('=') is not [var key, var value] || !settings.ContainsKey(key))
                throw new FormatException($"unknown setting '{change}'");
            settings[key] = value;
        }

        return basis with { Settings = settings };
    }

    private static IEnumerable<float> Starts(IReadOnlyDictionary<string, string> settings)
    {
        if (settings["at"].Split("..") is not [var first, var last])
            return settings["at"].Split(',').Select(Contour.Number);

        float from = Contour.Number(first), to = Contour.Number(last), slowing = Contour.Number(settings["slowing"]);
        // At least two, or the division by times - 1 below would be by zero.
        var times = Math.Max(2, (int)Contour.Number(settings["times"]));
        // From 0 to 1 in 3 times, a slowing of 1 gives 0, 0.5 and 1; a slowing of 2 gives 0, 0.29
        // and 1, so the gaps grow.
        return Enumerable.Range(0, times).Select(i => float.Lerp(to, from, MathF.Pow(1 - i / (times - 1f), 1 / slowing)));
    }

    private sealed record Instrument(Generator Generator, IReadOnlyDictionary<string, string> Settings);
}
