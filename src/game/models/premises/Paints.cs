namespace Korvell.Game.Models.Premises;

/// <summary>The few colours that the whole place is painted in.</summary>
internal static class Paints
{
    public static readonly Colour Brick = Colour.Hex(0xA85A3E);
    public static readonly Colour Mortar = Colour.Hex(0x5A3E36);
    public static readonly Colour Teal = Colour.Hex(0x1F5560);
    public static readonly Colour Amber = Colour.Hex(0xFFB020);
    public static readonly Colour Red = Colour.Hex(0xCC2A26);
    public static readonly Colour Blue = Colour.Hex(0x2A62B0);
    public static readonly Colour Iron = Colour.Hex(0x2B303A);
    public static readonly Colour Steel = Colour.Hex(0xB8C0CC);
    public static readonly Colour Rubber = Colour.Hex(0x222328);
    public static readonly Colour Wood = Colour.Hex(0xB98548);
    public static readonly Colour Cream = Colour.Hex(0xEDE3CF);
    public static readonly Colour Concrete = Colour.Hex(0x77767A);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE2AE);
    public static readonly Colour Ice = Colour.Hex(0x5CE1FF);
    public static readonly Colour Pink = Colour.Hex(0xFF4F8B);
}
