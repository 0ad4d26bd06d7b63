/*
 * Assembles the filling station, diner and motel that Desert places behind the guard rail. All
 * three stand on the same Forecourt and get their building from Lodge, and the diner and motel add
 * a Pylon. Buildings, cars and signs are placed by plot.Approach, which flips the layout with its
 * sign, so a building and its tall sign keep to opposite ends of the yard.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The desert's few buildings. The origin is the middle of the plot's edge towards the road.</summary>
internal static class Roadhouses
{
    private static readonly Colour Red = Hex(0xD23C36);
    private static readonly Colour Teal = Hex(0x23A09A);
    private static readonly Colour Plaster = Hex(0xF2E4C6);
    private static readonly Colour Steel = Hex(0x55606C);

    public static Scenery FillingStation(Plot plot)
    {
        const double Height = 4.6;
        var name = Signs.Letters("LAST DROP", 0.62, 7, Signs.Cream).At(0, Height + 0.5, -0.06);
        // The canopy spans 14 by 8, the sizes that OnFlank needs to put the name on its side, so
        // change them together. The shop, 12 wide and centred 14 out, begins at 8, just past the
        // canopy's edge at 7.
        return Group(
            Forecourt(),
            Box((-7, Height, 2), (7, Height + 1, 10)).PaintFaces((_, normal) => normal.Y < -0.5 ? Plaster : Red).NightGlow(0.8),
            Close(name).At(0, 0, 2),
            plot.OnFlank(Close(name), 14, 8).At(0, 0, 2),
            Pole(0.24, Height).At(4.5, 0, 6).MirrorX().Paint(Plaster).NightGlow(0.5),
            Many(3, pump => plot.ToDriver(Pump()).At(pump * 3 - 3, 0, 6)),
            Lodge(plot, "SHOP", 12, Red).At(-plot.Approach * 14, 0, 11),
            Place(Fixture.ParkedCar).TurnY(-90 * plot.Approach).At(plot.Approach * 2, 0, 3.8),
            Pole(0.2, 8.4, 5).At(plot.Approach * 17, 0, 3).Paint(Plaster),
            Place(Fixture.TurningSign).At(plot.Approach * 17, 10.2, 3));
    }

    public static Scenery Diner(Plot plot) => Group(
        Forecourt(),
        Lodge(plot, "DINER", 16, Teal).At(0, 0, 5),
        Place(Fixture.ParkedCar).TurnY(20).At(plot.Approach * 12, 0, 7),
        Pylon(plot, "EAT", Red));

    public static Scenery Motel(Plot plot) => Group(
        Forecourt(),
        Lodge(plot, "ROOMS", 26, Hex(0xE0862A)).At(-plot.Approach * 4, 0, 8),
        Place(Fixture.ParkedCar).At(plot.Approach * 4, 0, 4),
        Pylon(plot, "MOTEL", Teal));

    /// <summary>
    /// The glow is 0.55 in the middle of the yard, fades with distance and would fall below zero
    /// beyond 17.6, so it is held at zero there. The height of 0.03 lifts the slabs clear of the
    /// ground.
    /// </summary>
    private static Shape Forecourt() => Tiles(-20, 0.3, 20, 18, 5, 3, 0.03).Paint(Hex(0x9C9286)).Mottle(0.04)
        .Refinish((point, _) => new Finish(NightGlow: Math.Max(0.55f - (point - Vector3.UnitZ * 6).Length() / 32, 0)));

    /// <summary>
    /// Sign and star both rise by 1.275 for each letter, so a longer word keeps its foot above the
    /// posts: EAT sits at 8.225 and MOTEL at 10.775, with the star 0.8 higher each time.
    /// </summary>
    private static Scenery Pylon(Plot plot, string word, Colour colour) => plot.ToDriver(Group(
        Pole(0.14, 4).At(0.5, 0, 0.2).MirrorX().Paint(Steel),
        Signs.Blade(word, colour).Scale(1.5).At(0, 4.4 + word.Length * 1.275, 0),
        Fill(Outline.Star(1.1, 0.48)).At(0, 5.2 + word.Length * 1.275, 0).Paint(Hex(0xF6C232)).NightGlow(1.5)))
            .At(plot.Approach * 17, 0, 2.5);

    private static Scenery Lodge(Plot plot, string name, double width, Colour colour)
    {
        const double Depth = 8, Height = 3.6;
        // The front wall lies at z = 0. The coloured band is 0.1 larger than the walls, so it
        // stands 0.05 proud of them instead of flickering in the same plane.
        return Group(
            Block(width, Height, Depth).At(0, 0, Depth / 2).Paint(Plaster).Shade(0.8).NightGlow(0.15),
            Block(width + 0.1, 0.9, Depth + 0.1).At(0, 0, Depth / 2).Paint(colour),
            Box(width + 2, 0.5, Depth + 2, bevel: 0.15).At(0, Height + 0.2, Depth / 2).Paint(colour).NightGlow(0.6),
            Glazing(width),
            plot.OnFlank(Group(Glazing(Depth), Signs.Board(name, 6.5, 1.7, Dim(colour, 0.8)).At(0, Height + 1.35, 0)), width,
                Depth));

        Scenery Glazing(double span)
        {
            // Panes are 1.9 wide and at least 2.4 apart, so they never touch. A front of 16 gets
            // 6, centred every 2.67; the flank of 8 gets 3.
            int count = (int)(span / 2.4);
            return Many(count, pane =>
                Windows.Glaze(plot, Wall(-0.95, 1.1, 0.95, 2.9, -0.07), litShare: 0.7)
                    .At(span * ((pane + 0.5) / count - 0.5), 0, 0));
        }
    }

    /// <summary>
    /// The cream panel lies at −0.28, just in front of the pump's face at −0.25.
    /// </summary>
    private static Scenery Pump() => Close(
        Block(1.5, 0.18, 1.2).Paint(Plaster).NightGlow(0.4),
        Block(0.8, 1.7, 0.5, bevel: 0.08).Paint(Red).NightGlow(0.4),
        Wall(-0.28, 1.05, 0.28, 1.5, -0.28).Paint(Signs.Cream).NightGlow(1.2),
        Strut((0.42, 1.3, 0), (0.58, 0.4, 0), 0.04).Paint(Hex(0x23262C)));
}
