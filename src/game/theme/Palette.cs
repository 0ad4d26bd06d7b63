namespace Korvell.Game.Themes;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Colour Text = Colour.White;
    public static readonly Colour Muted = Colour.Hex(0xA7B2C5);
    public static readonly Colour Ink = Colour.Hex(0x0A0D14);

    public static readonly Colour Accent = Colour.Hex(0xFFB81F);
    public static readonly Colour DeepAccent = Colour.Hex(0xF58A0B);
    public static readonly Colour Good = Colour.Hex(0x5FDC7E);
    public static readonly Colour Bad = Colour.Hex(0xFF5247);
    public static readonly Colour Info = Colour.Hex(0x4FC4FF);
    public static readonly Colour Coin = Colour.Hex(0xFFD552);
    public static readonly Colour Gem = Colour.Hex(0xFF6478);

    public static readonly Colour Panel = Colour.Hex(0x1A2130, 0.96f);
    public static readonly Colour PanelFoot = Colour.Hex(0x0D111A, 0.96f);

    /// <summary>A lighter, thinner backing for what lies over the road or the garage for a long time.</summary>
    public static readonly Colour Glass = Colour.Hex(0x0C1019, 0.76f);

    /// <summary>A line of a list, or a tile, on a panel.</summary>
    public static readonly Colour Tile = Colour.Hex(0x8FA6D0, 0.1f);

    public static readonly Colour Button = Colour.Hex(0x3A465C);
    public static readonly Colour ButtonFoot = Colour.Hex(0x252E3F);
    public static readonly Colour Track = Colour.Hex(0x04060A, 0.7f);
    public static readonly Colour Line = Colour.Hex(0xFFFFFF, 0.14f);
    public static readonly Colour Dim = Colour.Hex(0x04060B, 0.66f);
}
