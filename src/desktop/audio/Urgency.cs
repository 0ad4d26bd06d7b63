namespace Korvell.Desktop.Audio;

/// <summary>
/// Asks the system to run a thread ahead of ordinary work, as sound servers run theirs. On a busy machine an ordinary
/// thread may wait longer for its turn than a queue of sound lasts; an urgent one wakes when it is due.
/// </summary>
internal static class Urgency
{
    /// <summary>Round-robin among threads of the same urgency, so that one that never sleeps still shares its core.</summary>
    private const int RoundRobin = 2;

    /// <summary>Low among urgent threads: a sound server's own threads come first.</summary>
    private const int Priority = 5;

    private const string Threads = "/proc/self/task";

    /// <summary>Raises the calling thread. Where only some users may, it runs as any other.</summary>
    public static bool Raise() => Raise(thread: 0);

    /// <summary>
    /// Opens something that starts threads of its own, and raises those. The window library feeds the card from a thread
    /// that it starts as it opens the device, and the card's server holds only a few milliseconds ahead of that thread.
    /// </summary>
    public static void RaiseThreadsOf(Action open)
    {
        var before = ThreadsNow();
        open();
        foreach (int thread in ThreadsNow().Except(before))
            Raise(thread);
    }

    private static HashSet<int> ThreadsNow() =>
        OperatingSystem.IsLinux() && Directory.Exists(Threads)
            ? [.. Directory.EnumerateDirectories(Threads).Select(Path.GetFileName).OfType<string>().Select(int.Parse)]
            : [];

    private static unsafe bool Raise(int thread)
    {
        if (!OperatingSystem.IsLinux() || SystemLibrary.Find("libc.so.6", "sched_setscheduler") is not (not 0 and var set))
            return false;

        int priority = Priority;
        return ((delegate* unmanaged<int, int, int*, int>)set)(thread, RoundRobin, &priority) == 0;
    }
}
