/*
 * Makes the tunnel's pieces from a single cross-section. Profile gives the lining its strips and
 * colours, Mouth keeps its corners for the ribs and for the hole in Railway.Portal, and Entrance
 * and Exit add their ends to Middle. Parts are modelled around x = 0 and moved to Centre last.
 * Static initialisers run in the order of the text, so Profile must stay above Mouth, and Mouth
 * above Rib.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>A tiled, lamplit tunnel. It dives under a railway viaduct, which hides the shoulders that go on beside it.</summary>
internal static class Tunnels
{
    /// <summary>The gap between the road's edge and the wall.</summary>
    public const float Clearance = 0.15f;

    public const float Height = 6.1f;

    private const double Centre = -RoadSize.Width / 2;
    private const double Half = RoadSize.Width / 2 + Clearance;
    /// <summary>
    /// Also the period of Lamplight. Pieces join without a jump in brightness only if their length
    /// is a whole number of bays.
    /// </summary>
    private const double Bay = 8;
    private const int Bays = 6;
    private const double Springing = 3.2;

    private static readonly Roadway Road = new(Hex(0x56545A), Hex(0xF0D8A8));

    /// <summary>
    /// Half the cross-section, from the foot of the wall to the crown, with the colour of the band above each point.
    /// </summary>
    private static readonly (double X, double Y, int Colour)[] Profile =
    [
        (Half, 0, 0x33363C), (Half, 0.5, 0x2C6670), (Half, 1.5, 0xE0962C), (Half, 1.62, 0xC4B89C), (Half, Springing, 0x7C7668),
        (Half - 0.9, 4.8, 0x4E4C4A), (Half - 3, 5.8, 0x34353A), (0, Height, 0),
    ];

    /// <summary>
    /// Drops the points at 0.5, 1.5 and 1.62, which only part colours on the straight wall and add
    /// nothing to the outline.
    /// </summary>
    public static Outline Mouth { get; } =
        Outline.Symmetric([.. Profile.Where(point => point.Y is 0 or >= Springing).Select(point => (point.X, point.Y))]);

    public static Scenery Entrance(Plot plot) => Group(Middle(), Railway.Portal(plot).At(Centre, 0, 0));

    public static Scenery Middle()
    {
        var lamps = Box(0.34, 0.12, 2.6).At(Half - 2.2, 5.25, Bay / 2).MirrorX().Paint(Hex(0xFFD690)).Glow(2.5);
        var studs = Box(0.08, 0.1, 0.2).At(Half - 0.02, 0.75, Bay / 2).MirrorX().Paint(Hex(0x7FD8FF)).Glow(2);
        // Twelve lengths of lining place two in each bay, enough to follow the light up and down,
        // while the distant version makes do with one. The doors at 20 and 44 are both in mid-bay,
        // level with a pair of lamps.
        return Group(
            Swap(Sight.Close, Lining(Bays * 2), Lining(1)),
            Many(Bays, bay => Group(lamps, Close(Rib), Near(studs)).At(0, 0, bay * Bay)),
            Close(EmergencyDoor().TurnY(90).At(Half, 0, 20), EmergencyDoor().TurnY(-90).At(-Half, 0, 44)),
            Close(Fan().At(1.3, 5.5, 27).MirrorX()),
            Scenery.Of(Sight.Shadow, Ground(-Half, 0, Half, RoadSize.Length, 0.1))).At(Centre, 0, 0);
    }

    public static Scenery Exit() =>
        Group(Middle(), Wall(-Half, 4.8, Half, Height).At(Centre, 0, RoadSize.Length - 0.2).Paint(Hex(0x34353A)));

    /// <summary>The road of a tunnel piece, lit by day as by night.</summary>
    public static Scenery Floor(Plot plot) =>
        Road.Straight(plot).Restyled(shape => shape.Refinish((point, _) => new Finish(Glow: 0.55f * (float)Lamplight(point))));

    /// <summary>
    /// The inset lifts the inner outline's foot by 0.14 and the shift lowers it by 0.16, so the
    /// foot ends below the floor and no bar is left across the road.
    /// </summary>
    private static Shape Rib { get; } =
        Fill(Mouth).Outside(Region.FromEnd(Mouth.Inset(0.14).At(0, -0.16))).At(0, 0, 0.05).Paint(Hex(0x3A3C42)).Glow(0.2);

    /// <summary>
    /// Lowest at the ends of a bay, 0.56, and highest under the lamps in its middle, 1.08.
    /// </summary>
    private static double Lamplight(Vector3 point) => 0.82 - 0.26 * Math.Cos(point.Z * Math.Tau / Bay);

    /// <summary>
    /// Pairing each point with the next turns eight points into seven strips, so the last point's
    /// colour goes unused. A single length takes the mean of 0.82, since its ends would otherwise
    /// both sample the dark end of a bay.
    /// </summary>
    private static Shape Lining(int lengths) => Merge(Profile.Zip(Profile.Skip(1), (foot, head) =>
        Sheet(1, lengths, (u, v) => (double.Lerp(foot.X, head.X, u), double.Lerp(foot.Y, head.Y, u), v * RoadSize.Length))
            .Paint(Hex(foot.Colour))))
        .Shade(point => lengths == 1 ? 0.82 : Lamplight(point)).Glow(0.45).MirrorX();

    private static Shape EmergencyDoor() => Merge(
        Wall(-0.7, 0.1, 0.7, 2.2, -0.04).Paint(Signs.Green).Glow(0.4),
        Merge(
            Wall(-0.45, -0.2, 0.45, 0.2).Paint(Hex(0x168A4C)),
            Wall(-0.3, -0.04, 0.08, 0.04, -0.02) + Polygon((0.08, -0.14, -0.02), (0.08, 0.14, -0.02), (0.32, 0, -0.02)))
            .Glow(0.5).TurnY(-90).TwoSided().At(0, 2.65, -0.45));

    /// <summary>
    /// The dark disc sits 0.03 before the drum's end, so that the two don't share a plane.
    /// </summary>
    private static Shape Fan() => Merge(
        Rod((0, 0, 0), (0, 0, 2.4), 0.45, sides: 8).Paint(Hex(0x8C8A84)).Glow(0.3),
        Fill(Outline.Circle(0.36, 8)).At(0, 0, -0.03).Paint(Hex(0x1E1C1A)));
}
