/*
 * Writes a report on a failure that ends the game, whether Program.Play caught it or it went
 * unhandled on another thread. The constructor subscribes to an event of the whole process and
 * Dispose unsubscribes, so a second run in the same process does not also report to the first
 * one's log.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Corvalen.Desktop;

/// <summary>crash.log in the data folder: what a player can send in after the game has stopped by itself.</summary>
internal sealed class CrashLog : IDisposable
{
    private readonly string path;

    public CrashLog(string dataFolder)
    {
        path = Path.Combine(dataFolder, "crash.log");
        AppDomain.CurrentDomain.UnhandledException += ReportFromAnotherThread;
    }

    public void Report(object failure)
    {
        var report = $"""
            {AppInfo.Title} {AppInfo.Version}, {TimeProvider.System.GetUtcNow():u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}

            {failure}

            """;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(report));
            Terminal.Complain($"The game had to stop. The details are in {path}.");
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // With no file to point to, the whole report is shown instead.
            Terminal.Complain(report);
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= ReportFromAnotherThread;

    private void ReportFromAnotherThread(object sender, UnhandledExceptionEventArgs e) => Report(e.ExceptionObject);
}
