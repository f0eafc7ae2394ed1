/*
 * Parses the command line, then plays until a run ends for good or a new process takes over. Play
 * builds everything one run needs, from the data folder to the loop, and a relaunch within this
 * process builds it afresh; the options and quit signals carry over. The exit code is 0 normally,
 * 1 after a crash and 2 when the start is refused.
 */
using Corvalen.Game;

namespace Corvalen.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (!options.Help)
                return Run(options);

            Terminal.Say(Options.Usage);
            return 0;
        }
        catch (StartException refusal)
        {
            Terminal.Complain(refusal.Message);
            return 2;
        }
    }

    private static int Run(Options options)
    {
        NativeHeap.Configure();
        using var signals = new QuitSignals();
        Ending ending;

        // A relaunch waits until this run has saved and let go of the data folder. If no new process will start, the game
        // begins again in this one.
        do
            ending = Play(options, signals);
        while (ending == Ending.Relaunch && !Relauncher.TryStart());

        return ending == Ending.Crash ? 1 : 0;
    }

    private static Ending Play(Options options, QuitSignals signals)
    {
        // Disposal runs in reverse order, so the folder's lock goes last, after the engine and
        // window have closed.
        using var folder = new DataFolder(options.DataFolder);
        using var crashLog = new CrashLog(folder.FullPath);
        try
        {
            using var window = new GameWindow(options.CpuDrawing);
            var host = new DesktopHost(window, folder.FullPath);
            using var engine = new Engine(host);
            return new GameLoop(window, host, engine, signals).Run(Launch.Start, () => Launch.IsTableReady);
        }
        catch (Exception failure) when (failure is not StartException)
        {
            // The engine and window, declared inside the try, are already disposed here.
            crashLog.Report(failure);
            return Ending.Crash;
        }
    }
}
