/*
 * Builds each prop once as a single mesh that stands on the ground at y = 0, or a hair above it.
 * Bands of colour come from testing the height of face centres, so the rings of a profile and the
 * limits in its paint rule belong together. The two colours must stay above the meshes, whose
 * initialisers read them in order.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The things that a car can knock over.</summary>
internal static class PropModels
{
    private static readonly Colour White = Hex(0xF4F0E6);
    private static readonly Colour Red = Hex(0xD93A32);

    /// <summary>
    /// The lid's profile starts at the body's last point, (0.29, 0.78), so no gap shows between the
    /// two colours.
    /// </summary>
    public static Mesh Bin { get; } = Merge(
        Lathe(7, (0, 0), (0.24, 0), (0.29, 0.78)).Paint(Hex(0x2F7D5A)).Shade(0.65),
        Lathe(7, (0.29, 0.78), (0.32, 0.8), (0.24, 0.94), (0, 0.98)).Paint(Hex(0x2B343C))).ToMesh();

    public static Mesh Hydrant { get; } = Merge(
        Lathe(6, (0, 0), (0.2, 0), (0.13, 0.1), (0.13, 0.56)).Paint(Red).Shade(0.7),
        Lathe(6, (0.13, 0.56), (0.18, 0.6), (0.1, 0.74), (0, 0.8)).Paint(White),
        Rod((-0.23, 0.42, 0), (0.23, 0.42, 0), 0.07, sides: 5).Paint(White)).ToMesh();

    /// <summary>
    /// The rings at 0.3 and 0.46 bound the white band; move one and the paint limits must follow.
    /// </summary>
    public static Mesh TrafficCone { get; } = Merge(
        Box((-0.2, 0, -0.2), (0.2, 0.04, 0.2)).Paint(Hex(0x2B2B30)),
        Lathe(6, (0.16, 0.04), (0.11, 0.3), (0.08, 0.46), (0.03, 0.7))
            .PaintFaces((centre, _) => centre.Y is > 0.3f and < 0.46f ? White : Hex(0xFF6A1E)).NightGlow(0.3)).ToMesh();

    public static Mesh Barrel { get; } = Lathe(8, (0, 0), (0.3, 0), (0.3, 0.3), (0.3, 0.6), (0.3, 0.9), (0, 0.9))
        .PaintFaces((centre, _) => centre.Y is > 0.3f and < 0.6f ? White : Hex(0xC8452F)).Shade(0.75).ToMesh();

    /// <summary>
    /// The slats stand 5 mm proud of the box, on each of its four sides.
    /// </summary>
    public static Mesh Crate { get; } = Merge(
        Box(0.7, 0.7, 0.7).Paint(Hex(0xA9783F)),
        Merge(Panel(0.7, 0.1).At(0, 0.3, 0), Panel(0.7, 0.1).At(0, -0.3, 0), Panel(0.85, 0.1).TurnZ(45))
            .At(0, 0, -0.355).Around(4).Paint(Hex(0xD6A863))).At(0, 0.355, 0).ToMesh();

    /// <summary>
    /// Disc, white centre and digits step towards the viewer, from −0.05 to −0.085, so none is
    /// hidden by the one behind.
    /// </summary>
    public static Mesh RoadSign { get; } = Merge(
        Pole(0.04, 2.3).Paint(Hex(0x8A9098)),
        Block(0.3, 0.06, 0.3).Paint(Hex(0x5A5F66)),
        Extrude(Outline.Circle(0.36, 10), 0.02).At(0, 2.2, -0.05).Paint(Red).NightGlow(0.3),
        Fill(Outline.Circle(0.27, 10)).At(0, 2.2, -0.07).Paint(White).NightGlow(0.3),
        Lettering.Text("70", 0.24).At(0, 2.2, -0.085).Paint(Hex(0x23262C))).ToMesh();
}
