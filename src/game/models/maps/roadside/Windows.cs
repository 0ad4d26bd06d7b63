using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;

namespace Korvell.Game.Models.Maps;

/// <summary>Glazing for every kind of building. Warm blinds hang behind some panes, and those light up at night.</summary>
internal static class Windows
{
    private const double LitShare = 0.36;
    private static readonly Colour[] Blinds = Colours(0xD9B070, 0xE3C58C, 0xC99A5C);
    private static readonly Colour[] Skies = Colours(0x6F9CBD, 0x5A84A8, 0x86B0CC);
    private static readonly Colour Depths = Hex(0x263549);

    /// <summary>Paints a shape as a pane: a mirror of the sky, or a lit room.</summary>
    public static Shape Glaze(Plot plot, Shape pane, double litShare = LitShare)
    {
        var blind = plot.Pick(Blinds);
        return plot.Chance(litShare)
            ? pane.Fade(Dim(blind, 0.62), blind).NightGlow(plot.Between(0.6, 1.2))
            : pane.Fade(Depths, plot.Pick(Skies));
    }

    /// <summary>The frame, bar and sill of a window whose lower edge is centred on the origin.</summary>
    public static Scenery Frame(double width, double height, Colour trim) => Group(
        Close(Wall(-width / 2 - 0.12, -0.1, width / 2 + 0.12, height + 0.16, -0.03).Paint(trim)),
        Near(Wall(-0.035, 0, 0.035, height, -0.09).Paint(trim)),
        Near(Ledge(-width / 2 - 0.18, -0.16, width / 2 + 0.18, -0.02, 0.22).Paint(trim)));

    public static Shape Pane(Plot plot, double width, double height) =>
        Glaze(plot, Wall(-width / 2, 0, width / 2, height, -0.07));

    /// <summary>Windows spread evenly over a wall that is centred on x = 0.</summary>
    public static Scenery Row(Plot plot, double wallWidth, int count, double width, double height, Scenery frame) =>
        Many(count, column => Group(frame, Pane(plot, width, height)).At(wallWidth * ((column + 0.5) / count - 0.5), 0, 0));
}
