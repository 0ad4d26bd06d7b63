namespace Korvell.Platform.Audio.Scores;

/// <summary>The harmony of one bar: a root pitch and the semitones from it to the chord's third, fifth and seventh.</summary>
internal sealed record Chord(int Root, int Third, int Fifth, int Seventh, bool SoundsSeventh)
{
    /// <summary>Roots lie in the octave from E3 up, and whole chords in the one from G3, so that changes move little.</summary>
    private const int LowestRoot = 52;

    private const int LowestVoice = 55;

    public static Chord Parse(string symbol)
    {
        int root = Above(LowestRoot, Pitches.ReadLetter(symbol, out string kind));
        return kind switch
        {
            "" => new(root, 4, 7, 10, false),
            "m" => new(root, 3, 7, 10, false),
            "7" => new(root, 4, 7, 10, true),
            "m7" => new(root, 3, 7, 10, true),
            "maj7" => new(root, 4, 7, 11, true),
            "sus" => new(root, 5, 7, 10, false),
            _ => throw new FormatException($"\"{symbol}\" is not a known chord."),
        };
    }

    public int[] Voicing()
    {
        int[] intervals = SoundsSeventh ? [0, Third, Fifth, Seventh] : [0, Third, Fifth];
        return [.. intervals.Select(interval => Above(LowestVoice, Root + interval))];
    }

    /// <summary>The pitch of a degree from 1, the root, to 9.</summary>
    public int Degree(int degree)
    {
        ReadOnlySpan<int> intervals = [0, 2, Third, 5, Fifth, 9, Seventh, Pitches.Octave, Pitches.Octave + 2];
        return Root + intervals[degree - 1];
    }

    private static int Above(int lowest, int pitch) => lowest + (pitch - lowest + 10 * Pitches.Octave) % Pitches.Octave;
}
