/*
 * Takes the options out of the argument list first and then matches what is left against the
 * command patterns, so an option and its value may stand anywhere among the words. The exit code
 * is 0 on success, 1 when a bake reports faults or a BakeException ends a command, and 2 when no
 * pattern fits.
 */
using System.Globalization;
using Corvalen.Bake;
using SkiaSharp;

List<string> words = [.. args];
var ground = SKColor.Parse(Option("--ground", "#5E9E52"));
var scale = float.Parse(Option("--scale", "1"), CultureInfo.InvariantCulture);
var cell = int.Parse(Option("--cell", "200"), CultureInfo.InvariantCulture);
var clips = Option("--clips", "").Split(',', StringSplitOptions.RemoveEmptyEntries);

try
{
    switch (words)
    {
        case ["build", var repository, var fontFolder]:
            var faults = new Bakery(Path.GetFullPath(repository), fontFolder).Run();
            foreach (var fault in faults) Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        case ["preview", var file, var output]:
            Previews.Whole(Source(file), output, scale, ground);
            return 0;
        case ["sheet", var output, .. var files]:
            Previews.Sheet([.. files.Select(Source).SelectMany(SpriteConverter.Sprites)], output, cell, ground);
            return 0;
        case ["poses", var output, .. var files]:
            PoseStrips.Save(files.Select(Source), output, cell, ground, clips);
            return 0;
        default:
            Console.Error.WriteLine("Commands are described in docs/assets.md.");
            return 2;
    }
}
catch (BakeException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

string Option(string name, string fallback)
{
    // An option that is the last word has no value: it yields the fallback and stays in the list,
    // where the command patterns then see it.
    var at = words.IndexOf(name);
    if (at < 0 || at + 1 == words.Count) return fallback;
    var value = words[at + 1];
    words.RemoveRange(at, 2);
    return value;
}

static SourceFile Source(string file) => new(Path.GetFullPath(file), Path.GetFullPath("assets"));
