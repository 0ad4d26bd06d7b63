namespace Korvell.Desktop.Audio;

/// <summary>
/// Asks the system to run the calling thread ahead of ordinary work, as sound servers run theirs. On a busy machine an
/// ordinary thread may wait longer for its turn than the card's queue lasts; this one wakes when it is due.
/// </summary>
internal static class Urgency
{
    /// <summary>Round-robin among threads of the same urgency, so that one that never sleeps still shares its core.</summary>
    private const int RoundRobin = 2;

    /// <summary>Low among urgent threads: a sound server's own threads come first.</summary>
    private const int Priority = 5;

    /// <summary>Whether the system granted it. Where only some users may, the thread runs as any other.</summary>
    public static unsafe bool Raise()
    {
        if (!OperatingSystem.IsLinux() || SystemLibrary.Find("libc.so.6", "sched_setscheduler") is not (not 0 and var set))
            return false;

        int priority = Priority;
        return ((delegate* unmanaged<int, int, int*, int>)set)(0, RoundRobin, &priority) == 0;
    }
}
