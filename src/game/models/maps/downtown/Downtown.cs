/*
 * Lays out the plots of the city map: Straight and Crossing dress the road, Shoulder and Junction
 * fill the roadside, and Horizon sets the skyline. The first two measure z along the road, whereas
 * the roadside methods measure x along it and z away from it. Terrace lines a stretch with
 * CityBlocks behind the Pavement. Multiplying x by plot.Approach decides which end of the plot a
 * thing goes to, so terraces and squares must share that factor to keep clear of each other.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The city centre: terraces with shops on wide pavements, pocket parks, and towers behind.</summary>
internal sealed class Downtown : MapDesign
{
    private const double BuildingLine = 4.2;
    private static readonly Colour Paving = Hex(0xB9B0A2);
    private static readonly Scenery Lamps = StreetLighting.Lamps(Hex(0x2F4A4C));

    public override float Kerb => 0.08f;

    public override float Verge => 4;

    public override Roadway Road { get; } = new(Hex(0x5F626A), Hex(0xF0BE45));

    public override Scenery Straight(Plot plot) => Group(Lamps, plot.Number is 1 or 8 ? Bunting() : Scenery.None);

    /// <summary>
    /// The side road is centred on Plot.End; each light stands 1 m beyond one of its edges, on
    /// opposite sides of the main road.
    /// </summary>
    public override Scenery Crossing(Plot plot, double sideRoad) => Group(
        Lamps,
        StreetFurniture.TrafficLight.At(0.5, 0, Plot.End - sideRoad / 2 - 1),
        StreetFurniture.TrafficLight.TurnY(180).At(-RoadSize.Width - 0.5, 0, Plot.End + sideRoad / 2 + 1));

    public override Scenery Shoulder(Plot plot)
    {
        bool hasSquare = plot.Number % 4 == 2;
        // Plots 2, 6, 10 and so on shorten the terrace by a square's width, and the square is
        // centred in that gap.
        double start = hasSquare ? Plot.End - Squares.Width : Plot.End;
        return Group(
            Pavement(-Plot.End, Plot.End),
            Terrace(plot, start, -Plot.End),
            hasSquare ? Square(plot).At(plot.Approach * (Plot.End - Squares.Width / 2), Kerb, BuildingLine) : Scenery.None,
            Kerbside(plot).At(0, Kerb, 0),
            plot.Chance(0.6) ? Towers.Any(plot).At(plot.Between(-12, 12), 0, plot.Between(20, 42)) : Scenery.None);
    }

    public override Scenery Junction(Plot plot, double sideRoad)
    {
        // For a side road 8 m wide this is 4: pavements stop at 4 either way, terraces at 6, and
        // the cones stand at -2.8, 0 and 2.8. The blocks down the side street are 14 m wide and 14
        // m apart, so they adjoin; the added 7 is half a block.
        double corner = sideRoad / 2;
        return Group(
            Road.SideRoad(sideRoad),
            Pavement(-Plot.End, -corner),
            Pavement(corner, Plot.End),
            Terrace(plot, Plot.End, corner + 2),
            Terrace(plot, -corner - 2, -Plot.End),
            Many(2, block => plot.ToDriver(new CityBlock(plot, 14, plot.Count(2, 4)).Build(hiddenBelow: 100))
                .At(-plot.Approach * (corner + 2), 0, BuildingLine + CityBlock.Depth + 7 + block * 14).Only(Sight.Close)),
            Place(Fixture.ParkedCar).TurnY(180).At(-plot.Approach * (corner - 1.2), 0, 9),
            StreetFurniture.Barrier(sideRoad).At(0, 0, Verge),
            Many(3, cone => Place(Fixture.TrafficCone).At((cone - 1) * corner * 0.7, 0, 2.6)),
            Place(plot.Chance(0.5) ? Fixture.StreetClock : Fixture.RoadSign).TurnY(-90 * plot.Approach)
                .At(-plot.Approach * (corner + 1.5), Kerb, 2.2),
            Place(Fixture.Hydrant).At(plot.Approach * (corner + 2.5), Kerb, 0.9));
    }

    /// <summary>
    /// Steps run from -13 to 13. The shift of up to 0.7 is under half the 2.3 spacing, so towers
    /// keep their order, at least 0.9 apart.
    /// </summary>
    public override Shape Horizon(Plot plot) => Merge(Enumerable.Range(-13, 27).Select(step =>
        Horizons.Stand(
            Towers.Distant(plot, plot.Between(50, 150)), step * 2.3 + plot.Between(-0.7, 0.7), plot.Between(620, 800))));

    private static Scenery Square(Plot plot) =>
        plot is { Number: 6, Side: Side.Right } ? Squares.ClockTower(plot) : Squares.Park(plot);

    /// <summary>
    /// Works downwards, so from has to be the larger bound. A 48 m stretch with a draw of 12 gets
    /// four buildings.
    /// </summary>
    private static Scenery Terrace(Plot plot, double from, double to)
    {
        int count = Math.Max((int)Math.Round((from - to) / plot.Between(10, 14)), 1);
        List<Scenery> blocks = [];
        double neighbour = 0;
        for (int left = count; left > 0; left--)
        {
            // An even share of what remains, varied by up to 1.5 m. If the first of four takes
            // 13.5 m of 48, the next share is 34.5 / 3 = 11.5; the last takes the exact remainder,
            // so the row ends at its bound.
            double width = (from - to) / left + (left > 1 ? plot.Between(-1.5, 1.5) : 0);
            var block = new CityBlock(plot, width, plot.Pick(1, 1, 2, 2, 3, 3, 4, 5));
            // Needs from as this building's upper edge and neighbour as the previous building's
            // height, so both are updated only afterwards.
            blocks.Add(block.Build(neighbour).At(plot.Approach * (from - width / 2), 0, BuildingLine));
            from -= width;
            neighbour = block.Height;
        }

        return Group(blocks);
    }

    private Scenery Pavement(double left, double right) => Group(
        Footway(left, right, BuildingLine, Paving, rows: 3),
        Ground(left, BuildingLine, right, RoadSize.Land).Paint(Dim(Paving, 0.76)));

    /// <summary>
    /// Spots lie at -18, -6, 6 and 18, so the bin keeps 4.5 m from the nearest one and the hydrant
    /// or sign at least 3 m.
    /// </summary>
    private static Scenery Kerbside(Plot plot) => Group(
        Many(4, spot => plot.Chance(0.62)
            ? StreetTree(plot).At(spot * 12 - 18, 0, 1.65)
            : Seating(plot).At(spot * 12 - 18, 0, 3.2)),
        Place(Fixture.Bin).At(plot.Pick(-10.5, 13.5), 0, 0.8),
        Place(plot.Pick(Fixture.Hydrant, Fixture.Hydrant, Fixture.RoadSign)).TurnY(-90 * plot.Approach)
            .At(plot.Between(-3, 3), 0, 0.7));

    private static Scenery StreetTree(Plot plot) =>
        Group(Trees.Broadleaf(plot), Close(Floor(1.3, 1.3).At(0, 0.015, 0).Paint(Hex(0x5C4A3C))), Fixture.Post);

    /// <summary>
    /// Count includes its upper bound, so 2 and 3 both give parasols. The negative z offsets bring
    /// things forward from the spot's 3.2, the bus stop to 2.0.
    /// </summary>
    private static Scenery Seating(Plot plot) => plot.Count(0, 3) switch
    {
        0 => StreetFurniture.BusStop.At(0, 0, -1.2),
        1 => StreetFurniture.Bench,
        _ => Many(2, table => StreetFurniture.Parasol(plot.Pick(ShopFront.Accents)).At(table * 2.4 - 1.2, 0, -1.1)),
    };

    private static Scenery Bunting()
    {
        const int Flags = 20;
        var flag = Polygon((-0.26, 0, 0), (0.26, 0, 0), (0, -0.62, 0));
        var line = Merge(Enumerable.Range(0, Flags).Select(index =>
        {
            // Dividing by Flags - 1 makes this run from -1 to 1 inclusive. Its square gives the
            // sag: the end flags, at 5.7 either way, hang 0.6 above the lowest point and tilt by
            // 11 degrees.
            double across = 2.0 * index / (Flags - 1) - 1;
            return flag.TurnZ(across * 11).At(across * 5.7, across * across * 0.6, 0).Paint(ShopFront.Accents[index % 4]);
        })).Glow(0.15);
        return Close(line.At(-6, 5.9, 12), line.At(-6, 5.9, 36));
    }
}
