/*
 * Builds a cut diamond, and the corner that shows the diamonds off. Setting asks the garage layout
 * where each diamond stands and uses those places twice: to put a pedestal and niche there, and to
 * light the drapes behind. Stone is separate and centred on its own origin, so whoever places it
 * must raise it to StoneHeight, the height at which the rays and the light are centred too.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>The funders' corner: diamonds on pedestals, before velvet drapes along the hall's east wall.</summary>
internal static class DiamondGallery
{
    /// <summary>
    /// The stone reaches 0.36 below its origin, so at this height its point hangs at 1.19, a tenth
    /// above the pedestal's disc, which ends at 1.09.
    /// </summary>
    public const float StoneHeight = 1.55f;

    private const double Length = HallBack - HallFront;
    private const int Facets = 10;

    private static readonly Colour Velvet = Colour.Hex(0x1E2C5C);
    private static readonly Colour[] Fire =
        [Colour.White, Colour.Hex(0x7CCBFF), Colour.Hex(0xD2F0FF), Colour.Hex(0x3F7FD8), Colour.Hex(0xB4A8FF)];

    /// <summary>Each ring of the cut is turned half a facet against the last, which breaks the stone up into triangles.</summary>
    public static Shape Stone()
    {
        (double Radius, double Y)[] rings =
            [(0.001, -0.36), (0.2, -0.14), (0.38, 0.06), (0.32, 0.16), (0.2, 0.24), (0.001, 0.24)];
        // Five bands of ten sides with two triangles each make 100 facets. The end rings have a
        // radius of 0.001 because at 0 one triangle of each pair there would collapse into a line.
        var facets =
            from ring in Enumerable.Range(0, rings.Length - 1)
            from side in Enumerable.Range(0, Facets)
            from facet in new[]
            {
                Polygon(Corner(ring, side), Corner(ring + 1, side), Corner(ring, side + 1)),
                Polygon(Corner(ring, side + 1), Corner(ring + 1, side), Corner(ring + 1, side + 1)),
            }
            select facet;
        // The integer division makes the colours look scattered yet the same on each run: facets 0
        // to 5 take entries 0, 1, 3, 1, 4 and 3.
        return Merge(facets.Select((facet, index) => facet.Paint(Fire[(index * index / 3 + index) % Fire.Length]))).Gloss()
            .Glow(0.12);

        Point3 Corner(int ring, int side)
        {
            // Dividing by 2.0 matters, as whole-number division would turn the rings only in
            // pairs. A side of 10 comes round to side 0, so callers needn't wrap it.
            var (sin, cos) = Math.SinCos((side + ring / 2.0) * Math.Tau / Facets);
            return (rings[ring].Radius * cos, rings[ring].Y, rings[ring].Radius * sin);
        }
    }

    public static Shape Setting()
    {
        var feet = Enumerable.Range(0, DiamondCount).Select(Diamond).ToArray();
        // The sine makes 24 waves over 96 columns, four to a wave, so the columns fall exactly on
        // crests, troughs and midpoints; change 96 and 48 together. Shade reads z as the depth of
        // a fold, from 0.61 to 1.09, and must come before the turn. Lit compares points with the
        // diamonds' places in the hall and must come after the move.
        var drapes = Sheet(96, 6, (u, v) => ((u - 0.5) * Length, v * CeilingHeight, -0.15 + Math.Sin(u * 48 * Math.PI) * 0.08))
            .Paint(Velvet).Smooth(80).Shade(point => 0.85 - (point.Z + 0.15) * 3).TurnY(90)
            .At(HallHalfWidth, 0, HallBack - Length / 2)
            .Lit(point => feet.Sum(foot => Lighting.Pool(point, (HallHalfWidth, StoneHeight, foot.Z), 1.1)));
        var carpet = Floor(2.6, Length).Paint(Red * 0.5f).At(HallHalfWidth - 1.3, 0.012, HallBack - Length / 2);
        return Merge(drapes, carpet, Merge(feet.Select(foot => (Pedestal + Niche).At(foot))));
    }

    /// <summary>A gilt arch behind a stone, with rays that spread from it.</summary>
    private static Shape Niche
    {
        get
        {
            // The outline is rounded at all corners, so it starts 1 m below the floor, where the
            // cut at y = 0 removes the lower ones.
            var arch = Outline.Between(-0.62, -1, 0.62, 2.5).Rounded(0.6, steps: 6);
            var rays = Fill(Outline.Star(0.56, 0.2, tips: 16)).Paint(Colour.Hex(0x2C58A8)).Glow(0.2).At(0, StoneHeight, -0.01);
            // A negative inset grows the outline by 0.04, and the arch itself is the hole, which
            // leaves a gilt rim.
            return Merge(
                    Fill(arch).Fade(Rubber, Velvet),
                    Fill(arch.Inset(-0.04), arch).Shining(Amber, 0.3).At(0, 0, -0.02),
                    rays)
                .Inside(Region.Everywhere.Above(0)).TurnY(90).At(0.8, 0, 0);
        }
    }

    private static Shape Pedestal => Merge(
        Block(0.7, 0.1, 0.7, 0.02).Paint(Amber).Gloss(),
        Block(0.52, 0.9, 0.52, 0.02).Paint(Rubber).Gloss(0.6).At(0, 0.1, 0),
        Block(0.66, 0.06, 0.66, 0.02).Paint(Amber).Gloss().At(0, 1, 0),
        Cylinder(0.24, 0.03, 16).Shining(Ice, 0.35).At(0, 1.06, 0),
        Fill(Outline.Star(0.13, 0.055)).Paint(Amber).TurnY(90).At(-0.265, 0.72, 0));
}
