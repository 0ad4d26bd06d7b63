using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>
/// Being told to end is quitting like any other, so that what is unsaved is still written. While this listens no
/// signal ends the process by itself, not even a second one, which would cut short a save that is being written;
/// leaving is bounded once the save is on the disk.
/// </summary>
internal sealed class Interruption : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public Interruption() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public bool IsRequested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        requested = true;
    }
}
