namespace Korvell.Playtesting;

/// <summary>
/// Loudness as broadcasters measure it: each channel weighted as the ear hears it, summed over 400 ms blocks that overlap
/// by three quarters, with silence and quiet stretches gated out. The results are in LUFS.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const int BlocksPerStep = 4;
    private const double Offset = -0.691;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudness of the whole recording; minus infinity when it is all below the absolute gate.</summary>
    public static double Integrated(Vector2[] frames)
    {
        double[] blocks = BlockPowers(frames);
        double relative = Gated(blocks, AbsoluteGate) + RelativeGate;
        return Gated(blocks, Math.Max(AbsoluteGate, relative));
    }

    /// <summary>The loudest 400 ms of the recording.</summary>
    public static double MomentaryMax(Vector2[] frames) => BlockPowers(frames).Select(ToLufs).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>A meter of any stretch of the recording, weighted as the ear hears it but not gated: for weighing one
    /// moment of a recording against another.</summary>
    public static Func<double, double, double> Stretches(Vector2[] frames)
    {
        double[] weighted = Weighted(frames);
        double[] sums = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++)
            sums[i + 1] = sums[i] + weighted[i];

        return (start, seconds) =>
        {
            int first = Math.Clamp((int)(start * Sound.SampleRate), 0, weighted.Length);
            int last = Math.Clamp((int)((start + seconds) * Sound.SampleRate), first, weighted.Length);
            return last > first ? ToLufs((sums[last] - sums[first]) / (last - first)) : double.NegativeInfinity;
        };
    }

    /// <summary>The power of every block in which one full block fits, 100 ms apart.</summary>
    private static double[] BlockPowers(Vector2[] frames)
    {
        double[] weighted = Weighted(frames);
        int step = (int)(BlockSeconds / BlocksPerStep * Sound.SampleRate);
        int steps = weighted.Length / step;
        double[] quarters = new double[steps];
        for (int i = 0; i < steps * step; i++)
            quarters[i / step] += weighted[i];

        return steps < BlocksPerStep
            ? []
            : [.. Enumerable.Range(0, steps - BlocksPerStep + 1)
                .Select(first => quarters.Skip(first).Take(BlocksPerStep).Sum() / (BlocksPerStep * step))];
    }

    private static double Gated(double[] blocks, double gate)
    {
        double[] kept = blocks.Where(power => ToLufs(power) > gate).ToArray();
        return kept.Length == 0 ? double.NegativeInfinity : ToLufs(kept.Average());
    }

    private static double ToLufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The sum over both channels of the squares of the weighted samples.</summary>
    private static double[] Weighted(Vector2[] frames)
    {
        var left = new KWeighting();
        var right = new KWeighting();
        double[] squares = new double[frames.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            double l = left.Next(frames[i].X);
            double r = right.Next(frames[i].Y);
            squares[i] = l * l + r * r;
        }

        return squares;
    }

    /// <summary>A shelf that lifts the highs by 4 dB, as a head does, and a high-pass that drops what is felt, not heard.</summary>
    private sealed class KWeighting
    {
        private readonly Biquad shelf = Biquad.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        private readonly Biquad highPass = Biquad.HighPass(38.13547087602444, 0.5003270373238773);

        public double Next(double sample) => highPass.Next(shelf.Next(sample));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad HighShelf(double hz, double decibels, double q)
        {
            double k = Math.Tan(Math.PI * hz / Sound.SampleRate);
            double vh = Math.Pow(10, decibels / 20);
            double vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(double hz, double q)
        {
            double k = Math.Tan(Math.PI * hz / Sound.SampleRate);
            double a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
