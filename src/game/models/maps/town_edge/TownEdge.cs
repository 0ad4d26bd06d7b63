/*
 * Lays out the town's edge piece by piece: road furniture in Straight and Crossing, the land
 * beside the road in Shoulder and Junction, and the far view in Horizon. The plot's number, turn
 * and random draws decide what stands where. Shoulders are measured with x along the road and z
 * away from it, so a lot is built with its front at z = 0 and then moved out to Verge and up to
 * Kerb. Factors of plot.Approach swap a layout's two ends.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The edge of town: gardens and houses, works, fir woods, the railway and its tunnels.</summary>
internal sealed class TownEdge : MapDesign
{
    /// <summary>
    /// Serves as the verge's depth and also sets the span of Railway.Bridge, so a change here moves
    /// the bridge's abutments too.
    /// </summary>
    public const float FenceLine = 3.2f;

    /// <summary>
    /// The paved part of the verge. Grass starts here, and tufts keep 0.2 clear of the paving.
    /// </summary>
    private const double Footpath = 1.8;
    private static readonly Colour Grass = Hex(0x5C9444);
    private static readonly Colour DryGrass = Hex(0x93B552);
    private static readonly Scenery Lamps = StreetLighting.Lamps(Hex(0x7D8790));
    private static readonly Scenery Tuft = Land.Tuft(Grass, Hex(0xB5CC62));

    public override float Kerb => 0.08f;

    public override float Verge => FenceLine;

    public override bool HasTunnels => true;

    public override Roadway Road { get; } = new(Hex(0x5C5E64), Hex(0xE6E4DA));

    /// <summary>
    /// The bridge and gantries depend on the plot's number alone, not on chance. The bridge is
    /// modelled around x = 0, so it is shifted by half the road's width to reach the road's middle.
    /// </summary>
    public override Scenery Straight(Plot plot) => Group(
        Lamps,
        plot.Number switch
        {
            2 => Railway.Bridge(plot).At(-RoadSize.Width / 2, 0, 0),
            5 => Signs.Gantry(Verge, "NORTH", "HARBOUR").At(0, 0, Plot.End),
            9 => Signs.Gantry(Verge, "AIRPORT", "CENTRE").At(0, 0, Plot.End),
            _ => Scenery.None,
        });

    public override Scenery Crossing(Plot plot, double sideRoad) =>
        Group(Lamps, StreetFurniture.TrafficLight.At(0.5, 0, Plot.End - sideRoad / 2 - 1));

    /// <summary>
    /// Three of the turns bring gardens, which makes houses the commonest sight, and the others
    /// bring works or a wood. The last arm serves turns not named above it and uses the plot's
    /// number to choose between silos and a warehouse with a water tower.
    /// </summary>
    public override Scenery Shoulder(Plot plot)
    {
        // The end from which the player comes stays free of buildings, as the railway may cross there.
        var lot = plot.Turn(among: 7, leftLead: 3) switch
        {
            0 or 2 or 5 => Gardens(plot, 3),
            1 => Yard(plot, Works.Factory(plot)),
            3 => Yard(plot,
                Group(Works.Warehouse(plot).At(-plot.Approach * 7, 0, 1), Works.Containers(plot).At(plot.Approach * 13, 0, 0))),
            4 => Wood(plot),
            _ => Yard(plot, plot.Number < 7
                ? Works.Silos(plot)
                : Group(Works.Warehouse(plot), Works.WaterTower(Signs.Cream).At(-plot.Approach * 18, 0, 4))),
        };
        return Group(
            Verges(plot, -Plot.End, Plot.End),
            lot.At(0, Kerb, Verge),
            Place(plot.Pick(Fixture.Bin, Fixture.Hydrant, Fixture.RoadSign)).TurnY(-90 * plot.Approach)
                .At(plot.Between(-9, 9), Kerb, 1.2),
            Backcloth(plot));
    }

    public override Scenery Junction(Plot plot, double sideRoad)
    {
        double corner = sideRoad / 2;
        // What the side road leaves on either side. If Plot.End were 20 and the side road 8 wide,
        // the corner would be at 4, the length 16, and the two gardens centred on -12 and 12.
        double length = Plot.End - corner;
        return Group(
            Road.SideRoad(sideRoad),
            Verges(plot, -Plot.End, -corner),
            Verges(plot, corner, Plot.End),
            Many(2, half => Garden(plot, length).At((half * 2 - 1) * (corner + length / 2), Kerb, Verge)),
            Many(6, tree => Trees.Fir(plot).At((tree % 2 * 2 - 1) * (corner + plot.Between(4, 12)), 0, 22 + tree * 5)),
            StreetFurniture.Barrier(sideRoad).At(0, 0, Verge),
            Many(2, cone => Place(Fixture.TrafficCone).At((cone - 0.5) * corner, 0, 2)));
    }

    /// <summary>
    /// Twelve steps from -6 to 5, each with 2 to 9 added, spread the mountains over bearings from
    /// -64 to 64. The filter keeps only faces that look back towards the origin and so spares the
    /// mesh the far sides.
    /// </summary>
    public override Shape Horizon(Plot plot) =>
        Horizons.Range(520, 70, Hex(0x6F9A80), Hex(0x2A5A44), bearing => Horizons.Rolling(bearing * 1.4, 1))
        + Merge(Enumerable.Range(-6, 12).Select(step =>
            Horizons.Stand(Mountain(plot, plot.Between(120, 220)), step * 11 + plot.Between(2, 9), plot.Between(800, 920))))
            .Where((centre, normal) => Vector3.Dot(centre, normal) < 0);

    private static Shape Mountain(Plot plot, double height)
    {
        const double SnowLine = 125;
        // Roughened at unit size, so the bumps grow with the mountain. The cut at SnowLine follows
        // the scaling and is therefore at the same height on them all: a peak of 220 has 95 above
        // it.
        var peak = Lathe(7, (1, -0.1), (0.62, 0.36), (0.3, 0.68), (0, 1)).Roughen(0.09, plot.Seed)
            .Scale(height * 1.1, height, 90);
        return peak.Inside(Region.Everywhere.Below(SnowLine)).Fade(Hex(0x6F8C9C), Hex(0x4A5670))
            + peak.Inside(Region.Everywhere.Above(SnowLine));
    }

    /// <summary>
    /// The offsets -14, 0 and 14 are centred for a count of three. The row then shifts by 3 and
    /// ends 18 from the middle on one side, where the hedge fills 18 to 24.
    /// </summary>
    private static Scenery Gardens(Plot plot, int count) =>
        Group(Many(count, garden => Garden(plot, 14).At((garden - 1) * 14 - plot.Approach * 3, 0, 0)),
            Hedge(6).At(plot.Approach * 21, 0, 0));

    /// <summary>
    /// The path is 6 long, the furthest that the house can be set back, so it reaches the door at
    /// any draw. Width affects only the fence or hedge and the tree beside it.
    /// </summary>
    private static Scenery Garden(Plot plot, double width) => Group(
        plot.Chance(0.6) ? StreetFurniture.Fence(width, 1, Hex(0xF4F0E6), postSpacing: 0.7) : Hedge(width),
        Houses.Any(plot).At(0, 0, plot.Between(3.5, 6)),
        Close(Ground(-0.6, 0, 0.6, 6, 0.02).Paint(Hex(0xC9BFA8))),
        plot.Chance(0.2) ? Place(Fixture.ParkedCar).At(plot.Approach * 5.7, 0, 4) : Trees.Bush(plot).At(plot.Between(2, 4), 0, 2),
        Trees.Bush(plot).Scale(0.8).At(-plot.Between(2, 4), 0, 1.6),
        (plot.Chance(0.5) ? Trees.Broadleaf(plot) : Trees.Fir(plot).Scale(0.8)).At(-plot.Approach * (width / 2 - 0.8), 0, 2.6));

    private static Shape Hedge(double length) =>
        Block(length, 1.1, 0.8, bevel: 0.15).At(0, 0, 0.4).Fade(Hex(0x28583A), Hex(0x55964A));

    /// <summary>
    /// The fence stands on a wall 0.5 high, hence its raised foot. The barrels and crates have a
    /// negative z, which puts them outside the wall on the verge.
    /// </summary>
    private static Scenery Yard(Plot plot, Scenery buildings) => Group(
        Tiles(-Plot.End, 0, Plot.End, 22, 6, 2, 0.02).Paint(Hex(0xA39E92)).Mottle(0.04),
        Block(RoadSize.Length, 0.5, 0.3).At(0, 0, 0.15).Paint(Hex(0xB9B0A2)).Shade(0.75),
        StreetFurniture.Fence(RoadSize.Length, 1.2, Hex(0x3F6B66)).At(0, 0.5, 0.1),
        buildings.At(0, 0, 4.5),
        Many(2, item => Place(plot.Pick(Fixture.Barrel, Fixture.Crate)).At(17 + item, 0, -0.8)));

    /// <summary>
    /// The groves are one fixture repeated, and the half turns and scales hide that.
    /// </summary>
    private static Scenery Wood(Plot plot) => Group(
        StreetFurniture.Fence(RoadSize.Length, 1, Hex(0x8A6444)),
        Many(3, grove => Place(Fixture.Conifers).TurnY(plot.Pick(0, 180)).Scale(plot.Between(0.9, 1.25))
            .At(grove * 12 - 12, 0, 4.5)),
        plot.Scatter(14, 9, 22, () => Trees.Fir(plot).Scale(1.3)),
        plot.Scatter(6, 1, 2, () => Trees.Bush(plot).Scale(0.8)));

    private static Scenery Backcloth(Plot plot) => Group(
        plot.Scatter(9, 28, 44, () => Trees.Fir(plot).Scale(1.55)),
        plot.Scatter(8, 46, 80, () => Trees.Fir(plot).Scale(1.9).Only(Sight.Distant)),
        plot.Chance(0.4)
            ? Scenery.Of(Sight.Distant, Land.Hill(plot, 60, plot.Between(26, 44), Grass, DryGrass).At(0, 0, 140))
            : Scenery.None);

    /// <summary>
    /// The cast comes before the division, so both round down: a stretch of 22.5 gives 22 / 4 = 5
    /// tufts, and one shorter than 4 gives none.
    /// </summary>
    private Scenery Verges(Plot plot, double left, double right) => Group(
        Footway(left, right, Footpath, Hex(0xB5AFA2), rows: 1),
        Land.Plain(plot, left, right, Footpath, Grass, DryGrass).At(0, Kerb, 0),
        Many((int)(right - left) / 4, _ => Tuft.At(plot.Between(left, right), Kerb, plot.Between(Footpath + 0.2, Verge))));
}
