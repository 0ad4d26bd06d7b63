using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>
/// What the world's sounds pass through on their way to the ears: the walls of a tunnel, which send them back as a long
/// echo, and the thick air of slow motion, which muffles them.
/// </summary>
internal sealed class Surroundings
{
    private const float TunnelSeconds = 1.9f;
    // The walls give back what the car makes without drowning it: the echo adds about 2 dB to a steady sound.
    private const float WetLevel = 0.62f;
    private const float GlidePerBlock = 0.02f;
    private const float OpenAir = 18000;
    private const float SlowestAir = 900;

    /// <summary>Once the walls are gone, the echo still rings for this long before it is no longer worked out.</summary>
    private const int RingingFrames = (int)(TunnelSeconds * Sound.SampleRate);

    private readonly Reverb walls = new(TunnelSeconds);
    private readonly Echo slap = new(0.09f);
    private Filter air = Filter.Tuned(OpenAir, 0.7f);
    private float enclosure;
    private float thickness;
    private int ringing;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<Vector2> frames, float pitch, float targetEnclosure)
    {
        enclosure += (targetEnclosure - enclosure) * GlidePerBlock * frames.Length / 64;
        enclosure = Math.Clamp(enclosure, 0, 1);
        float targetThickness = Blend.Share(1, 0.5f, pitch);
        thickness += (targetThickness - thickness) * Math.Min(1, GlidePerBlock * frames.Length / 64);
        if (thickness > 0.001f)
        {
            air.Tune(float.Lerp(OpenAir, SlowestAir, MathF.Sqrt(thickness)), 0.8f);
            foreach (ref var frame in frames)
                frame = air.Pass(FilterKind.Low, frame);
        }

        ringing = enclosure > 0.001f ? RingingFrames : Math.Max(0, ringing - frames.Length);
        if (ringing == 0)
            return;

        float wet = enclosure * WetLevel;
        foreach (ref var frame in frames)
        {
            float middle = (frame.X + frame.Y) / 2 * wet;
            frame += walls.Next(middle) + slap.Next(middle * 0.7f);
        }
    }
}
