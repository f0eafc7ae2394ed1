namespace Corvalen.Desktop;

/// <summary>Spaces frames evenly. Where presenting already waits for the display, it has nothing left to wait for.</summary>
internal sealed class FramePacer
{
    private TimeSpan due;

    /// <summary>How long to rest after a frame that ended at <paramref name="now"/>. A target of 0 or less is no target.</summary>
    public TimeSpan Rest(TimeSpan now, int targetRate, int refreshRate)
    {
        due += TimeSpan.FromSeconds(1.0 / (targetRate > 0 ? Math.Min(targetRate, refreshRate) : refreshRate));

        // Time lost to a slow frame is not made up for with a burst of quick ones.
        if (due < now)
            due = now;
        return due - now;
    }
}
