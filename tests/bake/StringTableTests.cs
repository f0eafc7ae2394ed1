/*
 * Writes small language folders to a temporary place, builds the string tables from them and
 * checks the faults or the JSON that comes out. English is the reference: other languages are held
 * against its keys and placeholders. Faults arrive through a callback while the constructor runs,
 * so the list is complete once it returns.
 */
using Corvalen.Bake;

namespace Corvalen.Tests;

public sealed class StringTableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("texts").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_language_needs_every_key_with_the_same_placeholders_under_a_name_the_game_can_choose()
    {
        Write("English/hub.txt", "# A comment\nDay = Day {0}\nQuit = Quit");
        Write("German/hub.txt", "Day = Tag\nQuit = Beenden");
        Write("French/hub.txt", "Day = Jour {0}");
        Write("Deutsch/hub.txt", "Day = Tag {0}\nQuit = Beenden");
        Write("ChineseSimplified/hub.txt", "Day = 第{0}天\nQuit = 退出");

        List<string> faults = [];
        // Only the faults are of interest here, so the tables are dropped.
        _ = new StringTables(folder, faults.Add);

        // The order counts as well: the two bad folder names come first, then the German
        // placeholder, then the missing French key.
        Assert.Equal(
        [
            "ChineseSimplified/hub.txt(1): 'ChineseSimplified' is not the name of a language",
            "Deutsch/hub.txt(1): 'Deutsch' is not the name of a language",
            "German/hub.txt(1): the placeholders differ from the English text's",
            "English/hub.txt(3): 'Quit' has no French text",
        ], faults.Select(fault => Path.GetRelativePath(folder, fault).Replace(": error BAKE", "")));
    }

    [Fact]
    public void The_velmora_area_goes_to_the_framework_table_and_a_row_holds_every_language()
    {
        // The verbatim string puts a backslash and an n into the file. The expected row holds a
        // real line break, so the table must translate the escape.
        Write("English/hub.txt", @"Day = Day {0}\nand night");
        Write("Japanese/hub.txt", "Day = {0}日目");
        Write("English/velmora.txt", "Rate = Rate");
        Write("Japanese/velmora.txt", "Rate = 評価する");

        List<string> faults = [];
        var tables = new StringTables(folder, faults.Add).Files().ToDictionary(file => file.Name, file => Rows(file.Bytes));

        // Only two languages have folders here and nothing is reported, so a language without a
        // folder is not missed.
        Assert.Empty(faults);
        Assert.Equal([("Day", "Day {0}\nand night", "{0}日目")], tables["Localization.json"]);
        Assert.Equal([("Rate", "Rate", "評価する")], tables["Velmora.json"]);

        static List<(string, string, string)> Rows(byte[] json) => [.. System.Text.Json.JsonDocument.Parse(json).RootElement.EnumerateArray()
            .Select(row => (row.GetProperty("key").GetString()!, row.GetProperty("English").GetString()!, row.GetProperty("Japanese").GetString()!))];
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
        File.WriteAllText(Path.Combine(folder, file), text);
    }
}
