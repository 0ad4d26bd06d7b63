using System.Text.RegularExpressions;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Audio.Scores;

/// <summary>A stretch of music: one chord a bar, and for each instrument a pattern of bars that repeats to fill it.</summary>
internal sealed partial class Section(Chord[] chords)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const float PlainVelocity = 0.8f;

    /// <summary>A note lets go a little before its step ends, or repeated notes would run together.</summary>
    private const float HeldShareOfLastStep = 0.85f;

    private readonly Dictionary<List<Tone>, List<string[]>> patterns = [];
    private Chord[] chords = chords;

    public int Bars => chords.Length;

    /// <summary>How much louder than the rest of the song every note of the section plays: a sparse intro is lifted to it.</summary>
    public float Level { get; set; } = 1;

    /// <summary>Takes over another section's patterns, and its chords when this one has none.</summary>
    public void Include(Section other)
    {
        chords = chords.Length > 0 ? chords : other.chords;
        foreach (var (instrument, bars) in other.patterns)
            patterns[instrument] = [.. bars];
    }

    public void SetPattern(List<Tone> instrument, string text)
    {
        patterns[instrument] = [];
        ExtendPattern(instrument, text);
    }

    public void ExtendPattern(List<Tone> instrument, string text)
    {
        foreach (string bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] steps = [.. Step().Matches(bar).Select(match => match.Value)];
            if (string.Concat(steps) != bar.Replace(" ", "") || !(int.IsPow2(steps.Length) || steps.Length is 3 or 6 or 12 or 24))
                throw new FormatException($"\"{bar}\" is not a whole bar of steps.");

            patterns[instrument].Add(steps);
        }
    }

    /// <param name="swing">The share of a sixteenth by which every second sixteenth comes late.</param>
    public IEnumerable<Note> Notes(float start, float barSeconds, float swing)
    {
        foreach (var (instrument, pattern) in patterns)
        {
            var steps = Unroll(pattern, swing).ToArray();
            for (int first = 0; first < steps.Length; first++)
            {
                var (symbol, from, _) = steps[first];
                if (symbol is Hold or Rest)
                    continue;

                int last = first;
                while (last + 1 < steps.Length && steps[last + 1].Symbol == Hold)
                    last++;

                float duration = (steps[last].At + steps[last].Length * HeldShareOfLastStep - from) * barSeconds;
                float velocity = Level * symbol switch { "X" => 1, "o" => 0.4f, _ => PlainVelocity };
                foreach (int pitch in PitchesOf(symbol, chords[(int)from]))
                {
                    foreach (var tone in instrument)
                        yield return new Note(tone, start + from * barSeconds, duration, pitch, velocity);
                }
            }
        }
    }

    private static int[] PitchesOf(string symbol, Chord chord) => symbol switch
    {
        "x" or "X" or "o" => [chord.Root],
        "c" => chord.Voicing(),
        [>= '1' and <= '9' and var degree] => [chord.Degree(degree - '0')],
        _ => [Pitches.Parse(symbol)],
    };

    [GeneratedRegex(@"[A-G][#b]?\d|[-.xXoc1-9]")]
    private static partial Regex Step();

    /// <summary>Every step of the section with its place and length, in bars.</summary>
    private IEnumerable<(string Symbol, float At, float Length)> Unroll(List<string[]> pattern, float swing)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            string[] steps = pattern[bar % pattern.Count];
            for (int step = 0; step < steps.Length; step++)
            {
                float late = steps.Length == 16 && step % 2 == 1 ? swing : 0;
                yield return (steps[step], bar + (step + late) / steps.Length, (1 - late) / steps.Length);
            }
        }
    }
}
