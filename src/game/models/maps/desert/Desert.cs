/*
 * Puts the desert map together from the parts in Highway, Roadhouses, Rocks and DesertPlants.
 * MapModels passes these methods to its pieces, which helpers build in parallel, so what they
 * share must not change. Shoulder and Junction both lay their ground and rail through Verges, then
 * set things behind the rail by adding Verge to z. Shoulder picks one landmark by the plot's turn
 * and fills the rest by chance.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The desert: a highway between guard rails, through cacti and boulders, under red mesas.</summary>
internal sealed class Desert : MapDesign
{
    private const double Gravel = 1.2;
    private static readonly Colour Sand = Hex(0xCF9A64);
    private static readonly Colour PaleSand = Hex(0xDDB680);

    public override float Verge => 1.7f;

    public override bool HasStreetLamps => false;

    public override Roadway Road { get; } = new(Hex(0x625C5C), Hex(0xF2B632));

    /// <summary>
    /// Of the 14 straight kinds, number 3 alone carries the arch. Arch is centred on x = 0 and the
    /// road runs from −12 to 0, hence the shift by half its width.
    /// </summary>
    public override Scenery Straight(Plot plot) => Group(
        Highway.Telegraph,
        plot.Number == 3 ? Rocks.Arch(plot).At(-RoadSize.Width / 2, 0, 0) : Scenery.None);

    public override Scenery Crossing(Plot plot, double sideRoad) => Highway.Telegraph;

    public override Scenery Shoulder(Plot plot)
    {
        // Turns 0 and 7 are half a round of 14 apart, which keeps the buildings away from each
        // other. Behind a billboard the cacti begin at 15 instead of 3, so that none grows through
        // it.
        var landmark = plot.Turn(among: MapModels.PlainShoulders, leftLead: 5) switch
        {
            0 => Roadhouses.FillingStation(plot),
            7 => plot.Side == Side.Left ? Roadhouses.Motel(plot) : Roadhouses.Diner(plot),
            2 or 9 => Group(plot.ToDriver(Signs.Billboard(plot, legs: 2.6)).At(0, 0, 9), Wilds(plot, 15)),
            4 => Group(plot.ToDriver(Highway.WindPump).At(0, 0, 9), Wilds(plot, 3)),
            5 or 11 or 12 => Outcrop(plot),
            _ => Wilds(plot, 3),
        };
        // Loose fixtures stand at z = 1, between the road and the rail at 1.7. Plain plots are
        // numbered 0 to 13, so 1, 4, 7, 10 and 13 get a distant mesa.
        return Group(
            Verges(plot, -Plot.End, Plot.End),
            landmark.At(0, 0, Verge),
            Place(plot.Pick(Fixture.RoadSign, Fixture.Barrel, Fixture.TrafficCone, Fixture.Crate)).TurnY(-90 * plot.Approach)
                .At(plot.Between(-20, 20), 0, 1),
            plot.Scatter(4, 24, 70, () => DesertPlants.Cactus(plot).Scale(1.3)),
            plot.Scatter(3, 24, 60, () => Rocks.Boulder(plot).Scale(plot.Between(1.5, 3.5))),
            plot.Number % 3 == 1
                ? Rocks.Mesa(plot, plot.Between(22, 36), plot.Between(30, 55)).At(0, 0, plot.Between(85, 150))
                : Scenery.None);
    }

    public override Scenery Junction(Plot plot, double sideRoad)
    {
        double corner = sideRoad / 2;
        // The verges stop at the side road's corners and a barrier closes the gap in the rail.
        // Plants and boulders alternate between the two sides, at least 3 beyond the corner, which
        // leaves the side road free.
        return Group(
            Road.SideRoad(sideRoad),
            Verges(plot, -Plot.End, -corner),
            Verges(plot, corner, Plot.End),
            StreetFurniture.Barrier(sideRoad).At(0, 0, Verge),
            Many(8, item => (item % 3 == 0 ? Rocks.Boulder(plot) : DesertPlants.Cactus(plot)).TurnY(plot.Between(0, 360))
                .At((item % 2 * 2 - 1) * plot.Between(corner + 3, Plot.End), 0, 6 + item * 4)),
            plot.ToDriver(Signs.Signpost(plot.Pick("RANCH 4", "MINE 12", "OASIS 30")))
                .At(-plot.Approach * (corner + 2), 0, Verge + 2),
            Many(2, barrel => Place(Fixture.Barrel).At((barrel - 0.5) * corner, 0, 1)));
    }

    /// <summary>
    /// Ten mesas take slots 12.5 apart, from −62.5 to 50, and the shift of 4 to 9 centres them:
    /// they lie between −58.5 and 59. The camera stays at the origin, so faces turned away from it
    /// are dropped. The range is added after that filter, and farther out.
    /// </summary>
    public override Shape Horizon(Plot plot) =>
        Merge(Enumerable.Range(-5, 10).Select(step => Horizons.Stand(
            Rocks.Mesa(plot, plot.Between(22, 62), plot.Between(50, 105), sides: 9), step * 12.5 + plot.Between(4, 9),
                plot.Between(560, 680))))
            .Where((centre, normal) => Vector3.Dot(centre, normal) < 0)
        + Horizons.Range(820, 95, Hex(0xB98878), Hex(0x96687A), bearing => Horizons.Rolling(bearing * 1.7, 2));

    private static Scenery Wilds(Plot plot, double cactiFrom) => Group(
        plot.Scatter(plot.Count(2, 4), cactiFrom, 20, () => DesertPlants.Cactus(plot)),
        plot.Scatter(5, 2, 18, () => Rocks.Boulder(plot).Scale(plot.Between(0.4, 1.3)).Only(Sight.Close)),
        plot.Scatter(18, 1, 16, () => DesertPlants.Scrub(plot)));

    /// <summary>
    /// The widest foot is 8 × 1.55 × 1.15, about 14.3, so a butte at z = 15 still ends short of the
    /// rail.
    /// </summary>
    private static Scenery Outcrop(Plot plot) => Group(
        Many(3, butte => Rocks.Mesa(plot, plot.Between(4, 8), plot.Between(8, 21), sides: 9)
            .At(butte * 13 - 13, 0, plot.Between(15, 22))),
        plot.Scatter(6, 3.5, 7, () => Rocks.Boulder(plot).Scale(plot.Between(0.7, 2))),
        plot.Scatter(10, 0.8, 5, () => DesertPlants.Scrub(plot)));

    /// <summary>
    /// The cast comes before the division, so the pebble count is a whole-number quotient: a run of
    /// 48 gets 9.
    /// </summary>
    private Scenery Verges(Plot plot, double left, double right) => Group(
        Ground(left, 0, right, Gravel).Paint(point => point.Z == 0 ? Hex(0x9C8468) : Colour.Lerp(Sand, PaleSand, 0.5f)),
        Land.Plain(plot, left, right, Gravel, Sand, PaleSand),
        Highway.GuardRail(left, right).At(0, 0, Verge),
        Many((int)(right - left) / 5, _ =>
            Rocks.Boulder(plot).Only(Sight.Near).Scale(plot.Between(0.08, 0.18))
                .At(plot.Between(left, right), 0, plot.Between(0.5, Verge))));
}
