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
    private const int WarmUpFrames = 300, Rounds = 30, FramesPerRound = 20;

    public static void Run(RunOptions options, TextWriter output)
    {
        using var engine = new EngineSprites(options);
        using var bare = new BareSprites(engine.Art, options);
        var screens = GameScreen.All(options);
        IBenchScene[] scenes = [bare, engine, .. screens];
        using var cpu = SKSurface.Create(new SKImageInfo(options.Width, options.Height));
        try
        {
            Report($"CPU, {options.Width}x{options.Height}", cpu, scenes, output);
            output.WriteLine();
            ReportOpenGl(options, scenes, output);
            output.WriteLine();
            output.WriteLine($"{"the game's own step",-28}{"median ms",10}{"99% ms",10}{"bytes/frame",13}");
            foreach (var screen in screens)
            {
                var steps = screen.Steps[WarmUpFrames..];
                output.WriteLine(FormattableString.Invariant(
                    $"{screen.Name,-28}{Percentile(steps, 0.5),10:0.00}{Percentile(steps, 0.99),10:0.00}{steps.Average(step => step.Bytes),13:0.#}"));
            }
        }
        finally
        {
            foreach (var screen in screens) screen.Dispose();
        }
    }

    private static void ReportOpenGl(RunOptions options, IBenchScene[] scenes, TextWriter output)
    {
        using var gl = GlContext.TryOpen(out var reason);
        if (gl == null)
        {
            output.WriteLine($"No OpenGL: {reason}");
            return;
        }

        using var surface = gl.CreateSurface(options.Width, options.Height);
        output.WriteLine($"OpenGL by {gl.Renderer}");
        Report($"OpenGL, {options.Width}x{options.Height}", surface, scenes, output);
    }

    private static void Report(string surfaceName, SKSurface surface, IBenchScene[] scenes, TextWriter output)
    {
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
        foreach (ref var cost in costs.AsSpan())
        {
            scene.BeforeFrame();
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            scene.Frame(canvas);
            surface.Flush(submit: true, synchronous: true);
            cost = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return costs;
    }

    private static double Percentile(IEnumerable<FrameCost> costs, double share) =>
        costs.Select(cost => cost.Milliseconds).Order().ElementAt((int)(costs.Count() * share));

}

internal readonly record struct FrameCost(double Milliseconds, long Bytes);
