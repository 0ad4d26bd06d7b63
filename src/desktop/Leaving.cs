using System.Diagnostics;

namespace Korvell.Desktop;

/// <summary>
/// Closes what the game opened, in the order that keeps the player's progress: the game's last word, the save, and
/// only then the devices, none of which may keep the process from ending.
/// </summary>
public static class Leaving
{
    /// <summary>How long leaving may take in all, whatever hangs on the way.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(0.8);

    /// <summary>What is kept back from the deadline for the window and the process to end after the devices.</summary>
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(0.25);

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

    /// <summary>
    /// Closes the engine and then the save, and gives the device what is left of the time before the deadline, less
    /// <see cref="Ending"/>: a save that is slow to write leaves the device less time, not the player a longer wait.
    /// </summary>
    /// <returns>Whether the device closed in time.</returns>
    public static bool Close(Engine engine, IDisposable save, IDisposable? device, Log log)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            engine.Dispose();
        }
        finally
        {
            save.Dispose();
        }

        var grace = Deadline - Ending - Stopwatch.GetElapsedTime(start);
        return device is null || CloseWithin(device, grace > TimeSpan.Zero ? grace : TimeSpan.Zero, log);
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
