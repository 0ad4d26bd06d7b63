/*
 * Models the map, calendar, stopwatch and road scene as pure functions: a call builds its parts,
 * paints them, merges them and returns one Shape, and the methods share only the palette. Parts
 * are laid out flat or upright around the origin, and the whole is tilted or lifted last, so
 * offsets inside a method hold only before that final turn. Smaller z is nearer the viewer, and
 * thin layers are kept apart by a centimetre or two of z so that they don't share a plane.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Playground;

/// <summary>The figures of the four game types. Each stands on y = 0, is about 3 m tall and is seen from −z.</summary>
internal static class Sculptures
{
    private static readonly Colour Paper = Colour.Hex(0xF7F3E8);
    private static readonly Colour Ink = Colour.Hex(0x232A3A);
    private static readonly Colour Red = Colour.Hex(0xE8372C);
    private static readonly Colour Gold = Colour.Hex(0xFFBE2E);
    private static readonly Colour Green = Colour.Hex(0x3FB963);
    private static readonly Colour Steel = Colour.Hex(0xB4BCC8);

    /// <summary>A folded map, with a route that climbs to a pin.</summary>
    public static Shape RoadMap()
    {
        const double Fold = 0.75;
        // Adding 1.5 puts the map's left edge at 0 and its creases on multiples of Fold: x = −0.75
        // gives 0.75 and x = 0 gives 1.5. The leaf positions below rely on the same 1.5, which is
        // half of four leaves.
        Point3 Folded(Vector3 point) => point with { Z = point.Z + Blend.BackAndForth(point.X + 1.5f, (float)Fold) * 0.4f };

        var leaves = Box(Fold, 2.2, 0.05).At(-1.5 * Fold, 1.1, 0).Repeat(4, (Fold, 0, 0)).Paint(Paper);
        // Trimming at ±1.38 leaves 0.12 of bare paper beside the outer edges at ±1.5, equal to the
        // margin above and below: (2.2 − 1.96) / 2.
        var print = Panel(Fold, 1.96).At(-1.5 * Fold, 1.1, -0.035).Repeat(4, (Fold, 0, 0))
            .Inside(Region.Everywhere.RightOf(-1.38).LeftOf(1.38));
        var lands = Merge(
            print.Paint(Colour.Hex(0x8FD06A)),
            print.Patch(Region.FromEnd(Circle(1.05, 14).At(-1.3, 2.1)), 0.01).Paint(Colour.Hex(0x4FB4F0)),
            print.Patch(Region.FromEnd(Circle(1.15, 14).At(1.4, 0.1)), 0.01).Paint(Colour.Hex(0xF2C566)));
        // Dot 0 is larger and marks the start. Dot 8 lands near (0.71, 1.46), just short of the
        // pin's tip at (0.85, 1.5), so moving either means moving the other.
        var route = Merge(Enumerable.Range(0, 9).Select(dot =>
            Sphere(dot == 0 ? 0.16 : 0.085, 6)
                .At(-1.05 + dot * 0.22, 0.45 + dot * 0.1 + Math.Sin(dot * 0.9) * 0.26, -0.06)));
        // The white cylinder is 0.48 long and the head at most 0.47 in radius, so its end just
        // breaks through the red at the front.
        var drop = Lathe(12, (0, 0), (0.4, 0.72), (0.47, 0.98), (0.38, 1.26), (0.2, 1.41), (0, 1.45))
            .Smooth(60).Paint(Red).Gloss()
            + Cylinder(0.18, 0.48, 10).TurnX(-90).At(0, 1, 0).Paint(Paper);
        // Leaves and route go through the same warp, which keeps the dots on the folded paper. The
        // pin is added after the tilt and so stays upright.
        return ((leaves + lands).Warp(Folded) + route.Warp(Folded).Smooth(80).Paint(Red)).TurnX(12) + drop.At(0.85, 1.5, 0.1);
    }

    /// <summary>A desk calendar with a tick on its page and coins at its foot.</summary>
    public static Shape Calendar()
    {
        var days = Panel(0.3, 0.26).At(-0.8, 0.36, -0.16).Repeat(5, (0.4, 0, 0))
            .Repeat(4, (0, 0.38, 0)).Paint(Colour.Hex(0xC3CAD6));
        var tick =
            Extrude(Of((-0.75, 0.95), (-0.2, 0.35), (0.95, 1.55), (0.66, 1.82), (-0.2, 0.9), (-0.48, 1.22)), 0.2, bevel: 0.04);
        var ring = Torus(0.24, 0.1, 10, 5).Smooth(80).TurnZ(90).At(0.62, 2.55, 0).Paint(Steel).Gloss();
        var page = Merge(
            Box(2.3, 1.9, 0.3, bevel: 0.06).At(0, 0.95, 0).Paint(Paper),
            Box(2.34, 0.66, 0.36, bevel: 0.07).At(0, 2.2, 0).Paint(Red).Gloss(0.6),
            days,
            tick.At(0, -0.08, -0.28).Paint(Green).Gloss(),
            ring.MirrorX());
        var coin = Cylinder(0.33, 0.11, 10).Smooth(50).Shade(0.6);
        var coins = (coin.Repeat(5, (0.015, 0.12, 0)).At(1.25, 0, -0.6) + coin.Repeat(2, (0.04, 0.12, 0)).At(0.7, 0, -0.95))
            .Paint(Gold).Gloss();
        // Leaning by 10° carries a point 2.2 up about 0.38 back. With half the page's thickness,
        // 0.15, that reaches z = 0.53, close to the stand's ridge at z = 0.5.
        return page.TurnX(10) + ExtrudeAcross(Of((0.1, 0), (1.1, 0), (0.5, 2.2)), 2).Paint(Ink) + coins;
    }

    /// <summary>
    /// The dial is built around the origin, facing −z, then lifted by 1.36. The case has a radius
    /// of 1.22, so it sinks 0.06 into the foot, which is 0.2 high.
    /// </summary>
    public static Shape Stopwatch()
    {
        var crown = Cylinder(0.12, 0.3, 6).At(0, 1.15, 0).Paint(Steel) + Cylinder(0.28, 0.22, 10).At(0, 1.42, 0).Paint(Red);
        var shell = Lathe(24, (0, -0.3), (1.05, -0.28), (1.22, -0.1), (1.22, 0.16), (1.12, 0.3), (1.0, 0.2))
            .Smooth(60).Paint(Steel).Gloss(1.4);
        // SinCos returns the sine first, so step 0 is (0, 1), the top of the dial. Step 6 is at
        // 2.1 radians, about 120°, where the hand below is turned; change both together. The scale
        // of 0.78 keeps the sector inside the marks, which begin at 0.8.
        var elapsed = Fill(Of([(0, 0), .. Enumerable.Range(0, 7).Select(step => Math.SinCos(step * 0.35))])).Scale(0.78);
        var marks = Floor(0.07, 0.16).At(0, 0.22, 0.88).Around(12).Paint(Ink);
        var face = Merge(
            (shell + marks).TurnX(-90),
            Fill(Circle(1.02, 24)).At(0, 0, -0.2).Paint(Paper),
            elapsed.At(0, 0, -0.22).Paint(Red),
            Extrude(Of((-0.08, -0.22), (0.08, -0.22), (0, 0.92)), 0.05).TurnZ(-120).At(0, 0, -0.27).Paint(Ink),
            Sphere(0.13, 8).Smooth(80).At(0, 0, -0.26).Paint(Ink),
            crown.Gloss(),
            crown.Scale(0.6, 0.92, 0.6).TurnZ(42).MirrorX().Gloss());
        return face.TurnX(6).At(0, 1.36, 0) + Cone(0.75, 0.2, 12, 0.5).Paint(Ink);
    }

    /// <summary>A road that winds up into a setting sun, past a palm.</summary>
    public static Shape OpenRoad()
    {
        // Maps a place on the road, across from −0.5 to 0.5 and along from 0 to 1, into space. The
        // width shrinks from 1.9 to 0.2 and the bends flatten with distance, which exaggerates the
        // perspective. The climb of 1.25 over a depth of 1.9 must match that of the hills.
        static Point3 OnRoad(double across, double along, double lift) =>
            (Math.Sin(along * 5.5) * 0.42 * (1.1 - along) + across * (1.9 - along * 1.7),
                lift + 0.06 + along * 1.25, -1.2 + along * 1.9);

        var hills = Sheet(6, 5, (u, v) => ((u - 0.5) * 3.1, v * 1.25 - 0.02 + Math.Abs(u - 0.5) * v * 0.4, -1.2 + v * 1.9))
            .Paint(Green).Mottle(0.12);
        var bank = ExtrudeAcross(Of((-1.2, -0.04), (0.72, -0.04), (0.72, 1.2)), 3.05).Paint(Colour.Hex(0x9A6A3C));
        var road = Sheet(1, 12, (u, v) => OnRoad(u - 0.5, v, 0)).Paint(Ink);
        // A dash fills 55% of its sixth of the road: the first runs from 0.025 to about 0.117
        // along. Going through OnRoad makes the dashes bend and narrow with the road, and the lift
        // keeps them above it.
        var dashes = Merge(Enumerable.Range(0, 6).Select(dash =>
            Sheet(1, 1, (u, v) => OnRoad((u - 0.5) * 0.07, (dash + 0.15 + v * 0.55) / 6, 0.025)))).Paint(Paper);
        // Around turns about the y axis, so the rays are laid flat, spread, and stood up again.
        var sun = Extrude(Circle(0.95, 20), 0.16, bevel: 0.04).Fade(Colour.Hex(0xFF5A2A), Colour.Hex(0xFFE14A)).Glow(0.5)
            + Extrude(Of((-0.13, 1.05), (0.13, 1.05), (0, 1.4)), 0.08).TurnX(90).Around(14).TurnX(-90).Paint(Gold).Glow(0.4);
        // The midrib rises to about 0.08 near v = 0.31 and falls to −0.3 at the tip, while the
        // sine narrows the leaf at both ends.
        var frond = Sheet(2, 3, (u, v) =>
            ((u - 0.5) * 0.42 * Math.Sin(0.3 + v * 2.8), v * 0.5 - v * v * 0.8 - Math.Abs(u - 0.5) * 0.14, v * 0.9));
        var palm = Tube(0.08, 5, (0, 0, 0), (-0.05, 0.7, 0), (0.12, 1.5, 0)).Paint(Colour.Hex(0x8A5A32))
            + frond.TwoSided().Around(7).At(0.12, 1.5, 0).Paint(Colour.Hex(0x1F9A4D));
        return Merge(hills, bank, road, dashes, sun.At(0.1, 1.65, 0.82), palm.At(-1.2, 0.5, -0.3));
    }
}
