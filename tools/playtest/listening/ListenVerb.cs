using System.Globalization;

namespace Korvell.Playtesting.Listening;

/// <summary>
/// Listens to a recording of the real window's sound for what a starved device does to it, holes of digital silence and
/// clicks, and for a sound that stood still while the game ran. It also gives the take's loudness and true peak, and
/// with a file of marks ("SECONDS NAME" a line, from the start of the take) the same for each part between two marks.
/// </summary>
internal sealed class ListenVerb : Verb
{
    /// <summary>Clicks are looked for a slice at a time, so that a long take needs no more memory than a short one.</summary>
    private const int SliceFrames = 30 * Sound.SampleRate;

    public override string Name => "listen";

    public override string Arguments => "TAKE.wav [MARKS]";

    public override void Run(string[] arguments, Report report)
    {
        var frames = TakeFile.Read(arguments.FirstOrDefault() ?? throw new UsageException());
        List<(string Name, int From, int To)> parts =
            arguments.Length > 1 ? [.. Parts(File.ReadAllLines(arguments[1]), frames.Length)] : [];
        var holes = Holes.In(frames);
        var leaving = parts.Where(part => part.Name == Hushes.Leaving).Select(part => (part.From, part.To));
        var hushes = Hushes.In(frames, [.. leaving]);
        var clicks = Clicks(frames);
        int first = Array.FindIndex(frames, frame => frame != Vector2.Zero);
        double sounding = first < 0 ? 0 : Seconds(Array.FindLastIndex(frames, frame => frame != Vector2.Zero) - first);
        report.Value("length", $"{Seconds(frames.Length):F1} s");
        report.Target("sounding", $"{sounding:F1} s", sounding >= 1, "at least 1 s from the first sound to the last");
        report.Target("dropouts", Listed(holes.Select(hole => $"{hole.At:F3} s for {hole.Seconds * 1000:F0} ms")),
            holes.Count == 0, "none");
        report.Target("hushes", Listed(hushes.Select(hush => hush.ToString())), hushes.Count == 0,
            $"none over {Hushes.Longest} s from the first sound until the game leaves");
        report.Target("clicks", Listed(clicks.Select(at => $"{at:F3} s")), clicks.Count == 0, "none");
        report.Value("loudness", Measured(frames));
        foreach (var (name, from, to) in parts)
        {
            bool IsIn(double at) => at >= Seconds(from) && at < Seconds(to);
            (int holesIn, int hushesIn) = (holes.Count(hole => IsIn(hole.At)), hushes.Count(hush => IsIn(hush.At)));
            report.Value(name, $"{Seconds(to - from):F0} s, {holesIn} dropouts, {hushesIn} hushes, {clicks.Count(IsIn)} clicks, "
                + Measured(frames[from..to]));
        }
    }

    private static double Seconds(int frames) => (double)frames / Sound.SampleRate;

    private static string Listed(IEnumerable<string> findings)
    {
        var all = findings.ToList();
        return all.Count == 0 ? "0" : $"{all.Count}: {string.Join(", ", all.Take(20))}{(all.Count > 20 ? ", …" : "")}";
    }

    private static string Measured(Vector2[] frames) =>
        $"{Loudness.Integrated(frames):F1} LUFS, true peak {20 * Math.Log10(Waveform.TruePeak(frames)):F1} dBTP";

    private static List<double> Clicks(Vector2[] frames)
    {
        // Each slice overlaps the next by a second, and keeps only the clicks in its own stretch.
        const int Overlap = Sound.SampleRate;
        SortedSet<double> clicks = [];
        for (int start = 0; start < frames.Length; start += SliceFrames)
        {
            int from = Math.Max(0, start - Overlap);
            var slice = frames[from..Math.Min(frames.Length, start + SliceFrames + Overlap)];
            foreach (double at in Waveform.Clicks(slice))
            {
                double time = at + Seconds(from);
                if (time >= Seconds(start) && time < Seconds(start + SliceFrames))
                    clicks.Add(Math.Round(time, 3));
            }
        }

        return [.. clicks];
    }

    private static IEnumerable<(string Name, int From, int To)> Parts(string[] lines, int length)
    {
        var marks = lines.Where(line => line.Trim().Length > 0)
            .Select(line => line.Trim().Split(' ', 2))
            .Select(mark => (Name: mark.ElementAtOrDefault(1) ?? "", At: (int)(double.Parse(mark[0], CultureInfo.InvariantCulture) * Sound.SampleRate)))
            .Where(mark => mark.At < length)
            .ToList();
        for (int i = 0; i < marks.Count; i++)
        {
            int to = i + 1 < marks.Count ? marks[i + 1].At : length;
            if (to > marks[i].At)
                yield return (marks[i].Name, marks[i].At, to);
        }
    }
}
