using System.Collections.Concurrent;

namespace Corvalen.Playtest;

/// <summary>The game on the headless host with a fast clock. Any error or missed lookup in its log fails the next frame.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly RunOptions options;
    private readonly Action start;
    private readonly ManualClock clock;
    private readonly ConcurrentQueue<string> problems = new();
    private int starts;

    private Driver(RunOptions? options, Action start)
    {
        (this.options, this.start) = (options ??= new(), start);
        DataFolder = options.DataFolder == null ? Directory.CreateTempSubdirectory("corvalen-").FullName : Directory.CreateDirectory(options.DataFolder).FullName;
        if (!options.Ads) TurnAdsOff();
        clock = new ManualClock { Now = options.Now };
        Start(new(options.Width, options.Height));
    }

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; }
    public Engine Engine { get; private set; } = null!;
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The time of all frames so far, over all starts.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Everything logged, over all starts.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>Errors and misses that contain one of these do not fail the run.</summary>
    public List<string> Tolerated { get; } = [.. KnownMisses.All];

    /// <summary>The whole game, from its first scene.</summary>
    public static Driver Game(RunOptions? options = null) => new(options, Launch.Start);

    /// <summary>An engine with an empty scene.</summary>
    public static Driver Empty(RunOptions? options = null) => new(options, Launch.RegisterComponents);

    /// <summary>An empty scene with every bundle loaded, on which a single screen can be opened.</summary>
    public static Driver Stage(RunOptions? options = null) => new(options, () =>
    {
        Launch.RegisterComponents();
        foreach (var file in Directory.GetFiles(ContentFolder, "*.assetbundle", SearchOption.AllDirectories).Order()) Engine.Current.Assets.LoadBundle(file);
    });

    /// <summary>Runs after each frame's step, such as to draw the frame as a window would.</summary>
    public Action? AfterStep { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Now += TimeSpan.FromSeconds(options.FrameSeconds);
            PlayedSeconds += options.FrameSeconds;
            if (!Engine.IsPaused) Engine.Step(options.FrameSeconds);
            AfterStep?.Invoke();
            ThrowOnProblems();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / options.FrameSeconds - 0.001f));

    public void Until(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / options.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0) throw new PlaytestException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    public void MoveClock(TimeSpan by) => clock.Now += by;

    /// <summary>Minimises the window, which also takes its focus.</summary>
    public void Pause()
    {
        Engine.SetFocused(false);
        Engine.SetPaused(true);
        ThrowOnProblems();
    }

    public void Resume()
    {
        Engine.SetPaused(false);
        Engine.SetFocused(true);
        Step();
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Engine.Dispose();
        ThrowOnProblems();
        whileClosed?.Invoke();
        Start(Engine.Viewport.WindowSize);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (options.DataFolder == null) Directory.Delete(DataFolder, recursive: true);
        ThrowOnProblems();
    }

    private void Start(Vector2 window)
    {
        Host = new HeadlessHost(DataFolder, ContentFolder) { Clock = clock, Seed = options.Seed + starts++, Device = new(options.Locale, options.MemoryMegabytes) };
        Engine = new Engine(Host);
        Engine.Logged += Note;
        Engine.Resize((int)window.X, (int)window.Y);
        options.Prepare?.Invoke(Engine);
        start();
    }

    private void Note(LogLevel level, string line)
    {
        LogLines.Enqueue(line);
        if (level >= LogLevel.Miss && !Tolerated.Any(line.Contains)) problems.Enqueue($"{level}: {line}");
    }

    private void ThrowOnProblems()
    {
        if (problems.IsEmpty) return;
        var found = string.Join('\n', problems.Distinct());
        problems.Clear();
        throw new PlaytestException(found);
    }
}
