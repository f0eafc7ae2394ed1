/*
 * Measures how long the built game takes to start, once with no extra argument and once with
 * --cpu. Report finds the executable, runs Start several times for each setting and prints medians
 * beside the single figures. Start launches one process, polls its log until both times appear,
 * and stops it. A failure comes back as text in the Run, so one failing setting does not keep the
 * other from being measured.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvalen.Playtest;

/// <summary>
/// Cold starts of the real game, each in a new process on an empty data folder: when its first frame was shown and when
/// a new player's table was ready, both from the start of the process, as the game logs them.
/// </summary>
internal static partial class StartUp
{
    /// <summary>
    /// Odd, so that Median has a true middle run.
    /// </summary>
    private const int Runs = 3;
    /// <summary>
    /// Counted for each run separately, from just after its process is launched.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public static void Report(TextWriter output)
    {
        var game = GamePath();
        if (!File.Exists(game))
        {
            output.WriteLine($"No start-up figures: the game is not built at {game}");
            return;
        }

        output.WriteLine($"{"cold start, median of " + Runs,-28}{"first frame ms",16}{"table ready ms",16}   each run");
        foreach (var (name, arguments) in (ReadOnlySpan<(string, string)>)[("OpenGL", ""), ("CPU", "--cpu")])
        {
            // ToArray makes the starts happen here, one after another and once only; a lazy
            // sequence would launch the game again for each later use of runs.
            var runs = Enumerable.Range(0, Runs).Select(_ => Start(game, arguments)).ToArray();
            // With no failure this yields a default Run, whose Failure is null, so the pattern
            // does not match.
            if (runs.FirstOrDefault(run => run.Failure != null) is { Failure: { } failure })
            {
                output.WriteLine($"{name,-28}{failure}");
                continue;
            }
            var each = string.Join("  ", runs.Select(run => $"{run.FirstFrame}/{run.TableReady}"));
            output.WriteLine($"{name,-28}{Median(runs, run => run.FirstFrame),16}{Median(runs, run => run.TableReady),16}   {each}");
        }
        output.WriteLine();
    }

    /// <summary>The game of the same build as this tool, which lies beside it in the artifacts.</summary>
    private static string GamePath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // Keeps the name of the tool's own folder: from a/b/c/debug it gives
        // a/b/Corvalen.Desktop/debug/solitaire.
        return Path.Combine(here.Parent!.Parent!.FullName, "Corvalen.Desktop", here.Name, "solitaire");
    }

    private static Run Start(string game, string arguments)
    {
        var data = Directory.CreateTempSubdirectory("corvalen-start-").FullName;
        try
        {
            var start = new ProcessStartInfo(game, $"--data \"{data}\" {arguments}") { RedirectStandardError = true };
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var process = Process.Start(start)!;
            var log = Path.Combine(data, "game.log");
            var waited = Stopwatch.StartNew();
            while (true)
            {
                // The pause does not blur the figures, since they are read from the log and not
                // from this loop's clock.
                Thread.Sleep(50);
                var text = File.Exists(log) ? ReadShared(log) : "";
                // Looked at before the exit check, so a game that logged both times and then ended
                // still counts.
                if (FirstFrame().Match(text) is { Success: true } first && TableReady().Match(text) is { Success: true } ready)
                {
                    Stop(process);
                    return new(Number(first), Number(ready), null);
                }
                if (process.HasExited) return new(0, 0, $"the game ended: {process.StandardError.ReadToEnd().Trim()}");
                if (waited.Elapsed > Patience)
                {
                    Stop(process);
                    return new(0, 0, $"no table within {Patience.TotalSeconds} s");
                }
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static string ReadShared(string path)
    {
        // The game may still have the log open for writing, so the sharing flags must allow that.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    private static void Stop(Process process)
    {
        process.Kill();
        // Kill does not wait for the end, and the caller deletes the data folder next.
        process.WaitForExit();
    }

    private static int Number(Match match) => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each column is sorted by itself, so the two medians may come from different runs: 900, 700,
    /// 800 gives 800.
    /// </summary>
    private static int Median(Run[] runs, Func<Run, int> figure) => runs.Select(figure).Order().ElementAt(runs.Length / 2);

    [GeneratedRegex(@"first frame after (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"table is ready after (\d+) ms")]
    private static partial Regex TableReady();

    /// <summary>
    /// When Failure is set, both figures are 0 and mean nothing.
    /// </summary>
    private readonly record struct Run(int FirstFrame, int TableReady, string? Failure);
}
