namespace Korvell.Platform.Maths;

/// <summary>Interpolation and easing.</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Linear interpolation that stops at both ends.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>How far <paramref name="value"/> has come between the two ends, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    public static float Towards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, again and again.</summary>
    public static float BackAndForth(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>A critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 Spring(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
