using System.Diagnostics;

namespace Korvell.Desktop.Rendering;

/// <summary>
/// Where a frame's time goes, pass by pass. Each lap waits for the device to finish what it was given, so a frame
/// takes longer while it is timed; the shares are what this is for.
/// </summary>
public sealed unsafe class PassTimes
{
    private readonly delegate* unmanaged<void> finish =
        (delegate* unmanaged<void>)SystemLibrary.Find(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1", "glFinish");

    private const int ThreadClock = 3;

    private readonly delegate* unmanaged<int, long*, int> readClock =
        (delegate* unmanaged<int, long*, int>)SystemLibrary.Find("libc.so.6", "clock_gettime");

    private readonly double[] milliseconds = new double[Enum.GetValues<Pass>().Length];
    private readonly double[] issuing = new double[Enum.GetValues<Pass>().Length];
    private long lapStart;
    private double threadStart;

    public int Frames { get; private set; }

    /// <summary>
    /// Milliseconds a frame, on average, for each pass, and of those the milliseconds that this thread spent on the pass
    /// before the device could draw it, such as shading vertices.
    /// </summary>
    public IEnumerable<(Pass Pass, double Milliseconds, double Issuing)> Averages =>
        Enum.GetValues<Pass>().Select(pass =>
            (pass, milliseconds[(int)pass] / Math.Max(Frames, 1), issuing[(int)pass] / Math.Max(Frames, 1)));

    public void BeginFrame()
    {
        Wait();
        Frames++;
        lapStart = Stopwatch.GetTimestamp();
        threadStart = ThreadMilliseconds();
    }

    /// <summary>Counts the time since the last lap towards a pass.</summary>
    public void Lap(Pass pass)
    {
        double thread = ThreadMilliseconds();
        Wait();
        long now = Stopwatch.GetTimestamp();
        milliseconds[(int)pass] += Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds;
        issuing[(int)pass] += thread - threadStart;
        (lapStart, threadStart) = (now, ThreadMilliseconds());
    }

    /// <summary>The processor time that this thread has used; 0 where that cannot be told.</summary>
    private double ThreadMilliseconds()
    {
        if (readClock is null)
            return 0;

        long* time = stackalloc long[2];
        readClock(ThreadClock, time);
        return time[0] * 1e3 + time[1] / 1e6;
    }

    private void Wait()
    {
        if (finish is not null)
            finish();
    }
}
