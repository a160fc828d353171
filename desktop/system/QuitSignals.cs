using System.Runtime.InteropServices;

namespace Postcard.Desktop;

/// <summary>Turns the signals that would end the process into a request to quit, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Receive)),
    ];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Receive(PosixSignalContext signal)
    {
        // Asking twice ends a game that no longer answers.
        signal.Cancel = !received || signal.Signal == PosixSignal.SIGHUP;
        received = true;
    }
}
