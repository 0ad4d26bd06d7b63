namespace Korvell.Playtesting;

/// <summary>Finds the shipped sounds, and what a listener would complain of in a recording of one.</summary>
public static class SoundCheck
{
    private const float QuietestLoudness = -42;
    private const float HighestPeak = 0.99f;

    /// <summary>A sound that begins or ends further from rest than this is heard to click.</summary>
    private const float LargestEdge = 0.01f;

    /// <summary>A constant offset thumps when the sound starts and stops.</summary>
    private const float LargestOffset = 0.01f;

    private static readonly string[] Folders = ["Menu", "Misc", "Car", "Mods", "Music"];

    public static IEnumerable<string> Paths() =>
        Folders.SelectMany(folder => Engine.Current.Resources.List($"Audio/{folder}"))
            .Select(file => file[..^Sound.Extension.Length]);

    /// <param name="isExcerpt">The recording was cut out of something longer, so its edges mean nothing.</param>
    public static IEnumerable<string> Faults(Recording recording, bool isExcerpt = false)
    {
        var frames = recording.Frames;
        if (!(recording.Loudness > QuietestLoudness))
            yield return "silent";
        if (recording.Peak > HighestPeak)
            yield return "clipped";
        if (!isExcerpt && Math.Max(Stereo.Peak(frames[0]), Stereo.Peak(frames[^1])) > LargestEdge)
            yield return "clicks";
        if (Math.Abs(frames.Average(frame => frame.X)) > LargestOffset)
            yield return "off centre";
    }
}
