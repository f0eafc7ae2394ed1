using System.Diagnostics;

namespace Corvalen.Desktop;

/// <summary>Runs the engine in the window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(GameWindow window, DesktopHost host, Engine engine, QuitSignals signals)
{
    // How long a minimised game sleeps between looks at the signals and the notifications.
    private const int IdleMilliseconds = 250;

    private readonly WindowEvents events = new(window, engine);
    private readonly NotificationPump notifications = new(engine, Notifier.ForSession(Log.Warning));
    private readonly FramePacer pacer = new();
    private readonly GarbageCap garbage = new(NativeHeap.GiveBack);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private Func<bool>? tableReady;

    /// <param name="isTableReady">Whether the first table takes moves; the time until it does is logged once.</param>
    public Ending Run(Action startGame, Func<bool> isTableReady)
    {
        tableReady = isTableReady;
        FitToWindow();
        engine.WillDraw();
        startGame();
        engine.Step(0);
        window.SetIcon(AppInfo.Icon(engine));
        window.Show();

        // A window manager may choose another size as it shows the window.
        FitToWindow();
        Draw();
        LogStart();

        // Opening a device can take a while, so it comes after the first picture.
        using var audio = new AudioOutput(engine.Mixer, Log.Warning);
        lastFrame = clock.Elapsed;
        while (host.Ending == null)
        {
            events.Deliver();
            if (events.CloseRequested || signals.Received)
                return Ending.Quit;

            engine.SetPaused(window.IsOutOfSight);
            KeepAwake(engine.KeepAwake && !engine.IsPaused);
            notifications.ShowDue(clock.Elapsed);
            if (engine.IsPaused)
                Idle();
            else
                Frame();
        }

        return host.Ending.Value;
    }

    private static void KeepAwake(bool wanted) => _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private unsafe void Idle()
    {
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        lastFrame = clock.Elapsed;
    }

    private void Frame()
    {
        var now = clock.Elapsed;
        FitToWindow();
        engine.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        Draw();
        if (tableReady?.Invoke() == true) LogTableReady();
        garbage.Check(clock.Elapsed - now);
        SDL_DelayNS((ulong)pacer.Rest(clock.Elapsed, engine.TargetFrameRate, window.RefreshRate).TotalNanoseconds);
    }

    private void FitToWindow()
    {
        var size = window.PixelSize;
        engine.Resize(size.Width, size.Height);
    }

    private void Draw()
    {
        engine.Draw(window.Surface.Begin(window.PixelSize));
        window.Surface.Present();
    }

    private void LogStart()
    {
        var size = window.PixelSize;
        Log.Info($"{AppInfo.Title} {AppInfo.Version}: first frame after {SinceProcessStart():0} ms, "
            + $"drawn with {window.Surface.Name} at {size.Width}x{size.Height}, {window.RefreshRate} Hz");
    }

    private void LogTableReady()
    {
        tableReady = null;
        Log.Info($"The table is ready after {SinceProcessStart():0} ms");
    }

    private double SinceProcessStart()
    {
        var now = host.Clock.GetUtcNow();
        using var process = Process.GetCurrentProcess();
        return (now - process.StartTime).TotalMilliseconds;
    }
}
