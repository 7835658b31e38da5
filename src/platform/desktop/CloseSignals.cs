using System.Runtime.InteropServices;

namespace Veltria.Platform;

/// <summary>
/// Turns Ctrl+C, a closed terminal and a request to terminate into an orderly close. A second signal ends the process at once.
/// </summary>
sealed class CloseSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public CloseSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext signal) => (signal.Cancel, received) = (!received, true);
}
