namespace Korvell.Playtesting.Listening;

/// <summary>A stretch in which the sound stood still: exact silence, or one short stretch played over and over.</summary>
/// <param name="Loop">The frames that repeat: one for a silence.</param>
public readonly record struct Hush(double At, double Seconds, int Loop, bool IsSilent)
{
    public override string ToString() => IsSilent
        ? $"{Seconds:F1} s of silence from {At:F3} s"
        : $"{Seconds:F1} s of the same {Loop * 1000.0 / Sound.SampleRate:F0} ms over and over from {At:F3} s";
}

/// <summary>
/// Finds where the sound stood still for longer than <see cref="Longest"/> while the game ran. The game plays music or
/// the surroundings from its first sound until it leaves, and a mix of them never stays exactly at zero, nor repeats
/// itself to the sample. A card whose feeder hangs plays exact silence; one whose device goes on with a stale queue plays
/// its last blocks round and round; a stream that stops leaves the sound server playing silence, which the recording keeps.
/// </summary>
/// <remarks>
/// Nothing is expected before the take's first sound, nor after the game leaves: a part of the marks named
/// <see cref="Leaving"/> may fall silent, and so may the take's end where the sound fades into it. A quiet stretch of the
/// game is not a hush: how long the screens stay quiet is the mix's own check, measured without a window.
/// </remarks>
public static class Hushes
{
    /// <summary>The longest that the sound may stand still, in seconds: a gap between two tracks may be this long.</summary>
    public const double Longest = 2;

    /// <summary>The name of a mark from which the game is leaving.</summary>
    public const string Leaving = "leaving";

    /// <summary>The longest stretch whose repeats are looked for: a quarter of a second, a few blocks of a queue.</summary>
    private const int LongestLoop = Sound.SampleRate / 4;

    /// <param name="leaving">The frames from each mark named <see cref="Leaving"/> to the next mark.</param>
    public static List<Hush> In(Vector2[] frames, IReadOnlyList<(int From, int To)> leaving)
    {
        List<Hush> hushes = [];
        int first = Array.FindIndex(frames, frame => frame != Vector2.Zero);
        if (first < 0)
            return hushes;

        // Where each sample was last seen, over the last quarter of a second or two: a stretch that repeats is found
        // from its second round on, as its samples meet those of its first.
        Dictionary<Vector2, int> seen = [], before = [];
        int loop = 0, since = first, nextRound = first;
        for (int i = first; i <= frames.Length; i++)
        {
            if (loop > 0 && i < frames.Length && frames[i] == frames[i - loop])
                continue;

            if (loop > 0 && IsHush(since - loop, i) is { } hush)
                hushes.Add(hush);

            if (i == frames.Length)
                break;

            if (i >= nextRound)
            {
                (seen, before, nextRound) = (before, seen, i + LongestLoop);
                seen.Clear();
            }

            loop = 0;
            if ((seen.TryGetValue(frames[i], out int last) || before.TryGetValue(frames[i], out last)) && i - last <= LongestLoop)
                (loop, since) = (i - last, i);

            seen[frames[i]] = i;
        }

        return hushes;

        Hush? IsHush(int start, int end)
        {
            double seconds = (double)(end - start) / Sound.SampleRate;
            if (seconds <= Longest)
                return null;

            bool isSilent = frames.AsSpan(start, loop).IndexOfAnyExcept(Vector2.Zero) < 0;
            bool hasLeft = leaving.Any(part => start >= part.From && start < part.To)
                || (end == frames.Length && isSilent && Holes.FadesInto(frames, start));
            return hasLeft ? null : new Hush((double)start / Sound.SampleRate, seconds, loop, isSilent);
        }
    }
}
