namespace Korvell.Playtesting.Listening;

/// <summary>
/// Finds where the sound was cut off: a stretch of exact digital silence in both channels, 32 frames or longer, while the
/// game was sounding. A mix never stops that way. When everything it plays has ended or been faded out it falls silent too,
/// but it fades into that silence; a device that starves falls silent from whatever level was playing.
/// </summary>
/// <remarks>
/// The rule: the silence before the first sound and after the last is left out, and so is a silence that the sound fades
/// into, which is when the last <see cref="LeadFrames"/> before it peak under <see cref="Whisper"/> or under a quarter of
/// the <see cref="EarlierFrames"/> before them. A hole in a sound that is dying away that fast goes unseen, but it would
/// also go unheard.
/// </remarks>
public static class Holes
{
    public const int ShortestHole = 32;

    /// <summary>About 2 ms.</summary>
    private const int LeadFrames = Sound.SampleRate / 500;

    /// <summary>About 20 ms, as long as the shortest fade with which a sound ends.</summary>
    private const int EarlierFrames = Sound.SampleRate / 50;

    /// <summary>−40 dB below full scale.</summary>
    private const float Whisper = 0.01f;

    /// <summary>Where each hole begins, in seconds, and how long it lasts.</summary>
    public static List<(double At, double Seconds)> In(Vector2[] frames)
    {
        List<(double, double)> holes = [];
        int first = Array.FindIndex(frames, frame => frame != Vector2.Zero);
        int last = Array.FindLastIndex(frames, frame => frame != Vector2.Zero);
        for (int i = first + 1; first >= 0 && i < last; i++)
        {
            if (frames[i] != Vector2.Zero)
                continue;

            int start = i;
            while (frames[i] == Vector2.Zero)
                i++;

            if (i - start >= ShortestHole && !FadesInto(frames, start))
                holes.Add(((double)start / Sound.SampleRate, (double)(i - start) / Sound.SampleRate));
        }

        return holes;
    }

    /// <summary>Whether the sound dies away into the silence that begins at the frame.</summary>
    public static bool FadesInto(Vector2[] frames, int silence)
    {
        int lead = Math.Max(0, silence - LeadFrames);
        float last = Peak(frames.AsSpan(lead, silence - lead));
        float earlier = Peak(frames.AsSpan(Math.Max(0, lead - EarlierFrames), Math.Min(lead, EarlierFrames)));
        return last < Whisper || last < earlier / 4;
    }

    private static float Peak(ReadOnlySpan<Vector2> frames)
    {
        float peak = 0;
        foreach (var frame in frames)
            peak = Math.Max(peak, Stereo.Peak(frame));

        return peak;
    }
}
