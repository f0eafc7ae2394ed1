/*
 * Times scenes on a CPU surface and, where one can be opened, an OpenGL surface, and prints the
 * results as tables. Run wraps the chosen parts in a HostShare that is created before them and
 * reports after them. For frames, the scenes are warmed up and then measured in turns, each frame
 * giving one FrameCost, from which the medians, percentiles and averages are taken. Openings are
 * timed separately, through ScreenOpening.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>Something to time: it advances by one frame and draws it.</summary>
internal interface IBenchScene : IDisposable
{
    string Name { get; }

    /// <summary>Untimed work before a frame.</summary>
    void BeforeFrame() { }

    void Frame(SKCanvas canvas);
}

/// <summary>The verb "bench": what a frame of each scene costs, beside the first scene as the floor.</summary>
internal static class Bench
{
    /// <summary>
    /// Each scene is timed for 30 rounds of 20 frames, so its row in a table rests on 600 frames
    /// per surface.
    /// </summary>
    private const int WarmUpFrames = 300, Rounds = 30, FramesPerRound = 20, OpeningRounds = 3;

    /// <param name="part">"frames" times only the frames of the scenes, "openings" only the opening of screens, "startup" only cold starts of the game.</param>
    public static void Run(RunOptions options, TextWriter output, string? part = null)
    {
        var host = new HostShare();
        RunParts(options, output, part);
        host.Report(output);
    }

    private static void RunParts(RunOptions options, TextWriter output, string? part)
    {
        if (part is null or "startup") StartUp.Report(output);
        if (part == "startup") return;

        using var cpu = SKSurface.Create(new SKImageInfo(options.Width, options.Height));
        using var gl = GlContext.TryOpen(out var reason);
        using var glSurface = gl?.CreateSurface(options.Width, options.Height);
        List<(string, SKSurface)> surfaces = [($"CPU, {options.Width}x{options.Height}", cpu)];
        // Without OpenGL the run goes on with the CPU surface alone, and the tables simply lack
        // the other results.
        if (gl == null || glSurface == null)
            output.WriteLine($"No OpenGL: {reason}");
        else
        {
            output.WriteLine($"OpenGL by {gl.Renderer}");
            surfaces.Add(($"OpenGL, {options.Width}x{options.Height}", glSurface));
        }

        output.WriteLine();
        if (part is null or "frames") ReportFrames(options, surfaces, output);
        // Only null and "openings" get this far besides "frames", since "startup" has already
        // returned.
        if (part != "frames") ReportOpenings(options, surfaces, output);
    }

    private static void ReportFrames(RunOptions options, List<(string Name, SKSurface Surface)> surfaces, TextWriter output)
    {
        using var engine = new EngineSprites(options);
        using var bare = new BareSprites(engine.Art, options);
        var screens = GameScreen.All(options);
        try
        {
            foreach (var (name, surface) in surfaces)
            {
                // The bare scene must come first, because Report takes the first scene as the
                // floor.
                Report(name, surface, [bare, engine, .. screens], output);
                output.WriteLine();
            }

            output.WriteLine($"{"the game's own step",-28}{"median ms",10}{"99% ms",10}{"bytes/frame",13}");
            foreach (var screen in screens)
            {
                // Leaves out the first 300 steps, as many as the warm-up has frames, so that they
                // do not weigh on the figures.
                var steps = screen.Steps[WarmUpFrames..];
                output.WriteLine(FormattableString.Invariant(
                    $"{screen.Name,-28}{Percentile(steps, 0.5),10:0.00}{Percentile(steps, 0.99),10:0.00}{steps.Average(step => step.Bytes),13:0.#}"));
            }

            output.WriteLine();
        }
        finally
        {
            foreach (var screen in screens) screen.Dispose();
        }
    }

    private static void ReportOpenings(RunOptions options, List<(string Name, SKSurface Surface)> surfaces, TextWriter output)
    {
        // The heading keeps only the part of the surface name before the comma: "CPU, 540x960"
        // becomes "CPU ms".
        output.WriteLine($"{"longest frame as it opens",-28}{"shows",-22}" + string.Concat(surfaces.Select(surface => $"{surface.Name.Split(',')[0] + " ms",18}")));
        foreach (var opening in ScreenOpening.All)
        {
            var shown = "";
            // This query is lazy: the measuring happens, and shown gets its value, only when the
            // line below is put together. The line must therefore be built before shown is written
            // out.
            var columns = surfaces.Select(surface =>
            {
                var longest = Enumerable.Range(0, OpeningRounds).Select(_ => opening.Measure(options, surface.Surface)).ToArray();
                shown = longest[0].Shown;
                // Rounds stay separate, as in "41/12/12", so a slow first opening is not averaged
                // away.
                return string.Join('/', longest.Select(round => FormattableString.Invariant($"{round.Longest:0}")));
            });
            var line = string.Concat(columns.Select(column => $"{column,18}"));
            output.WriteLine($"{opening.Name,-28}{shown,-22}{line}");
        }
    }

    private static void Report(string surfaceName, SKSurface surface, IBenchScene[] scenes, TextWriter output)
    {
        // The results of the warm-up are thrown away.
        foreach (var scene in scenes) Measure(scene, surface, WarmUpFrames);

        // The scenes take turns, so that a busy machine slows them alike.
        var frames = Enumerable.Range(0, Rounds).SelectMany(_ => scenes)
            .SelectMany(scene => Measure(scene, surface, FramesPerRound), (scene, cost) => (scene, cost))
            .ToLookup(frame => frame.scene, frame => frame.cost);

        output.WriteLine($"{surfaceName,-28}{"median ms",10}{"95% ms",10}{"x floor",10}{"bytes/frame",13}");
        var floor = Percentile(frames[scenes[0]], 0.5);
        foreach (var costs in frames)
        {
            var median = Percentile(costs, 0.5);
            output.WriteLine(FormattableString.Invariant(
                $"{costs.Key.Name,-28}{median,10:0.00}{Percentile(costs, 0.95),10:0.00}{median / floor,10:0.00}{costs.Average(cost => cost.Bytes),13:0.#}"));
        }
    }

    private static FrameCost[] Measure(IBenchScene scene, SKSurface surface, int frames)
    {
        var costs = new FrameCost[frames];
        var canvas = surface.Canvas;
        // Each cost is written by reference into an array allocated beforehand, so storing the
        // results adds nothing to the bytes counted.
        foreach (ref var cost in costs.AsSpan())
        {
            scene.BeforeFrame();
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            scene.Frame(canvas);
            // Waits until the drawing is finished. Otherwise OpenGL could still be working after
            // the clock is read, and the frame would look too cheap.
            surface.Flush(submit: true, synchronous: true);
            // Counts what this thread allocated during the frame; allocations on other threads are
            // not included.
            cost = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return costs;
    }

    /// <summary>
    /// Takes the frame at a rank without interpolating: of 600 frames, a share of 0.5 gives index
    /// 300 in ascending order and 0.95 gives index 570. The share must be below 1 and the costs not
    /// empty, or the index is out of range.
    /// </summary>
    private static double Percentile(IEnumerable<FrameCost> costs, double share) =>
        costs.Select(cost => cost.Milliseconds).Order().ElementAt((int)(costs.Count() * share));

}

internal readonly record struct FrameCost(double Milliseconds, long Bytes);
