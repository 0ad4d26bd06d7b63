/*
 * Supplies the palette for a car's trim and the finishes built on it. Each finish is an extension
 * that sets a shape's paint, some with gloss or glow, and hands back a shape, so that building,
 * finishing and placing run on in one chain. Only Glass depends on where the shape lies, as it
 * reads the height of each point.
 */
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>The stuffs that cars are made of, apart from their paint.</summary>
internal static class CarColours
{
    public static readonly Colour Void = Colour.Hex(0x08090B);
    public static readonly Colour Plastic = Colour.Hex(0x1B1D21);
    public static readonly Colour Rubber = Colour.Hex(0x2B2C31);
    public static readonly Colour Gunmetal = Colour.Hex(0x484D55);
    public static readonly Colour Silver = Colour.Hex(0xD5DAE0);
    public static readonly Colour Ivory = Colour.Hex(0xF2EEE2);
    public static readonly Colour Gold = Colour.Hex(0xD9A842);
    public static readonly Colour Amber = Colour.Hex(0xFF9A1F);
    public static readonly Colour Red = Colour.Hex(0xE8141C);
    public static readonly Colour DeepRed = Colour.Hex(0x7D0A10);
    public static readonly Colour Beam = Colour.Hex(0xFFF6DC);
    public static readonly Colour IceBeam = Colour.Hex(0xE2F2FF);

    private static readonly Colour Steel = Colour.Hex(0xA4ABB5);
    /// <summary>
    /// With a foot at 0.9 and a head at 1.3, glass at 1.1 gets the colour halfway between these
    /// two.
    /// </summary>
    private static readonly Colour GlassFoot = Colour.Hex(0x0C131B);
    private static readonly Colour GlassHead = Colour.Hex(0x26394B);

    public static Shape Chrome(this Shape shape) => shape.Paint(Steel).Gloss(1.6);

    public static Shape Black(this Shape shape) => shape.Paint(Plastic).Gloss(0.25);

    public static Shape Hollow(this Shape shape) => shape.Paint(Void);

    /// <summary>
    /// The glow argument leaves the night glow at 0.6.
    /// </summary>
    public static Shape Lens(this Shape shape, Colour colour, double glow = 0.45) =>
        shape.Paint(colour).Gloss(0.6).Glow(glow).NightGlow(0.6);

    /// <summary>Dark glass that lightens upwards, as if the sky lay in it.</summary>
    public static Shape Glass(this Shape shape, double foot, double head) =>
        shape.Paint(point => Colour.Lerp(GlassFoot, GlassHead, (float)Math.Clamp((point.Y - foot) / (head - foot), 0, 1)))
            .Gloss();
}
