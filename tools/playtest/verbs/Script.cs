/*
 * Plays a written list of steps against a running game, in order, and stops at the first that
 * fails. Run splits a line into words and Do matches them by shape to a call on the driver, so the
 * game's state carries over from line to line. Only "get" and "tree" write to the output.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvalen.Playtest;

/// <summary>The verb "run": one step to a line.</summary>
public static class Script
{
    public static void Run(Driver game, IEnumerable<string> lines, TextWriter output)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // Runs of spaces collapse, so "type a  b" types "a b".
                Do(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), output);
            }
            catch (Exception e) when (e is PlaytestException or FormatException)
            {
                // Blank lines and comments count too, so the number matches the line's place in
                // the script, from 1. Other kinds of exception pass through without it.
                throw new PlaytestException($"line {index + 1} ({line.Trim()}): {e.Message}");
            }
        }
    }

    private static void Do(Driver game, string[] words, TextWriter output)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            // Must stand before the path form, which would also match. "tap 270 480" is a point,
            // while "tap 5" has one word and is taken as a path.
            case ["tap", [>= '0' and <= '9', ..] x, [>= '0' and <= '9', ..] y]: game.Tap(new Vector2(Number(x), Number(y))); break;
            case ["tap", .. var path]: game.Tap(string.Join(' ', path)); break;
            case ["drag", var from, var to]: game.Drag(game.Find(from), game.Find(to)); break;
            // The last word is the time and the words between form the path, which may therefore
            // contain spaces.
            case ["hold", .. var path, var seconds]: game.Hold(string.Join(' ', path), Number(seconds)); break;
            case ["until", var screen]: game.UntilScreen(screen); break;
            case ["follow"]: game.Follow(); break;
            case ["ad"]: game.DismissAd(); break;
            case ["video"]: game.WatchVideo(); break;
            case ["back"]: game.Back(); break;
            case ["type", .. var text]: game.Type(string.Join(' ', text)); break;
            case ["enter"]: game.Press(Key.Enter); break;
            case ["scroll", .. var path, var notches]: game.Wheel(string.Join(' ', path), Number(notches)); break;
            case ["photo", var file]: game.PickPhoto(File.ReadAllBytes(file)); break;
            case ["win"]: game.Win(); break;
            case ["clock", var minutes]: game.MoveClock(TimeSpan.FromMinutes(Number(minutes))); break;
            case ["pause"]: game.Pause(); break;
            case ["resume"]: game.Resume(); break;
            case ["restart"]: game.Restart(); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["get", var path]: output.WriteLine(Field(path)); break;
            case ["tree"]: output.WriteLine(game.Tree()); break;
            // Known verbs with the wrong number of words end here as well, such as "wait" alone.
            default: throw new PlaytestException("unknown step");
        }
    }

    /// <summary>The JSON of a field of the game record, such as "_HomeData.farms.1.animals".</summary>
    private static string Field(string path) => path.Split('.').Aggregate(JsonNode.Parse(RecordJson.Write(GameData.CurrentGameData))!, (json, name) =>
        (json is JsonArray list && int.TryParse(name, out var index) ? list.ElementAtOrDefault(index) : (json as JsonObject)?[name])
        ?? throw new PlaytestException($"the record has no field '{name}'")).ToJsonString();

    /// <summary>
    /// The invariant culture reads "0.5" alike on any machine. Malformed text throws
    /// FormatException, which Run reports with the line.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
