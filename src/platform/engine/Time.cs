/*
 * Gives game code static access to the running engine's clocks. Frame times come from a
 * FrameClock, whose Advance sets both deltas and adds them to the totals, so they hold still
 * between calls. Now and UtcNow bypass it and ask the host's clock, so Scale does not touch them.
 */
namespace Corvalen.Platform;

/// <summary>Game time, which follows <see cref="Scale"/>, real frame time, and the device's calendar clock.</summary>
public static class Time
{
    public static float Delta => Engine.Current.Clock.Delta;
    public static float RealDelta => Engine.Current.Clock.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static float Elapsed => (float)Engine.Current.Clock.Elapsed;

    public static float RealElapsed => (float)Engine.Current.Clock.RealElapsed;
    public static long Frame => Engine.Current.Clock.Frame;

    /// <summary>1 normally; 0 halts game time.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    public static DateTime Now => Engine.Current.Host.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Engine.Current.Host.Clock.GetUtcNow().UtcDateTime;
}

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealElapsed += RealDelta = seconds;
        // A new Scale counts from the next call on: 0.02 real seconds at a Scale of 0.5 give a
        // Delta of 0.01.
        Elapsed += Delta = seconds * Scale;
    }
}
