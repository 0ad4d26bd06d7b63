/*
 * Builds one house of a terrace, with its front at z = 0 and the street on the negative side.
 * Wall, trim and style are picked from the plot when the block is made; Height follows from the
 * floors and can be read before Build, for instance to tell the next house how much of its flank
 * is hidden. Build then joins front, flank, roof and perhaps a sign. Storeys serves both front and
 * flank, and Relief adds what the style calls for.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;

namespace Korvell.Game.Models.Maps;

/// <summary>One building of a terrace: shops below, flats or offices above, and something on the roof.</summary>
internal sealed class CityBlock(Plot plot, double width, int floors)
{
    public const double Depth = 13;
    private const double Storey = 3;

    private static readonly Colour[] Walls =
        Colours(0xB8573F, 0xDE9460, 0xEEDDB8, 0xDDB877, 0x63A39E, 0x7590B0, 0xD6958A, 0x9C4A3C, 0xE9E3D6, 0xE3B24F);

    /// <summary>
    /// The first colour is listed twice, so it holds half of the places that Pick chooses from.
    /// </summary>
    private static readonly Colour[] Trims = Colours(0xF6EFDD, 0xF6EFDD, 0xE8DCC0, 0x55494A);
    private static readonly string[] Venues = ["HOTEL", "KINO", "BAR", "JAZZ", "CLUB", "GRILL", "DISCO", "MOTO", "RADIO"];
    private static readonly Colour Iron = Hex(0x333A44);

    private readonly Colour wall = plot.Pick(Walls);
    private readonly Colour trim = plot.Pick(Trims);
    private readonly Style style = plot.Pick(Style.Plain, Style.Balconies, Style.Bays, Style.Offices, Style.Pilasters);

    private enum Style
    {
        Plain,
        Balconies,
        Bays,
        Offices,
        Pilasters,
    }

    /// <summary>
    /// The last 0.6 is wall above the top floor.
    /// </summary>
    public double Height { get; } = ShopFront.Height + floors * Storey + 0.6;

    /// <param name="hiddenBelow">The height of the neighbour that stands before this building's flank.</param>
    public Scenery Build(double hiddenBelow) => Group(
        Front(),
        plot.OnFlank(Flank(hiddenBelow), width, Depth),
        Rooftops.For(plot, width, wall, trim).At(0, Height, 0),
        floors >= 2 && plot.Chance(0.4) ? BladeSign() : Scenery.None);

    private static double Level(int floor) => ShopFront.Height + floor * Storey;

    private Scenery Front()
    {
        int shops = width > 12.5 ? 2 : 1;
        return Group(
            Masonry(width, 0),
            Many(shops, shop => ShopFront.Of(plot, width / shops).At(width * ((shop + 0.5) / shops - 0.5), 0, 0)),
            Close(Ledge(-width / 2, ShopFront.Height, width / 2, ShopFront.Height + 0.22, 0.25).Paint(trim)),
            Storeys(width, 0, 2.7),
            Relief());
    }

    private Scenery Flank(double hiddenBelow)
    {
        // Finds the first floor that starts no more than 1 below the neighbour's top. Beside a
        // neighbour of three floors, which ends 9.6 above the shops, 8.6 / 3 rounds up to floor 3.
        // It starts at 9, but its windows begin 0.85 higher and so clear the roof.
        int firstFloor = (int)Math.Max(Math.Ceiling((hiddenBelow - ShopFront.Height - 1) / Storey), 0);
        // A flank wholly behind the neighbour is left out. Otherwise the wall starts 1 below the
        // neighbour's top, so that no gap shows, and a flank that is open from the ground gets a
        // shop too.
        return hiddenBelow >= Height ? Scenery.None : Group(
            Masonry(Depth, Math.Max(hiddenBelow - 1, 0)),
            Storeys(Depth, firstFloor, 3.2),
            hiddenBelow == 0 ? ShopFront.Of(plot, Depth - 3) : Scenery.None);
    }

    private Shape Masonry(double span, double from) =>
        Wall(-span / 2, from, span / 2, Height).Paint(wall).Shade(point => 0.8 + 0.24 * point.Y / Height);

    private Scenery Storeys(double span, int firstFloor, double spacing)
    {
        int columns = (int)(span / spacing);
        // Office panes fill their column but for 0.2: a front of 12 has 4 columns and panes 2.55
        // wide.
        double paneWidth = style == Style.Offices ? (span - 1) / columns - 0.2 : 1.25;
        var frame = style == Style.Offices ? Scenery.None : Windows.Frame(paneWidth, 1.7, trim);
        return Many(
            Math.Max(floors - firstFloor, 0),
            floor => Windows.Row(plot, span - 1, columns, paneWidth, 1.7, frame).At(0, Level(firstFloor + floor) + 0.85, 0));
    }

    // The street sees a front almost edge-on, so what stands out from it gives a building its character.
    private Scenery Relief()
    {
        // These must match the columns that Storeys lays out for the front with its spacing of
        // 2.7. A width of 12 gives 4 columns, a pitch of 2.75 and outermost windows at 4.125 from
        // the middle. The width must be at least 2.7, or there would be no column to divide by.
        int columns = (int)(width / 2.7);
        double pitch = (width - 1) / columns;
        double outer = (width - 1 - pitch) / 2;
        return style switch
        {
            Style.Balconies => EachFloor(Close(Balcony(plot.Pick(ShopFront.Accents)).At(outer, 0, 0).MirrorX())),
            Style.Bays => Group(Bay().At(outer, 0, 0), Bay().At(-outer, 0, 0)),
            Style.Offices => EachFloor(Close(Ledge(-width / 2, 2.6, width / 2, 2.85, 0.45).Paint(trim))),
            Style.Pilasters => Close(
                Ledge(-0.2, ShopFront.Height, 0.2, Height, 0.3).At(0.5 - width / 2, 0, 0).Repeat(columns + 1, (pitch, 0, 0))
                    .Paint(trim)),
            _ => EachFloor(Near(Ledge(0, 0.45, 0.8, 0.75, 0.45).At(plot.Pick(-outer, outer) - 0.4, 0, 0).Paint(Hex(0x4E9448)))),
        };
    }

    /// <summary>
    /// The dressing is made once and repeated, so a colour or side picked for it is the same on all
    /// floors.
    /// </summary>
    private Scenery EachFloor(Scenery dressing) => Many(floors, floor => dressing.At(0, Level(floor), 0));

    /// <summary>
    /// The panel's underside rests on the slab and can't be seen, so it is omitted.
    /// </summary>
    private Shape Balcony(Colour panel) =>
        Ledge(-1.1, 0.3, 1.1, 0.45, 1).Paint(trim)
            + Ledge(-1.05, 0.45, 1.05, 1.2, 0.95).Omit((0, -1, 0)).Paint(Colour.Lerp(panel, Iron, 0.35f));

    private Scenery Bay()
    {
        const double Reach = 0.9;
        // Level(floors) is the line above the top floor, so one box covers them all. The depth
        // given to OnFlank is negative because the bay reaches out towards the street.
        return Group(
            Ledge(-1.05, Level(0) + 0.3, 1.05, Level(floors) - 0.1, Reach).Paint(Colour.Lerp(wall, trim, 0.6f)).Shade(0.85),
            Many(floors, floor => Group(
                Windows.Pane(plot, 1.6, 1.7).At(0, 0, -Reach),
                plot.OnFlank(Windows.Pane(plot, 0.55, 1.7), 2.1, -Reach)).At(0, Level(floor) + 0.85, 0)));
    }

    /// <summary>
    /// At −0.95 the sign hangs just beyond the 0.9 that a bay stands out.
    /// </summary>
    private Scenery BladeSign() => plot.ToDriver(Signs.Blade(plot.Pick(Venues), plot.Pick(ShopFront.Accents)))
        .At(plot.Approach * (width / 2 - 0.1), 9.2, -0.95);
}
