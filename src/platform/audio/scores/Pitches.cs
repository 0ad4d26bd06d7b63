using System.Globalization;

namespace Korvell.Platform.Audio.Scores;

/// <summary>Reads note names into semitone numbers.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Keyboard = "C.D.EF.G.A.B";

    /// <summary>The pitch of a name with its octave, such as "F#4".</summary>
    public static int Parse(string name)
    {
        int semitone = ReadLetter(name, out string octave);
        return semitone + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>The semitones above C of the letter, sharp or flat that the text begins with.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not begin with a note letter.");

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return Keyboard.IndexOf(text[0]) + accidental;
    }
}
