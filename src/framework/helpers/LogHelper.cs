namespace Velmora;

/// <summary>Where trace messages go to be silent. What must appear is written to <see cref="Corvalen.Platform.Log"/>.</summary>
public static class LogHelper
{
    public static void Log(object? message) { }

    public static void LogWarning(object? message) { }

    public static void LogError(object? message) { }
}
