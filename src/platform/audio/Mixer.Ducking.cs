namespace Korvell.Platform.Audio;

// A blow that must be felt turns everything else down under it for a moment (the music, the engines, the traffic, the
// weather), and all of it comes back up smoothly. Only the menus, which are not in the world, and the blow itself are left.
public sealed partial class Mixer
{
    /// <summary>How far the deepest duck turns a group down.</summary>
    public const float DeepestDuckDecibels = 12;

    /// <summary>A duck holds this long before the groups start to come back.</summary>
    private const float DuckHoldSeconds = 0.25f;

    /// <summary>Decibels a second at which a ducked group comes back.</summary>
    private const float DuckRecoveryPerSecond = 10;

    private static readonly SoundGroup[] Ducked = [SoundGroup.Music, SoundGroup.Engine, SoundGroup.Misc];

    private float duckHeld;

    /// <summary>How far everything but the menus and the blow is turned down just now.</summary>
    public float DuckDecibels { get; private set; }

    /// <summary>Turns everything but the blow down under it, at once, by more the harder it is.</summary>
    /// <param name="depth">From 0, not at all, to 1, by <see cref="DeepestDuckDecibels"/>.</param>
    public void Duck(float depth)
    {
        float decibels = Math.Clamp(depth, 0, 1) * DeepestDuckDecibels;
        if (decibels < DuckDecibels)
            return;

        DuckDecibels = decibels;
        duckHeld = DuckHoldSeconds;

        // Not at the next frame: the blow's first sample already sounds over the lowered music.
        foreach (var playback in playing)
            playback.Follow(this);
    }

    /// <summary>The share of its level that a source keeps under the present duck.</summary>
    internal float DuckingOf(SoundSource source) =>
        DuckDecibels > 0 && !source.IsBlow && Array.IndexOf(Ducked, source.Group) >= 0 ? MathF.Pow(10, -DuckDecibels / 20) : 1;

    private void RecoverFromDucking(float realSeconds)
    {
        float held = Math.Min(duckHeld, realSeconds);
        duckHeld -= held;
        DuckDecibels = Math.Max(0, DuckDecibels - (realSeconds - held) * DuckRecoveryPerSecond);
    }
}
