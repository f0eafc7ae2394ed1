namespace Corvalen.Playtest;

/// <summary>The machine that a headless run plays on.</summary>
public sealed record RunOptions
{
    /// <summary>Null for a temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Locale { get; init; } = "en-US";
    public int MemoryMegabytes { get; init; } = 8192;
    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>False writes a services.json that turns every kind of ad off, unless the data folder has one already.</summary>
    public bool Ads { get; init; } = true;

    /// <summary>The device's date and time at the first start.</summary>
    public DateTime Now { get; init; } = new ManualClock().Now;

    /// <summary>Runs on each new engine before the first scene is built, for instance to prepare a save.</summary>
    public Action<Engine>? Prepare { get; init; }
}

/// <summary>A step could not be done, or the game logged a failure or a missed lookup.</summary>
public sealed class PlaytestException(string message) : Exception(message);
