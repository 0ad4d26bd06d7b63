namespace Korvell.Platform.Audio.Synthesis;

/// <summary>One tone struck at a time and held for a duration, both in seconds. Pitch counts semitones, 69 being A4.</summary>
public readonly record struct Note(Tone Tone, float Start, float Duration, float Pitch, float Velocity)
{
    public const int ConcertA = 69;

    public float End => Start + Duration + Tone.Release;

    public float Frequency => Tone.Hz > 0 ? Tone.Hz : 440 * MathF.Pow(2, (Pitch + Tone.Transpose - ConcertA) / 12);
}
