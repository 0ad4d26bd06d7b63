using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>A tiled, lamplit tunnel. It dives under a railway viaduct, which hides the shoulders that go on beside it.</summary>
internal static class Tunnels
{
    /// <summary>The gap between the road's edge and the wall.</summary>
    public const float Clearance = 0.15f;

    private const double Centre = -RoadSize.Width / 2;
    private const double Half = RoadSize.Width / 2 + Clearance;
    private const double LampSpacing = 8;
    private const int Bays = 12;

    /// <summary>One half of the cross-section, from the foot of the wall to the crown, with the colour of the band above each point.</summary>
    private static readonly (double X, double Y, int Colour)[] Profile =
    [
        (Half, 0, 0x4A4640), (Half, 0.5, 0xD8C49A), (Half, 1.5, 0xD9702E), (Half, 1.9, 0xD8C49A), (Half, 3.2, 0x8A7658),
        (Half - 0.9, 4.8, 0x5E5040), (Half - 3, 5.8, 0x453C32), (0, 6.1, 0),
    ];

    public static Outline Mouth { get; } = Outline.Symmetric([.. Profile.Where(point => point.X < Half || point.Y is 0 or 3.2).Select(point => (point.X, point.Y))]);

    public static Scenery Entrance(Plot plot) => Group(Middle(plot), Railway.Portal(plot).At(Centre, 0, 0));

    public static Scenery Middle(Plot plot)
    {
        var lamps = Box(0.3, 0.12, 2.2).At(Half - 2.2, 5.25, LampSpacing / 2).MirrorX().Repeat(6, (0, 0, LampSpacing));
        var exitSign = Group(
            Box(0.9, 0.42, 0.1).Paint(Hex(0x1FB868)).Glow(0.7),
            Near(Lettering.Text("SOS", 0.24).At(0, 0, -0.07).Paint(Colour.White).Glow()));
        return Group(
            Swap(Detail.Close, Lining(Bays), Lining(1)),
            lamps.Paint(Hex(0xFFE2A8)).Glow(2),
            exitSign.At(Half - 0.5, 2.8, 20),
            Close(Fan().At(1.3, 5.25, 30).MirrorX())).At(Centre, 0, 0);
    }

    public static Scenery Exit(Plot plot) => Group(
        Middle(plot),
        Fill(Outline.Between(-Half, 4.6, Half, 6.2)).At(Centre, 0, RoadSize.Length - 0.2).Paint(Hex(0x453C32)));

    /// <summary>Lights the road of a tunnel piece, by day as by night.</summary>
    public static Scenery Floor(Scenery road) => road.Restyled(shape => shape.Shade(_ => 0.72).Glow(0.25));

    private static Shape Lining(int bays) => Merge(Profile.Zip(Profile.Skip(1), (foot, head) =>
        Sheet(1, bays, (u, v) => (double.Lerp(foot.X, head.X, u), double.Lerp(foot.Y, head.Y, u), v * RoadSize.Length))
            .Paint(Hex(foot.Colour)).Mottle(0.04)))
        .Shade(point => bays == 1 ? 0.92 : 0.92 - 0.1 * Math.Cos(point.Z * Math.Tau / LampSpacing)).Glow(0.22).MirrorX();

    private static Shape Fan() => Merge(
        Rod((0, 0, 0), (0, 0, 2.4), 0.45, sides: 8).Paint(Hex(0x9A9488)).Glow(0.15),
        Fill(Outline.Circle(0.36, 8)).At(0, 0, -0.03).Paint(Hex(0x1E1C1A)));
}
