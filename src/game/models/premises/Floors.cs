using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>
/// Concrete floors and what is painted, spilt or skidded on them. Each layer lies a few millimetres above the last.
/// </summary>
internal static class Floors
{
    private const double SlabSize = 1;
    private const double Square = 0.48;

    /// <summary>Slabs with dark joints, which darken towards the walls.</summary>
    public static Shape Slabs(double west, double south, double east, double north)
    {
        var (width, depth) = (east - west, north - south);
        var joints = Floor(0.016, depth).Repeat((int)(width / 2), (2, 0, 0)).At(west + 1, 0.002, (south + north) / 2)
            + Floor(width, 0.016).Repeat((int)(depth / 2), (0, 0, 2)).At((west + east) / 2, 0.002, south + 1);
        return joints.Paint(Slab * 0.55f) + Lighting.Ground(west, south, east, north, SlabSize).Paint(Slab).Mottle(0.025)
            .Shade(point => Math.Min(1, 0.55 + 0.45 * Math.Min(north - point.Z, Math.Min(point.X - west, east - point.X))));
    }

    /// <summary>A chequered parking mat between two strips of light.</summary>
    public static Shape Pad(double width, double length)
    {
        var (columns, rows) = ((int)(width / Square), (int)(length / Square));
        var squares =
            from x in Enumerable.Range(0, columns)
            from z in Enumerable.Range(0, rows)
            select Floor(Square, Square).Paint(Colour.Hex((x + z) % 2 == 0 ? 0x2A2D35 : 0x7E828C))
                .At((x + 0.5 - columns / 2.0) * Square, 0.008, (z + 0.5 - rows / 2.0) * Square);
        return Merge(squares)
            + Floor(0.05, rows * Square).Shining(AmberLight, 0.7).At(columns * Square / 2 + 0.025, 0.008, 0).MirrorX();
    }

    /// <summary>Two tracks that fade away along +z.</summary>
    public static Shape TyreMarks(double length) => Sheet(1, 4, (u, v) => (0.6 + u * 0.17, 0.004, v * length)).MirrorX()
        .Paint(point => Colour.Lerp(Slab * 0.7f, Slab, point.Z / (float)length));

    /// <summary>Most of a ring of rubber, left by a spinning car.</summary>
    public static Shape Skid(double radius, int seed) => Sheet(1, 20, (u, v) =>
            ((radius + u * 0.25 + v) * Math.Cos(v * 5), 0, (radius + u * 0.25 + v) * Math.Sin(v * 5)))
        .TurnY(seed * 130).Paint(Rubber * 1.5f);

    public static Shape Stain(int seed) => Fill(new Outline(Outline.Circle(0.2, 14).Points
            .Select((point, index) =>
                point * (1 + 0.25f * MathF.Sin(index * 1.35f + seed) + 0.15f * MathF.Sin(index * 0.9f)))))
        .TurnX(90).Paint(Slab * 0.72f).At(0, 0.005, 0);

    public static Shape Stencil(string text, double height) =>
        Lettering.Text(text, height, italic: true).TurnX(90).Paint(Cream * 0.72f).At(0, 0.006, 0);

    /// <summary>A grated channel along x.</summary>
    public static Shape Drain(double length) => Floor(length, 0.3).Paint(Concrete * 0.8f).At(0, 0.004, 0)
        + Floor(0.07, 0.22).Repeat((int)(length / 0.2), (0.2, 0, 0)).Paint(Rubber).At(0.1 - length / 2, 0.008, 0);
}
