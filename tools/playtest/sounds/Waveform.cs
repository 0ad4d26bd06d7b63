namespace Korvell.Playtesting;

/// <summary>What a recording's samples show besides its loudness: its peaks between samples, its clicks, its width.</summary>
public static class Waveform
{
    private const int Oversampling = 4;
    private const int SincTaps = 8;

    /// <summary>Samples on either side of a jump against which it is weighed: about 2.5 ms.</summary>
    private const int Neighbourhood = 110;

    /// <summary>A jump this many times the bend of the wave around it stands out as a click.</summary>
    private const double StandsOut = 12;

    /// <summary>Jumps smaller than this are inaudible, however smooth the wave around them.</summary>
    private const double SmallestClick = 0.02;

    /// <summary>
    /// The power in decibels, both sides together, that a band of frequencies carries over any stretch, as a row of a
    /// spectrogram shows it: from a two-pole band pass of the recording.
    /// </summary>
    public static Func<double, double, double> BandStretches(Vector2[] frames, double low, double high)
    {
        double centre = Math.Sqrt(low * high), width = centre / (high - low);
        double omega = 2 * Math.PI * centre / Sound.SampleRate, alpha = Math.Sin(omega) / (2 * width), a0 = 1 + alpha;
        double b0 = alpha / a0, a1 = -2 * Math.Cos(omega) / a0, a2 = (1 - alpha) / a0;
        double[] sums = new double[frames.Length + 1];
        Vector2 in1 = default, in2 = default, out1 = default, out2 = default;
        for (int i = 0; i < frames.Length; i++)
        {
            var x = frames[i];
            var y = (float)b0 * (x - in2) - (float)a1 * out1 - (float)a2 * out2;
            (in2, in1, out2, out1) = (in1, x, out1, y);
            sums[i + 1] = sums[i] + y.LengthSquared();
        }

        return (start, seconds) =>
        {
            int first = Math.Clamp((int)(start * Sound.SampleRate), 0, frames.Length);
            int last = Math.Clamp((int)((start + seconds) * Sound.SampleRate), first, frames.Length);
            return last > first ? 10 * Math.Log10((sums[last] - sums[first]) / (last - first)) : double.NegativeInfinity;
        };
    }

    /// <summary>The highest level that the wave reaches between its samples too, as a converter would play it.</summary>
    public static float TruePeak(Vector2[] frames)
    {
        float[,] kernel = Kernel();
        float peak = frames.Length == 0 ? 0 : frames.Max(Stereo.Peak);
        for (int i = SincTaps; i < frames.Length - SincTaps; i++)
        {
            for (int phase = 1; phase < Oversampling; phase++)
            {
                var sum = Vector2.Zero;
                for (int tap = 0; tap < 2 * SincTaps; tap++)
                    sum += frames[i - SincTaps + 1 + tap] * kernel[phase, tap];
                peak = Math.Max(peak, Stereo.Peak(sum));
            }
        }

        return peak;
    }

    /// <summary>
    /// The times in seconds of the jumps that a smooth wave would not make: a sound cut off, a gain that steps. The bend of
    /// the wave (its second difference) at a click is far larger than anywhere near it, unlike that of noise or a drum.
    /// </summary>
    public static List<double> Clicks(Vector2[] frames)
    {
        List<double> clicks = [];
        foreach (var channel in new Func<Vector2, float>[] { frame => frame.X, frame => frame.Y })
        {
            double[] bend = new double[frames.Length];
            for (int i = 2; i < frames.Length; i++)
                bend[i] = channel(frames[i]) - 2 * channel(frames[i - 1]) + channel(frames[i - 2]);

            double[] squares = new double[frames.Length + 1];
            for (int i = 0; i < frames.Length; i++)
                squares[i + 1] = squares[i] + bend[i] * bend[i];

            for (int i = Neighbourhood; i < frames.Length - Neighbourhood; i++)
            {
                double size = Math.Abs(bend[i]);
                if (size < SmallestClick)
                    continue;

                // The neighbourhood leaves out the three samples that one jump bends.
                double around = squares[i + Neighbourhood] - squares[i - Neighbourhood] - (squares[i + 2] - squares[i - 1]);
                double typical = Math.Sqrt(Math.Max(around, 0) / (2 * Neighbourhood - 3));
                if (size > StandsOut * typical)
                    clicks.Add((double)i / Sound.SampleRate);
            }
        }

        clicks.Sort();
        return clicks;
    }

    /// <summary>1 for mono, 0 for two unrelated channels, −1 for one channel upside down.</summary>
    public static double Correlation(Vector2[] frames)
    {
        double both = 0, left = 0, right = 0;
        foreach (var frame in frames)
        {
            both += frame.X * frame.Y;
            left += frame.X * frame.X;
            right += frame.Y * frame.Y;
        }

        return left * right > 0 ? both / Math.Sqrt(left * right) : 1;
    }

    /// <summary>The longest stretch, in seconds, in which no 50 ms reaches −60 dB.</summary>
    public static double LongestSilence(Vector2[] frames)
    {
        const int Window = Sound.SampleRate / 20;
        const float Quiet = 0.001f;
        int longest = 0, run = 0;
        for (int start = 0; start + Window <= frames.Length; start += Window)
        {
            bool quiet = true;
            for (int i = start; i < start + Window && quiet; i++)
                quiet = Stereo.Peak(frames[i]) < Quiet;
            run = quiet ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (double)longest * Window / Sound.SampleRate;
    }

    /// <summary>A windowed sinc for each fraction of a sample between two samples.</summary>
    private static float[,] Kernel()
    {
        float[,] kernel = new float[Oversampling, 2 * SincTaps];
        for (int phase = 1; phase < Oversampling; phase++)
        {
            double fraction = (double)phase / Oversampling;
            for (int tap = 0; tap < 2 * SincTaps; tap++)
            {
                double x = tap - (SincTaps - 1) - fraction;
                double sinc = Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / SincTaps);
                kernel[phase, tap] = (float)(sinc * window);
            }
        }

        return kernel;
    }
}
