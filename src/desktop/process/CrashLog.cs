using System.Runtime.InteropServices;
using System.Text;

namespace Corvalen.Desktop;

/// <summary>crash.log in the data folder: what a player can send in after the game has stopped by itself.</summary>
internal static class CrashLog
{
    /// <summary>Writes the report and returns the line to show to the player.</summary>
    public static string Write(string dataFolder, object failure)
    {
        var path = Path.Combine(dataFolder, "crash.log");
        var report = $"""
            {AppInfo.Title} {AppInfo.Version}, {TimeProvider.System.GetLocalNow():u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}

            {failure}

            """;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(report));
            return $"The game had to stop. The details are in {path}.";
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return report;
        }
    }
}
