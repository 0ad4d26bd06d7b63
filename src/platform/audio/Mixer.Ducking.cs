namespace Korvell.Platform.Audio;

// A blow that must be felt turns the music and the engines down under it for a moment, and they come back up smoothly.
public sealed partial class Mixer
{
    /// <summary>How far the deepest duck turns a group down.</summary>
    public const float DeepestDuckDecibels = 12;

    /// <summary>A duck holds this long before the groups start to come back.</summary>
    private const float DuckHoldSeconds = 0.25f;

    /// <summary>Decibels a second at which a ducked group comes back.</summary>
    private const float DuckRecoveryPerSecond = 10;

    private static readonly SoundGroup[] Ducked = [SoundGroup.Music, SoundGroup.Engine];

    private float duckHeld;

    /// <summary>How far the music and the engines are turned down just now.</summary>
    public float DuckDecibels { get; private set; }

    /// <summary>Turns the music and the engines down under a blow, at once, by more the harder it is.</summary>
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

    /// <summary>The share of its level that a group keeps under the present duck.</summary>
    internal float DuckingOf(SoundGroup group) =>
        DuckDecibels > 0 && Array.IndexOf(Ducked, group) >= 0 ? MathF.Pow(10, -DuckDecibels / 20) : 1;

    private void RecoverFromDucking(float realSeconds)
    {
        float held = Math.Min(duckHeld, realSeconds);
        duckHeld -= held;
        DuckDecibels = Math.Max(0, DuckDecibels - (realSeconds - held) * DuckRecoveryPerSecond);
    }
}
