namespace Corvalen.Platform;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A node, asset or text key that the game asked for and went on without. Fails a play-through test.</summary>
    Miss,

    /// <summary>A defect of the game. Fails any test.</summary>
    Error,
}

/// <summary>The engine's log, game.log in the data folder.</summary>
public static class Log
{
    public static void Info(string line) => Engine.Current.Write(LogLevel.Info, line);

    public static void Warning(string line) => Engine.Current.Write(LogLevel.Warning, line);

    public static void Miss(string what) => Engine.Current.Write(LogLevel.Miss, what);

    public static void Error(string line) => Engine.Current.Write(LogLevel.Error, line);
}
