using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>The stuffs that cars are made of, apart from their paint.</summary>
internal static class CarColours
{
    public static readonly Colour Void = Colour.Hex(0x08090b);
    public static readonly Colour Plastic = Colour.Hex(0x1b1d21);
    public static readonly Colour Rubber = Colour.Hex(0x2b2c31);
    public static readonly Colour Gunmetal = Colour.Hex(0x484d55);
    public static readonly Colour Silver = Colour.Hex(0xd5dae0);
    public static readonly Colour Ivory = Colour.Hex(0xf2eee2);
    public static readonly Colour Gold = Colour.Hex(0xd9a842);
    public static readonly Colour Amber = Colour.Hex(0xff9a1f);
    public static readonly Colour Red = Colour.Hex(0xe8141c);
    public static readonly Colour DeepRed = Colour.Hex(0x7d0a10);
    public static readonly Colour Beam = Colour.Hex(0xfff6dc);
    public static readonly Colour IceBeam = Colour.Hex(0xe2f2ff);

    private static readonly Colour Steel = Colour.Hex(0xa4abb5);
    private static readonly Colour GlassFoot = Colour.Hex(0x0c131b);
    private static readonly Colour GlassHead = Colour.Hex(0x26394b);

    public static Shape Chrome(this Shape shape) => shape.Paint(Steel).Gloss(1.6);

    public static Shape Black(this Shape shape) => shape.Paint(Plastic).Gloss(0.25);

    public static Shape Hollow(this Shape shape) => shape.Paint(Void);

    public static Shape Lens(this Shape shape, Colour colour, double glow = 0.45) =>
        shape.Paint(colour).Gloss(0.6).Glow(glow).NightGlow(0.6);

    /// <summary>Dark glass that lightens upwards, as if the sky lay in it.</summary>
    public static Shape Glass(this Shape shape, double foot, double head) =>
        shape.Paint(point => Colour.Lerp(GlassFoot, GlassHead, (float)Math.Clamp((point.Y - foot) / (head - foot), 0, 1)))
            .Gloss();
}
