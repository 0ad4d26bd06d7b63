namespace Korvell.Playtesting;

/// <summary>The targets that the mix of each take must meet at the default volumes, and the measuring against them.</summary>
internal static class MixCheck
{
    /// <summary>A limiter that lets the true peak reach full scale has let the converter clip.</summary>
    private const double HighestTruePeak = -0.1;

    private const double MostMusicBelowMix = 10;
    private const double MostMenusAboveMusic = 6;
    private const double HighestCorrelation = 0.8;

    /// <summary>On a screen that carries sound, the longest hush that is not yet heard as the sound having stopped.</summary>
    private const double LongestHushOnAScreen = 1;

    private const double LongestGapBetweenTracks = 2;

    private static readonly (double Low, double High) RunLoudness = (-20, -16);
    private static readonly (double Low, double High) GarageLoudness = (-24, -20);

    public static void Measure(Take take, Report report)
    {
        string name = $"Mix of the {take.Name}";
        var mix = take.Mix.Frames;
        double loudness = Loudness.Integrated(mix);
        double music = Loudness.Integrated(take.Music.Frames);
        report.Value($"{name}, length", $"{mix.Length / (double)Sound.SampleRate:F1} s");
        report.Value($"{name}, loudest 400 ms", $"{Loudness.MomentaryMax(mix):F1} LUFS");
        foreach (var (group, alone) in take.Alone)
        {
            report.Value($"{name}, {group.ToString().ToLowerInvariant()} alone",
                $"{Loudness.Integrated(alone.Frames):F1} LUFS at {take.Levels[group]:F1} dB");
        }
        double truePeak = Decibels(Waveform.TruePeak(mix));
        report.Target($"{name}, true peak", $"{truePeak:F1} dBTP", truePeak <= HighestTruePeak, $"at most {HighestTruePeak} dBTP");
        var clicks = Waveform.Clicks(mix);
        report.Target($"{name}, clicks", clicks.Count == 0 ? "none" : $"{clicks.Count}, first at {clicks[0]:F3} s",
            clicks.Count == 0, "none");

        switch (take.Name)
        {
            case "run" or "calm":
                InRange(report, name, loudness, RunLoudness);
                double below = music - loudness;
                report.Target($"{name}, music against the mix", $"{below:+0.0;-0.0} LU", below >= -MostMusicBelowMix,
                    $"within {MostMusicBelowMix} LU");
                double correlation = Waveform.Correlation(mix);
                report.Target($"{name}, left-right correlation", $"{correlation:F2}", correlation < HighestCorrelation,
                    $"under {HighestCorrelation}");
                break;
            case "garage":
                InRange(report, name, loudness, GarageLoudness);
                double menus = Decibels(take.Menus.Peak) - Decibels(take.Music.Peak);
                report.Target($"{name}, menu peaks against music peaks", $"{menus:+0.0;-0.0} dB",
                    menus <= MostMenusAboveMusic, $"at most +{MostMenusAboveMusic} dB");
                break;
            case "playlist":
                double gap = Waveform.LongestSilence(take.Music.Frames);
                report.Target($"{name}, gap between tracks", $"{gap:F2} s", gap <= LongestGapBetweenTracks,
                    $"at most {LongestGapBetweenTracks} s");
                break;
            default:
                double hush = Waveform.LongestSilence(mix);
                report.Value($"{name}, loudness", $"{loudness:F1} LUFS");
                report.Target($"{name}, longest silence", $"{hush:F2} s", hush <= LongestHushOnAScreen,
                    $"at most {LongestHushOnAScreen} s");
                break;
        }
    }

    private static void InRange(Report report, string name, double loudness, (double Low, double High) range) =>
        report.Target($"{name}, loudness", $"{loudness:F1} LUFS", loudness >= range.Low && loudness <= range.High,
            $"{range.Low} to {range.High} LUFS");

    private static double Decibels(float amplitude) => 20 * Math.Log10(amplitude);
}
