using System.Buffers.Binary;

namespace Velmora;

/// <summary>The clock of the daily features: the device's, corrected by a time service when services.json names one.</summary>
public sealed class ServerHelper : SingletonBehaviour<ServerHelper>
{
    private const float LongestRetry = 300;

    // A year's margin at either end, so that neither a time zone nor the running clock takes Now out of range.
    private static readonly long EarliestTicks = DateTime.MinValue.AddYears(1).Ticks, LatestTicks = DateTime.MaxValue.AddYears(-1).Ticks;

    private int syncTimeErrorCount;

    /// <summary>Whether the time has been confirmed since the focus last changed.</summary>
    public bool IsConnect { get; private set; }

    /// <summary>Raised after every successful sync and at every change of focus.</summary>
    public Signal onChanged { get; } = new();

    /// <summary>The service's time less the device's, at the last successful sync.</summary>
    public TimeSpan Offset { get; private set; }

    public DateTime Now => Time.Now + Offset;
    public DateTime UtcNow => Time.UtcNow + Offset;

    public void SyncServerTime()
    {
        if (Engine.Current.Services.TimeService is { Length: > 0 } service)
            ApiHelper.Get().HttpGet(ApiHelper.PathCombine(service, "/container/synctime"), null, "Time", null, (_, body) => Hear(body));
        else
            Hear(DeviceAnswer());
    }

    protected override void OnCreate() => SyncServerTime();

    protected override void OnAppFocus(bool focused)
    {
        IsConnect = false;
        onChanged.Invoke();
        syncTimeErrorCount = 0;
        if (focused) SyncServerTime();
    }

    private void Hear(byte[]? answer)
    {
        if (!BinaryPrimitives.TryReadInt64LittleEndian(answer, out var ticks) || ticks < EarliestTicks || ticks > LatestTicks)
        {
            DelayDo(MathF.Min(MathF.Pow(2, ++syncTimeErrorCount), LongestRetry), SyncServerTime);
            return;
        }
        syncTimeErrorCount = 0;
        IsConnect = true;
        Offset = new DateTime(ticks, DateTimeKind.Utc) - Time.UtcNow;
        onChanged.Invoke();
    }

    private static byte[] DeviceAnswer()
    {
        var answer = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(answer, Time.UtcNow.Ticks);
        return answer;
    }
}
