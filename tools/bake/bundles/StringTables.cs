/*
 * Reads the Key = text lines of the texts folder, where a file's folder names the language and its
 * own name picks the table. The constructor checks all lines and reports what it finds without
 * throwing, so one run shows every fault. Files then gives each key a row with one column per
 * language.
 */
using System.Text;
using System.Text.RegularExpressions;
using Velmora;

namespace Corvalen.Bake;

/// <summary>The texts of assets/texts, as the game's two string tables.</summary>
internal sealed partial class StringTables
{
    private const string Fallback = "English";

    /// <summary>The folder names that a device's language can select.</summary>
    private static readonly HashSet<string> Columns =
        [.. Enum.GetNames<SystemLanguage>().Except([nameof(SystemLanguage.ChineseSimplified), nameof(SystemLanguage.Unknown)])];

    private readonly List<Line> lines;

    public StringTables(string folder, Action<string> report)
    {
        void Fault(Line at, string fault) => report(new BakeException(at.File, at.Number, fault).Message);
        // The fixed order decides which of two equal keys counts as the first, both in the fault
        // and in the table.
        lines = [.. Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal).SelectMany(Read)];
        var languages = lines.Select(line => line.Language).Distinct().ToList();

        // The game picks a column by the device's language, so a folder named otherwise would never be shown.
        foreach (var stray in lines.Where(line => !Columns.Contains(line.Language)).DistinctBy(line => line.Language))
            Fault(stray, $"'{stray.Language}' is not the name of a language");
        // Read leaves the text empty for a line without an equals sign as well as for one with
        // nothing after it.
        foreach (var line in lines.Where(line => line.Text.Length == 0)) Fault(line, "expected 'Key = text'");
        // Rows are kept apart by table, so the same key may be in both.
        foreach (var row in lines.GroupBy(line => (line.Table, line.Key)))
        {
            foreach (var same in row.GroupBy(line => line.Language).Where(same => same.Count() > 1))
                Fault(same.Last(), $"'{row.Key.Key}' is also in {Path.GetFileName(same.First().File)}");
            // The English text is what the others are compared with, so without it the row's
            // remaining checks are skipped.
            if (row.FirstOrDefault(line => line.Language == Fallback) is not { } english)
            {
                Fault(row.First(), $"'{row.Key.Key}' has no {Fallback} text");
                continue;
            }
            // A language found anywhere in the texts is expected in each row. The missing text has
            // no line of its own, so the fault points at the English one.
            foreach (var language in languages.Except(row.Select(line => line.Language))) Fault(english, $"'{english.Key}' has no {language} text");
            // Compared as sets, so order and repetition are free: {1} {0} {0} matches {0} {1}, but
            // {0:N} does not match {0}.
            foreach (var line in row.Where(line => !Placeholders(line).SetEquals(Placeholders(english)))) Fault(line, $"the placeholders differ from the {Fallback} text's");
        }
    }

    public IReadOnlySet<string> Keys => lines.Select(line => line.Key).ToHashSet();

    /// <summary>
    /// DistinctBy keeps the first text of a doubled key, since ToDictionary would throw on the
    /// second.
    /// </summary>
    public IEnumerable<BakedFile> Files() => lines.GroupBy(line => line.Table).Select(table => new BakedFile(table.Key,
        Encoding.UTF8.GetBytes(RecordJson.Write(table.GroupBy(line => line.Key).Select(row =>
            row.DistinctBy(line => line.Language).Select(line => (line.Language, line.Text)).Prepend(("key", row.Key)).ToDictionary())))));

    /// <summary>
    /// Skips blank lines and those that start with #. The line is split at the first equals sign,
    /// so A = b=c gives the key A and the text b=c. A backslash followed by n becomes a line break.
    /// </summary>
    private static IEnumerable<Line> Read(string file) =>
        from line in File.ReadLines(file).Index()
        where line.Item.Trim() is [not '#', ..]
        let sides = line.Item.Split('=', 2, StringSplitOptions.TrimEntries)
        select new Line(file, line.Index + 1, sides[0], sides is [_, var text] ? text.Replace("\\n", "\n") : "");

    private static HashSet<string> Placeholders(Line line) => [.. Placeholder().Matches(line.Text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    private sealed record Line(string File, int Number, string Key, string Text)
    {
        public string Language => Path.GetFileName(Path.GetDirectoryName(File))!;
        public string Table => Path.GetFileName(File) == "velmora.txt" ? "Velmora.json" : "Localization.json";
    }
}
