/*
 * Tops a city building with a trim slab over its whole depth and one of six features chosen at
 * random. For makes the choice and passes on the building's width, from which the features derive
 * their own sizes. Heights count up from the wall's top edge, and z runs back from the front, so
 * small negative values stand proud of it.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What a city building shows against the sky. The origin is the middle of its front's top edge.</summary>
internal static class Rooftops
{
    private static readonly Colour[] Slates = Colours(0x4B5568, 0x4E8078, 0x8A4438);

    /// <summary>
    /// The legs reach 1.8, where the tank begins, and the tank reaches 4.0, where the roof begins.
    /// The roof's profile starts on the axis to close its underside, since a Pole has no ends.
    /// </summary>
    private static readonly Shape WaterTank =
        Pole(1.2, 2.2, 8).At(0, 1.8, 0).Paint(Hex(0x9A6B48)).Mottle(0.08)
        + Lathe(8, (0, 4), (1.35, 4), (0, 4.9)).Paint(Hex(0x4B5568))
        + Pole(0.09, 1.8, 3).At(0.75, 0, 0.75).Around(4).Paint(Hex(0x333A44));

    /// <summary>
    /// Count includes 5, which falls to the chimneys. The penthouse gets 3 m less than the
    /// building, leaving 1.5 m free on each side.
    /// </summary>
    public static Scenery For(Plot plot, double width, Colour wall, Colour trim) => Group(
        Box((-width / 2 - 0.2, -0.35, -0.5), (width / 2 + 0.2, 0.1, CityBlock.Depth)).Paint(trim),
        plot.Count(0, 5) switch
        {
            0 => Mansard(plot, width),
            1 => Gable(width, wall, trim),
            2 => WaterTank.At(plot.Between(-2, 2), 0, 2.5),
            3 => plot.ToDriver(Signs.Billboard(plot, legs: 1.2)).Scale(0.9).At(plot.Approach * (width / 2 - 1), 0, 4.5),
            4 => Penthouse(plot, width - 3, wall),
            _ => Chimneys(width, wall),
        });

    private static Scenery Mansard(Plot plot, double width)
    {
        int dormers = (int)(width / 3.4);
        var dormer = Block(1.3, 1.7, 1.4).At(0, 0.3, 0.75).Paint(Signs.Cream);
        // The taper takes 1 m off each side at the top, whatever the width. The dormer is lowered
        // by 0.65 because the whole row is raised by 0.65, so it keeps its own height of 0.3 while
        // the window sits within it.
        return Group(
            Block(width, 2.8, CityBlock.Depth).Taper(1 - 2 / width, 0.82).At(0, 0, CityBlock.Depth / 2).Paint(plot.Pick(Slates)),
            Windows.Row(plot, width - 2, dormers, 0.9, 1.1, Close(dormer.At(0, -0.65, 0))).At(0, 0.65, 0).Only(Sight.Close));
    }

    private static Scenery Gable(double width, Colour wall, Colour trim)
    {
        double half = width / 2;
        // Lists one half from base to peak, and Symmetric supplies the other. For a 12 m front the
        // steps stand at 6, 3.72 and 1.5 from the middle.
        var steps = Outline.Symmetric((half, 0), (half, 1), (half * 0.62, 1), (half * 0.62, 2), (half * 0.25, 2), (0, 3.4));
        return Group(Extrude(steps, 0.6).At(0, 0, 0.3).Paint(wall),
            Close(Fill(Outline.Circle(0.5, 8)).At(0, 1.4, -0.05).Paint(trim)));
    }

    /// <summary>
    /// Built with its front at z = 0 so that the windows fit both walls, then moved back 1.5 m as a
    /// whole. The flank row is 7 wide to match the depth.
    /// </summary>
    private static Scenery Penthouse(Plot plot, double width, Colour wall) => Group(
        Block(width, 2.8, 7).At(0, 0, 3.5).Paint(Dim(wall, 1.08)),
        Box(width + 1, 0.2, 8).At(0, 2.9, 3.5).Paint(Signs.Cream),
        Windows.Row(plot, width, 2, width / 2.5, 1.4, Scenery.None).At(0, 1.1, 0),
        plot.OnFlank(Windows.Row(plot, 7, 2, 2.6, 1.4, Scenery.None).At(0, 1.1, 0), width, 7)).At(0, 0, 1.5);

    private static Scenery Chimneys(double width, Colour wall) => Group(
        Block(0.8, 1.9, 1.6).At(width / 2 - 0.8, 0, 2).MirrorX().Paint(Dim(wall, 0.8)),
        Close(Pole(0.05, 4.5, 3).At(0, 0, 2).Paint(Hex(0x333A44)), Box(0.05, 0.05, 1.6).At(0, 3.9, 2).Paint(Hex(0x333A44))));
}
