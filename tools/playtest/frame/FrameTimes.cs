using System.Diagnostics;

namespace Korvell.Playtesting.Frames;

/// <summary>How long a series of frames took, in milliseconds.</summary>
internal sealed record FrameTimes(double Median, double Slow)
{
    private const int WarmUpFrames = 30;

    /// <summary>Times a frame again and again. <see cref="Slow"/> is the 99th percentile.</summary>
    public static FrameTimes Of(int count, Action frame)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            frame();

        double[] times = new double[count];
        foreach (ref double time in times.AsSpan())
            time = MillisecondsOf(frame);

        Array.Sort(times);
        return new FrameTimes(times[count / 2], times[count * 99 / 100]);
    }

    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
