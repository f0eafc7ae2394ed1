using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvalen.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit, which saves the game.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Stopwatch sinceFirst = new();
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A game that has hung can still be ended by asking again.
        context.Cancel = sinceFirst.Elapsed < Patience;
        sinceFirst.Start();
        received = true;
    }
}
