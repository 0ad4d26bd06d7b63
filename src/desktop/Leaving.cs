using System.Diagnostics;

namespace Korvell.Desktop;

/// <summary>
/// Closes what the game opened, in the order that keeps the player's progress: the game's last word, the save, and
/// only then the devices. The save is written whole however long the disk takes; the devices may not keep the process
/// from ending.
/// </summary>
public sealed class Leaving
{
    /// <summary>How long leaving may take in all when the save is quick to write, counted from the moment it begins.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(0.8);

    /// <summary>What is kept back from the deadline for the window and the process to end after the devices.</summary>
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// What the devices are given at the least once the save is written, however long that took: enough for a device that
    /// works to close, since the sound has died away while the save was written.
    /// </summary>
    private static readonly TimeSpan LeastGrace = TimeSpan.FromSeconds(0.25);

    private readonly long start = Stopwatch.GetTimestamp();
    private readonly ManualResetEventSlim saved = new();
    private long savedAt;

    private Leaving(Action end)
    {
        // Ending the process kills the save's thread wherever it is, so the deadline waits for the save to be closed,
        // and then leaves the devices and the window the time that they are given.
        var deadline = new Thread(() =>
        {
            Thread.Sleep(Deadline);
            saved.Wait();
            var rest = LeastGrace + Ending - Stopwatch.GetElapsedTime(savedAt);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);

            end();
        })
        { Name = "Leaving", IsBackground = true };
        deadline.Start();
    }

    /// <summary>
    /// Begins leaving: <paramref name="end"/> ends the process once <see cref="Deadline"/> has passed, the save has been
    /// written and the devices and the window have had their time since, should leaving still not have ended it by then.
    /// </summary>
    public static Leaving Begin(Action end) => new(end);

    /// <summary>
    /// Closes the engine and then the save, and gives the device what is left of the time before the deadline, less
    /// <see cref="Ending"/>: a save that is slow to write leaves the device less time, down to <see cref="LeastGrace"/>,
    /// rather than the player a longer wait.
    /// </summary>
    /// <returns>Whether the device closed in time.</returns>
    public bool Close(Engine engine, IDisposable save, IDisposable? device, Log log)
    {
        try
        {
            engine.Dispose();
        }
        finally
        {
            try
            {
                save.Dispose();
            }
            finally
            {
                savedAt = Stopwatch.GetTimestamp();
                saved.Set();
            }
        }

        var grace = Deadline - Ending - Stopwatch.GetElapsedTime(start);
        return device is null || CloseWithin(device, grace > LeastGrace ? grace : LeastGrace, log);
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
