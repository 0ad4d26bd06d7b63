/*
 * Builds the meshes of the moving scenery once, when the class is first used, and holds them for
 * reuse. Each part that moves by itself is a mesh of its own, apart from what stays still: the
 * hand from the clock, the crowns from the trunks. Static initialisers run from top to bottom, so
 * the pivot, colour and grove must stay above the meshes that read them.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The scenery that turns, ticks, sways or runs.</summary>
internal static class MoverModels
{
    /// <summary>
    /// In front of the face at z −0.16 and the hour marks at −0.18, so a hand placed here covers
    /// both.
    /// </summary>
    public static readonly Vector3 ClockPivot = new(0, 3.9f, -0.2f);

    private static readonly Colour Iron = Hex(0x22403C);
    /// <summary>
    /// Shared by trunks and crowns, so that each crown stands on its own trunk.
    /// </summary>
    private static readonly Point3[] Grove = [(-3.2, 0, 0.4), (0.4, 0, -0.8), (3.4, 0, 1)];

    public static Mesh StreetClock { get; } = Merge(
        Lathe(6, (0.26, 0), (0.2, 0.9), (0.09, 1.1), (0.07, 3.1), (0.2, 3.3)).Paint(Iron),
        Extrude(Outline.Circle(0.66), 0.3).At(0, ClockPivot.Y, 0).Paint(Iron),
        Fill(Outline.Circle(0.56)).At(0, ClockPivot.Y, -0.16).Paint(Signs.Cream).NightGlow(0.8),
        Merge(Enumerable.Range(0, 12).Select(hour => Wall(-0.02, 0.42, 0.02, 0.51, -0.18).TurnZ(hour * 30)))
            .At(0, ClockPivot.Y, 0).Paint(Iron),
        Sphere(0.12, 5).At(0, ClockPivot.Y + 0.74, 0).Paint(Hex(0xE0B040))).ToMesh();

    public static Mesh ClockHand { get; } = Wall(-0.06, -0.08, 0.06, 0.5).TwoSided().Paint(Hex(0x1C2024)).ToMesh();

    public static Mesh WindWheel { get; } = Merge(Enumerable.Range(0, 12).Select(blade =>
        Polygon((-0.06, 0.35, 0), (-0.3, 1.7, 0.1), (0.3, 1.7, -0.1), (0.06, 0.35, 0)).TurnZ(blade * 30)
            .Paint(Hex(blade % 3 == 0 ? 0xC8452F : 0xD9D6CC)))).TwoSided().ToMesh();

    /// <summary>
    /// The emblem is repeated half a turn round, so both faces carry it as the sign turns.
    /// </summary>
    public static Mesh TurningSign { get; } = Merge(
        Extrude(Outline.Circle(2, 6), 0.4).Paint(Hex(0x1C7C84)).NightGlow(0.7),
        Fill(Outline.Symmetric((0.35, -1.25), (0.8, -0.85), (0.88, -0.25), (0, 1.35)))
            .At(0, 0, -0.24).Around(2).Paint(Hex(0xF6C232)).NightGlow(1.2)).ToMesh();

    public static Mesh ConiferTrunks { get; } = Merge(Grove.Select(Trees.ConiferTrunk.At)).ToMesh();

    /// <summary>
    /// Heights go 0.85, 1.2, 0.85 by tree index. Even the taller crown starts at 1.56 m, below the
    /// top of the 2 m trunk.
    /// </summary>
    public static Mesh ConiferCrowns { get; } =
        Merge(Grove.Select((foot, tree) => Trees.ConiferCrown(tree).Scale(1, 0.85 + tree % 2 * 0.35, 1).Sway(0.35).At(foot)))
            .ToMesh();

    /// <summary>Five coaches along x, of which only the side that faces the driver is modelled in detail.</summary>
    public static Mesh Train { get; } =
        Merge(Enumerable.Range(-2, 5).Select(coach => Coach(isEngine: coach == 2).At(coach * 12.5, 0, 0))).ToMesh();

    private static Shape Coach(bool isEngine)
    {
        // The engine's nose reaches x = 7 and slopes back, so its cream band stops at 4.6 and it
        // has five windows; a sixth would end at 5.3.
        var side = isEngine
            ? Outline.Of((-6, 0.6), (7, 0.6), (7, 1.4), (4.6, 3.4), (-6, 3.4))
            : Outline.Between(-6, 0.6, 6, 3.4);
        return Merge(
            Extrude(side, 2.7, bevel: 0.25).Paint(Hex(0xD93A32)),
            Wall(-5.7, 1.65, isEngine ? 4.6 : 5.7, 2.85, -1.39).Paint(Signs.Cream),
            Wall(-5.3, 1.85, -4.1, 2.7, -1.45).Repeat(isEngine ? 5 : 6, (1.88, 0, 0)).Paint(Hex(0x9A8458)).NightGlow(2),
            Box(2.6, 0.7, 2.2).At(3.8, 0.35, 0).MirrorX().Paint(Hex(0x2B2B30)));
    }
}
