using Korvell.Game.Core;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Playtesting;

/// <summary>The targets that the mix of each take must meet at the default volumes, and the measuring against them.</summary>
internal static class MixCheck
{
    /// <summary>At the default volumes the balance alone keeps the mix under this, so the limiter never has to work.</summary>
    private const double HighestTruePeak = -1;

    private const double MostMusicBelowMix = 10;
    private const double MostMenusAboveMusic = 6;
    private const double HighestCorrelation = 0.8;

    /// <summary>On a screen that carries sound, the longest hush that is not yet heard as the sound having stopped.</summary>
    private const double LongestHushOnAScreen = 1;

    private const double LongestGapBetweenTracks = 2;

    /// <summary>Where two stretches of a take were put together the wave jumps this long, and no click is counted.</summary>
    private const double JoinSeconds = 0.01;

    /// <summary>A tunnel's walls may give the road back louder, but by no more than this.</summary>
    private const double MostTunnelAboveOutside = 3;

    /// <summary>How far a crash's first moment must rise over what was heard just before it to be felt as a blow.</summary>
    private const double LeastCrashRise = 8;

    private const double CrashSeconds = 0.1;
    private const double BeforeCrashSeconds = 2;

    /// <summary>Quieter than this, the music counts as not playing.</summary>
    private const double QuietestMusic = -50;

    /// <summary>
    /// A car brushing past shows in a spectrogram of the mix as a bright patch in the band of its gust, this far over the music
    /// in that band, for the moment that it takes to go by.
    /// </summary>
    private const double LeastPassOverMusic = 3;

    private const double PassSeconds = 0.3;
    private static readonly (double Low, double High) PassBand = (500, 2500);

    private const double MostPartBelowTrack = 6;
    private const double WidestSpreadOfTracks = 3;

    private static readonly (double Low, double High) RunLoudness = (-20, -16);
    private static readonly (double Low, double High) GarageLoudness = (-24, -20);

    /// <param name="loudness">The loudness of each take measured so far, by name, to which this take's is added.</param>
    public static void Measure(Take take, Report report, IDictionary<string, double> loudness)
    {
        string name = $"Mix of the {take.Name}";
        var mix = take.Mix.Frames;
        double integrated = loudness[take.Name] = Loudness.Integrated(mix);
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
        var clicks = Waveform.Clicks(mix).Where(click => !take.Joins.Any(join => Math.Abs(click - join) < JoinSeconds)).ToList();
        report.Target($"{name}, clicks", clicks.Count == 0 ? "none" : $"{clicks.Count}, first at {clicks[0]:F3} s",
            clicks.Count == 0, "none");

        if (take.Crashes.Count > 0)
            Crashes(take, report, name);
        if (take.Passes.Count > 0)
            Passes(take, report, name);

        switch (take.Name)
        {
            case "tunnel":
                double above = integrated - loudness["outskirts"];
                report.Value($"{name}, loudness", $"{integrated:F1} LUFS");
                report.Target($"{name}, against the road outside", $"{above:+0.0;-0.0} LU", above <= MostTunnelAboveOutside,
                    $"at most +{MostTunnelAboveOutside} LU");
                break;
            case "run" or "calm" or "rain" or "snow" or "storm" or "outskirts":
                InRange(report, name, integrated, RunLoudness);
                double below = music - integrated;
                report.Target($"{name}, music against the mix", $"{below:+0.0;-0.0} LU", below >= -MostMusicBelowMix,
                    $"within {MostMusicBelowMix} LU");
                double correlation = Waveform.Correlation(mix);
                report.Target($"{name}, left-right correlation", $"{correlation:F2}", correlation < HighestCorrelation,
                    $"under {HighestCorrelation}");
                break;
            case "garage":
                InRange(report, name, integrated, GarageLoudness);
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
                report.Value($"{name}, loudness", $"{integrated:F1} LUFS");
                report.Target($"{name}, longest silence", $"{hush:F2} s", hush <= LongestHushOnAScreen,
                    $"at most {LongestHushOnAScreen} s");
                break;
        }
    }

    /// <summary>
    /// Each crash's first 100 ms against the 2 s before it, with the music playing. A crash that follows another within those
    /// 2 s is weighed only with the first, whose echo it rises from.
    /// </summary>
    private static void Crashes(Take take, Report report, string name)
    {
        var mix = Loudness.Stretches(take.Mix.Frames);
        var music = Loudness.Stretches(take.Music.Frames);
        var rises = take.Crashes
            .Where((crash, index) => crash >= BeforeCrashSeconds && (index == 0 || crash - take.Crashes[index - 1] > BeforeCrashSeconds))
            .Where(crash => music(crash - BeforeCrashSeconds, BeforeCrashSeconds) > QuietestMusic)
            .Select(crash => (At: crash, Rise: mix(crash, CrashSeconds) - mix(crash - BeforeCrashSeconds, BeforeCrashSeconds)))
            .ToList();
        if (rises.Count == 0)
            return;

        var least = rises.MinBy(rise => rise.Rise);
        report.Target($"{name}, crashes over the 2 s before them",
            $"{least.Rise:+0.0;-0.0} dB at least, at {least.At:F1} s; {rises.Count} crashes, " +
            $"{rises.Max(rise => rise.Rise):+0.0;-0.0} dB at most",
            least.Rise >= LeastCrashRise, $"at least +{LeastCrashRise} dB");
    }

    /// <summary>
    /// Each close pass, as the band of its gust carries it in the mix, against what the music alone carries in that band at
    /// that moment: the passing sound is what the mix has there beyond the music.
    /// </summary>
    private static void Passes(Take take, Report report, string name)
    {
        var mix = Waveform.BandStretches(take.Mix.Frames, PassBand.Low, PassBand.High);
        var music = Waveform.BandStretches(take.Music.Frames, PassBand.Low, PassBand.High);
        double seconds = take.Mix.Frames.Length / (double)Sound.SampleRate;
        var overs = take.Passes
            .Where(pass => pass + PassSeconds <= seconds)
            .Select(pass => (At: pass, Over: 10 * Math.Log10(Power(mix(pass, PassSeconds)) - Power(music(pass, PassSeconds)))
                - music(pass, PassSeconds)))
            .ToList();
        if (overs.Count == 0)
            return;

        var least = overs.MinBy(pass => pass.Over);
        report.Target($"{name}, cars passing close over the music in {PassBand.Low}-{PassBand.High} Hz",
            $"{least.Over:+0.0;-0.0} dB at least, at {least.At:F1} s; {overs.Count} passes, {overs.Max(pass => pass.Over):+0.0;-0.0} dB at most",
            least.Over >= LeastPassOverMusic, $"at least +{LeastPassOverMusic} dB");
    }

    /// <summary>Each playlist's tracks against one another, and each stretch of a track against the whole of it.</summary>
    public static void MeasureTracks(Report report)
    {
        foreach (var (list, playlist) in new[] { ("menu", Playlist.Menu), ("run", Playlist.Game) })
        {
            List<double> tracks = [];
            (string Where, double Below) lowest = ("", double.NegativeInfinity);
            foreach (var track in playlist.Tracks.Cast<Score>())
            {
                var frames = Recording.Of(track).Frames;
                double whole = Loudness.Integrated(frames);
                tracks.Add(whole);
                var stretch = Loudness.Stretches(frames);

                // The last stretch is the song's last chord ringing out.
                var quietest = track.Parts.SkipLast(1)
                    .Select(part => (Part: part, Below: whole - stretch(part.Start, part.Seconds)))
                    .MaxBy(part => part.Below);
                string where = $"{Path.GetFileName(track.Name)} at {quietest.Part.Start:F0} s ({quietest.Part.Name})";
                report.Value($"Music of the {list}, {Path.GetFileName(track.Name)}",
                    $"{whole:F1} LUFS, quietest stretch -{quietest.Below:F1} LU at {quietest.Part.Start:F0} s ({quietest.Part.Name})");
                if (quietest.Below > lowest.Below)
                    lowest = (where, quietest.Below);
            }

            double spread = tracks.Max() - tracks.Min();
            report.Target($"Music of the {list}, loudness of its tracks",
                $"{tracks.Min():F1} to {tracks.Max():F1} LUFS, {spread:F1} LU apart", spread <= WidestSpreadOfTracks,
                $"within {WidestSpreadOfTracks} LU");
            report.Target($"Music of the {list}, quietest stretch against its track", $"-{lowest.Below:F1} LU, {lowest.Where}",
                lowest.Below <= MostPartBelowTrack, $"at most {MostPartBelowTrack} LU under");
        }
    }

    private static void InRange(Report report, string name, double loudness, (double Low, double High) range) =>
        report.Target($"{name}, loudness", $"{loudness:F1} LUFS", loudness >= range.Low && loudness <= range.High,
            $"{range.Low} to {range.High} LUFS");

    private static double Decibels(float amplitude) => 20 * Math.Log10(amplitude);

    private static double Power(double decibels) => Math.Pow(10, decibels / 10);
}
