/*
 * Turns a clip file, with its includes already expanded by ClipLine, into baked clips for one set
 * of bones. Read walks the lines in order and keeps one draft open, to which motion lines are
 * added until the next "clip" line. Only after the last line are the drafts checked for
 * completeness and baked, so later lines can still adjust earlier clips.
 */
using System.Text.RegularExpressions;

namespace Corvalen.Bake;

/// <summary>Reads a figure's clips (docs/assets.md).</summary>
internal static partial class ClipFile
{
    private static readonly string[] Required = ["idle", "walk", "tap", "extra"];

    public static Clip[] Read(string path, SourceFile source, Bone[] bones)
    {
        OrderedDictionary<string, ClipDraft> drafts = [];
        ClipDraft? open = null;
        foreach (var line in ClipLine.Read(path, source))
        {
            switch (line.Words)
            {
                case ["include", _]:
                    break;
                case ["clip", var name, "=", var model, ..]:
                    var original = drafts.GetValueOrDefault(model) ?? throw line.Fault($"there is no clip '{model}' to copy");
                    // The model must stand earlier in the file. Its length is kept unless a fifth
                    // word gives another.
                    open = drafts[name] = original.Copy();
                    open.Duration = line.Value(4, open.Duration);
                    break;
                case ["clip", var name, ..]:
                    // Naming a known clip again reopens it, so a figure can add to a clip that it
                    // included.
                    open = drafts[name] = drafts.GetValueOrDefault(name) ?? new();
                    open.Duration = line.Value(2, open.Duration);
                    break;
                default:
                    (open ?? throw line.Fault("this line belongs to no clip")).Add(line);
                    break;
            }
            // A new draft starts with length 0, so a clip line that gives none fails here at once.
            if (open?.Duration <= 0) throw line.Fault("a clip needs a length in seconds");
        }

        if (Required.FirstOrDefault(name => !drafts.ContainsKey(name)) is { } missing)
            throw new BakeException(path, 1, $"the clip '{missing}' is missing");
        // Drafts with other names are never baked, so their bones are not looked up for this
        // figure.
        Clip[] clips = [.. drafts.Where(draft => Shipped().IsMatch(draft.Key)).Select(draft => draft.Value.Bake(draft.Key, bones))];
        if (clips.Any(clip => clip is { Name: "walk", GroundSpeed: <= 0 }))
            throw new BakeException(path, 1, "the clip 'walk' needs a stride or a speed");
        return clips;
    }

    /// <summary>Clips of other names are only there to be copied.</summary>
    [GeneratedRegex(@"^(idle|walk|tap|extra\d*)$")]
    private static partial Regex Shipped();
}
