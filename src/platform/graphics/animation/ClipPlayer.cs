namespace Korvell.Platform.Graphics;

/// <summary>Plays one animation clip at a time, on game time.</summary>
public sealed class ClipPlayer : Behaviour
{
    private float elapsed;

    /// <summary>The clip that is playing, if any. One set here plays from the first frame.</summary>
    public Movement? Clip { get; set; }

    /// <summary>Starts a clip from its beginning, in place of the one that was playing.</summary>
    public void Play(Movement clip)
    {
        (Clip, elapsed) = (clip, 0);
        clip.Pose(0);
    }

    protected override void OnFrame()
    {
        if (Clip is not { } clip)
            return;

        elapsed += Time.Delta;
        if (clip.Loops)
            elapsed %= clip.Length;
        else if (elapsed >= clip.Length)
            Clip = null;
        clip.Pose(Math.Min(elapsed / clip.Length, 1));
    }
}
