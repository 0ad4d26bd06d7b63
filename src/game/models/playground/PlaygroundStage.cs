/*
 * Models the playground's fixed surroundings as one shape: floor, back wall with wings, gantry,
 * bunting and an arch for each colour. Build calls a method for each part and merges the results.
 * The viewer is on the side of negative z, so whatever hangs on the wall gets a z slightly below
 * WallZ to stay in front of it. Wings, gantry and bunting are made for one side and mirrored.
 */
using Korvell.Game.Models.Premises;
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Playground;

/// <summary>A chequered floor, and a winged wall with a lit arch for each stand, under a gantry with bunting.</summary>
internal static class PlaygroundStage
{
    private const double HalfWidth = 11.5;
    private const double WallZ = 3.4;
    private const double WallHeight = 7.6;
    private const float Square = 1.15f;

    private static readonly Colour Navy = Colour.Hex(0x1B2340);

    /// <param name="colours">Of the stands, which are <paramref name="pitch"/> metres apart.</param>
    public static Shape Build(double pitch, Colour[] colours)
    {
        // The wall is further from the viewer than the stands, so its arches stand further apart to appear behind them.
        const double Parallax = 1.2;
        // With a pitch of 4.3 the arches stand at 2.58 and 7.74 on either side, against 2.15 and
        // 6.45 for the stands. The 1.5 centres four colours.
        var arches = colours.Select((colour, place) => Arch(colour).At((place - 1.5) * pitch * Parallax, 0, WallZ - 0.05));
        return Merge([Paving(), Walls(), Gantry(), Bunting(colours), .. arches]);
    }

    /// <summary>
    /// The sheet's grid falls on whole multiples of Square, so rounding a face's centre down gives
    /// its column and row. An odd negative sum leaves -1, which is why the test is for 0. The sheet
    /// lies 0.02 above the navy slab, which shows as a border.
    /// </summary>
    private static Shape Paving() => Merge(
        Block(HalfWidth * 2 + 0.6, 0.04, 13.2).At(0, 0, -2.9).Paint(Navy),
        Sheet(20, 11, (u, v) => ((u - 0.5) * 20 * Square, 0.06, (v * 11 - 8) * Square))
            .PaintFaces((centre, _) =>
                Colour.Hex((int)(MathF.Floor(centre.X / Square) + MathF.Floor(centre.Z / Square)) % 2 == 0 ? 0x272D40 : 0x6C748C))
            .Shade(point => 0.6 + 0.4 * Lighting.Pool(point, (0, 0, -1), 12)));

    private static Shape Walls()
    {
        // Built from x = 0 outwards, so that the later turn swings it about the corner where it
        // joins the wall. The warp pushes each panel's middle line furthest along x, which bends
        // it into an arrowhead.
        var wing = Block(5, WallHeight, 0.3).Fade(Navy * 0.7f, Navy * 1.3f).At(2.5, 0, 0.15)
            + Panel(0.5, 0.9).Warp(at => (at.X + 0.4 - Math.Abs(at.Y), at.Y, 0)).Repeat(5, (0.9, 0, 0)).At(0.6, 1.6, -0.03)
                .Paint(Paints.Amber);
        // The tyres are centred at 0.22, 0.54, 0.86 and 1.18, so the white range picks out the
        // third.
        var tyres = Torus(0.42, 0.34, 10, 5).Smooth(70).At(0, 0.22, 0).Repeat(4, (0, 0.32, 0))
            .PaintFaces((centre, _) => centre.Y is > 0.7f and < 1.02f ? Colour.White : Paints.Rubber);
        return Merge(
            Block(HalfWidth * 2, WallHeight, 0.3).At(0, 0, WallZ + 0.15).Fade(Navy * 0.7f, Navy * 1.3f),
            (wing.TurnY(68).At(HalfWidth, 0, WallZ) + tyres.At(10.4, 0, 0.6)).MirrorX());
    }

    private static Shape Arch(Colour colour)
    {
        // Starts 3 below the floor so that the rounded lower corners are cut away with the rest,
        // leaving straight legs under a round head.
        var outline = Outline.Between(-2.15, -3, 2.15, 5.5).Rounded(2.1, steps: 8);
        var aboveFloor = Region.Everywhere.Above(0);
        return Fill(outline).Inside(aboveFloor).Fade(Colour.Lerp(Navy, colour, 0.55f), Navy).Glow(0.15)
            + Fill(outline.Inset(-0.07), outline).Inside(aboveFloor).Shining(colour, 0.45);
    }

    private static Shape Gantry()
    {
        const int Bays = 12;
        const double Bay = HalfWidth / Bays, Depth = 0.6;
        // One brace climbs to the upper chord in half a bay and comes down in the other half, so
        // repeats join into a zigzag that ends exactly at HalfWidth.
        var braces = Rod((0, 0, 0), (Bay / 2, Depth, 0), 0.04, 3) + Rod((Bay / 2, Depth, 0), (Bay, 0, 0), 0.04, 3);
        var chords = Rod((0, 0, 0), (HalfWidth, 0, 0), 0.06).Repeat(2, (0, Depth, 0));
        return Merge(braces.Repeat(Bays, (Bay, 0, 0)), chords).At(0, WallHeight, WallZ - 0.1).MirrorX().Paint(Navy * 1.8f);
    }

    private static Shape Bunting(Colour[] colours)
    {
        const int Flags = 8;
        // A share of 0 or 1 is an end at height 7.3, and 0.5 is the lowest point, at 6.7. The far
        // end, at x = 11.4, stays just inside the wall's edge.
        static Point3 Along(double share) => (4.4 + share * 7, 7.3 - Math.Sin(share * Math.PI) * 0.6, WallZ - 0.3);

        var line = Tube(0.02, 3, [.. Enumerable.Range(0, Flags + 1).Select(step => Along((double)step / Flags))])
            .Paint(Paints.Steel);
        // Flags hang at the middle of the line's eight segments and repeat the colours in order,
        // so there must be at least one colour.
        var flags = Enumerable.Range(0, Flags).Select(flag => Fill(Outline.Of((-0.28, 0), (0.28, 0), (0, -0.65)))
            .Shining(colours[flag % colours.Length], 0.25).At(Along((flag + 0.5) / Flags)));
        return Merge([line, .. flags]).MirrorX();
    }
}
