/*
 * Keeps the colours shared by the shapes of the premises in one place, so that a change to one
 * carries through the walls, furnishings and markings that use it.
 */
namespace Korvell.Game.Models.Premises;

/// <summary>The few colours that the whole place is painted in.</summary>
internal static class Paints
{
    public static readonly Colour Brick = Colour.Hex(0x96604A);
    /// <summary>
    /// Darker than Brick, so that the sheet behind the bricks reads as recessed joints.
    /// </summary>
    public static readonly Colour Mortar = Colour.Hex(0x4C3A36);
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
    public static readonly Colour Slab = Colour.Hex(0x4E535E);
    /// <summary>
    /// Colours the bulbs as well as the flares that GaragePlace sets on them, so the two match.
    /// </summary>
    public static readonly Colour Lamplight = Colour.Hex(0xFFCF8A);

    /// <summary>Deeper than the paint, because a colour pales when it shines.</summary>
    public static readonly Colour AmberLight = Colour.Hex(0xFF7410);

    /// <summary>
    /// Lights a neon sign, some of the skyline's windows and the flares on the diamonds.
    /// </summary>
    public static readonly Colour Ice = Colour.Hex(0x2CB4FF);
    public static readonly Colour Pink = Colour.Hex(0xFF2C70);
}
