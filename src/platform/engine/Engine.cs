namespace Corvalen.Platform;

/// <summary>
/// One run of the game, from start to quit. Everything process-wide hangs off it, so a test can run several, one after
/// another or side by side. A host feeds <see cref="Input"/>, then calls <see cref="Step"/> and <see cref="Draw"/>.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> Running = new();

    private readonly LogFile logFile;
    private bool disposed;

    public Engine(IHost host)
    {
        Host = host;
        MakeCurrent();
        logFile = new LogFile(host.DataFolder);
        Random = new SeededRandom(host.Seed);
        Preferences = new Preferences(host.DataFolder, Log.Warning);
        Services = ServiceSettings.Read(host.DataFolder);
        Notifications = new NotificationSchedule(host.DataFolder, host.Clock, Log.Warning);
        Assets = new AssetLibrary(host.ContentFolder);
        Events = new Node("EventSystem").Add<EventSystem>();
    }

    public static Engine Current => Running.Value ?? throw new InvalidOperationException("No engine is running here.");

    /// <summary>The game's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Engine).Assembly.GetName().Version!.ToString(3);

    public const string ProductName = "Corvalen Solitaire";

    public IHost Host { get; }
    public string DataFolder => Host.DataFolder;
    public Preferences Preferences { get; }
    public ServiceSettings Services { get; }
    public NotificationSchedule Notifications { get; }
    public AssetLibrary Assets { get; }
    public Mixer Mixer { get; } = new();
    public Input Input { get; } = new();
    public EventSystem Events { get; }
    public Viewport Viewport { get; } = new();

    /// <summary>The most frames a second that the game wants.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game asks for the display to stay awake.</summary>
    public bool KeepAwake { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The nodes that have no parent.</summary>
    public IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>Raised for every line of the log, on whichever thread wrote it.</summary>
    public event Action<LogLevel, string>? Logged;

    internal List<Node> RootNodes { get; } = [];
    internal SeededRandom Random { get; }

    /// <summary>Makes this the engine that the calling code, and any thread it starts, sees.</summary>
    public void MakeCurrent() => Running.Value = this;

    /// <summary>The first component of a kind on an active node.</summary>
    public T? Find<T>() where T : class => RootNodes.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    /// <summary>The window was minimised or restored. No frames run while paused.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        if (paused) Events.CancelPress();
        Tell(component => component.OnAppPause(paused));
    }

    public void SetFocused(bool focused)
    {
        if (!focused) Events.CancelPress();
        Tell(component => component.OnAppFocus(focused));
    }

    /// <summary>Ends the run: the game hears that it quits, and the preferences reach the disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        MakeCurrent();
        Events.CancelPress();
        Tell(component => component.OnAppQuit());
        Preferences.Flush();
        Notifications.Flush();
        Assets.Dispose();
        logFile.Dispose();
    }

    /// <summary>Runs game code so that a failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        if (action != null) Guard(action, static run => run());
    }

    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    internal void Write(LogLevel level, string line)
    {
        logFile.Write($"{Host.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {line}");
        Logged?.Invoke(level, line);
    }

    private void Tell(Action<Component> message)
    {
        foreach (var component in RootNodes.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning) Guard(component, message);
        }
    }
}
