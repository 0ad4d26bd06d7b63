/*
 * Holds a colour as an immutable value, with ways to build, mix, scale and convert it. Channels
 * aren't clamped when a colour is made or multiplied, so they may pass 1 on the way; Packed clamps
 * them as it turns them into bytes.
 */
namespace Korvell.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four channels as bytes, red first in memory.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Grey(float level) => new(level, level, level);

    /// <summary>A colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new Colour(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            // Each channel runs the same curve from its own offset. For hue 1/12 at full
            // saturation and value, the positions 5.5, 3.5 and 1.5 give red 1, green 0.5 and blue
            // 0, an orange.
            float position = Blend.Wrap(sector + hue * 6, 6);
            return value * (1 - saturation * Blend.Clamp01(MathF.Min(position, 4 - position)));
        }
    }

    public static Colour Lerp(Colour from, Colour to, float share)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Blend.Clamp01(share));
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darkens or brightens a colour and keeps its alpha.</summary>
    public static Colour operator *(Colour colour, float factor) =>
        new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys and black have no hue, and the divisions by range below would fail on 0.
        if (range <= 0)
            return (0, 0, value);

        // Red sits at sector 0, green at 2 and blue at 4. A red that leans to blue comes out
        // negative: (1, 0, 0.5) gives −0.5, which wraps to hue 11/12.
        float sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Blend.Wrap(sector / 6, 1), range / value, value);
    }

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off the fraction: 0.5 becomes
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Blend.Clamp01(channel) * 255 + 0.5f);
}
