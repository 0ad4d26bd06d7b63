namespace Korvell.Platform.Audio;

/// <summary>Arithmetic on stereo frames.</summary>
public static class Stereo
{
    /// <summary>The channel gains for a place between −1 (left) and 1 (right); the middle leaves both at 1.</summary>
    public static Vector2 Balance(float pan) => new(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));

    public static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    /// <summary>Rounds a signal off towards ±1 as an overdriven amplifier does.</summary>
    public static Vector2 Saturate(Vector2 frame) => frame / Vector2.SquareRoot(Vector2.One + frame * frame);
}
