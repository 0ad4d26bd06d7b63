namespace Korvell.Desktop;

/// <summary>
/// Closes what the game opened, in the order that keeps the player's progress: the game's last word, the save, and
/// only then the devices, none of which may keep the process from ending.
/// </summary>
public static class Leaving
{
    /// <summary>How long a device may take to close before the game leaves without it.</summary>
    public static readonly TimeSpan DeviceGrace = TimeSpan.FromSeconds(0.8);

    /// <summary>How long leaving may take in all, whatever hangs on the way.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1.8);

    /// <summary>Ends the process once <see cref="Deadline"/> has passed, should leaving still not have ended it.</summary>
    public static void EndInTime()
    {
        var deadline = new Thread(() =>
        {
            Thread.Sleep(Deadline);
            Environment.Exit(0);
        })
        { Name = "Leaving", IsBackground = true };
        deadline.Start();
    }

    /// <summary>Closes the engine and then the save, and gives the device <see cref="DeviceGrace"/> to close.</summary>
    /// <returns>Whether the device closed in time.</returns>
    public static bool Close(Engine engine, IDisposable save, IDisposable? device, Log log)
    {
        try
        {
            engine.Dispose();
        }
        finally
        {
            save.Dispose();
        }

        return device is null || CloseWithin(device, DeviceGrace, log);
    }

    /// <summary>
    /// A sound server that goes away during play leaves the device's thread waiting on it for ever, and closing the
    /// device waits for that thread: the close is left to a thread of its own, which the process does not wait for.
    /// </summary>
    private static bool CloseWithin(IDisposable device, TimeSpan grace, Log log)
    {
        var closing = new Thread(device.Dispose) { Name = "Closing a device", IsBackground = true };
        closing.Start();
        if (closing.Join(grace))
            return true;

        log.Warning("The sound device did not close, so the game leaves without waiting for it.");
        return false;
    }
}
