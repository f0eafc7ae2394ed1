using System.Globalization;

namespace Corvalen.Bake;

/// <summary>One line of a clip file, split into words.</summary>
internal sealed record ClipLine(string File, int Number, string[] Words)
{
    /// <summary>The lines of a file, with each "include" followed by the lines that it brings in.</summary>
    public static IEnumerable<ClipLine> Read(string path, SourceFile source)
    {
        foreach (var (i, text) in System.IO.File.ReadLines(path).Index())
        {
            var line = new ClipLine(path, i + 1, text.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (line.Words.Length > 0) yield return line;
            if (line.Words is not ["include", var name]) continue;
            var included = source.Part(name + ".clips");
            if (!System.IO.File.Exists(included)) throw line.Fault($"there are no clips '{name}' to include");
            foreach (var inner in Read(included, source)) yield return inner;
        }
    }

    public BakeException Fault(string fault) => new(File, Number, fault);

    public float Value(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"'{word}' is not a number");

    public float Value(int index, float fallback) => index < Words.Length ? Value(Words[index]) : fallback;
}
