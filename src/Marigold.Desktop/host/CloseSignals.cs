using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game closes between two frames and saves.</summary>
internal sealed class CloseSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public CloseSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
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
        // A second request ends the process at once, so that a game that hangs can still be stopped.
        context.Cancel = !received;
        received = true;
    }
}
