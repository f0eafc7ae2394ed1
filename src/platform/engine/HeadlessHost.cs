namespace Corvalen.Platform;

/// <summary>A host with no window, for tools and tests. It notes what the game asks of it, and its clock moves only when told.</summary>
public sealed class HeadlessHost(string dataFolder, string contentFolder) : IHost
{
    public string DataFolder { get; } = dataFolder;
    public string ContentFolder { get; } = contentFolder;
    public ManualClock Clock { get; init; } = new();
    public int Seed { get; init; } = 1;
    public DeviceFacts Device { get; init; } = new("en-US", 8192);

    public bool WantsMinimise { get; set; }
    public bool WantsQuit { get; private set; }
    public bool WantsRelaunch { get; private set; }
    public bool WantsTextEntry { get; private set; }
    public Sprite? Cursor { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the file dialog answers; null cancels it.</summary>
    public string? ImageToPick { get; set; }

    TimeProvider IHost.Clock => Clock;

    public void Minimise() => WantsMinimise = true;

    public void Quit() => WantsQuit = true;

    public void Relaunch() => WantsQuit = WantsRelaunch = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>While set, the file dialog stays open beside the game, as a desktop one does, until <see cref="AnswerPick"/>.</summary>
    public bool PickWaits { get; set; }

    private Action? openPick;

    public void PickImage(Action<string?> picked)
    {
        var engine = Engine.Current;
        openPick = () => engine.Post(() => picked(ImageToPick));
        if (!PickWaits) AnswerPick();
    }

    /// <summary>Answers the open file dialog with <see cref="ImageToPick"/>.</summary>
    public void AnswerPick() => Interlocked.Exchange(ref openPick, null)?.Invoke();

    public void SetTextEntry(bool wanted) => WantsTextEntry = wanted;

    public void SetCursor(Sprite? picture) => Cursor = picture;
}

/// <summary>A clock that stands still between calls. Its local time is UTC, so that a run is the same everywhere.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 5, 12, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
