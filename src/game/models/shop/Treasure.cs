using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Shop;

/// <summary>What the shop's boots are filled with. Each heap stands on its origin.</summary>
internal static class Treasure
{
    public static readonly Colour Gold = Colour.Hex(0xE8A416);
    public static readonly Colour Ruby = Colour.Hex(0xC40A26);

    private static readonly Colour DarkGold = Colour.Hex(0x8F5206);

    /// <summary>The turn between one piece of a heap and the next that spreads them most evenly.</summary>
    private const float GoldenAngle = 137.508f;

    /// <summary>A bright rim round a sunken face, so that each coin stands out from those under it.</summary>
    private static readonly Shape Coin = Merge(
        Cylinder(0.07, 0.02, 9).Omit((0, -1, 0)).PaintFaces((_, normal) => normal.Y > 0.5f ? Gold : DarkGold),
        Fill(Outline.Circle(0.05, 7)).TurnX(90).At(0, 0.022, 0).Paint(Colour.Lerp(Gold, DarkGold, 0.4f))).Gloss().Glow(0.05);

    private static readonly Colour[] Facets = [Ruby, Colour.Hex(0xFF4864), Colour.Hex(0x8C0620), Colour.Hex(0xF01C40)];

    private static readonly Shape Gem = Lathe(8, (0, -0.085), (0.08, 0.012), (0.05, 0.046), (0, 0.046)).Flat()
        .PaintFaces((centre, normal) => normal.Y > 0.99f ? Colour.Hex(0xFF8CA0) : Facets[Facet(centre) % Facets.Length])
        .Gloss().Glow(0.2);

    public static Shape Coins(float radius, float height, int count) =>
        Heap(Coin, DarkGold * 0.6f, radius, height, count, tilt: 30);

    public static Shape Gems(float radius, float height, int count) =>
        Heap(Gem.Scale(1.35).At(0, 0.03, 0), Ruby * 0.3f, radius, height, count / 2, tilt: 38);

    /// <summary>Bars in a pyramid with this many in its lowest row.</summary>
    public static Shape Ingots(int rows) => Merge(Enumerable.Range(0, rows).Select(row =>
        Block(0.17, 0.085, 0.38).Taper(0.72, 0.88)
        .PaintFaces((_, normal) => Colour.Lerp(DarkGold, Gold * 1.15f, normal.Y * 0.8f - normal.Z * 0.45f)).Gloss()
        .Repeat(rows - row, (0.18, 0, 0)).At(0.09 * (row - rows + 1), 0.085 * row, 0)));

    /// <summary>One great gem on a stand.</summary>
    public static Shape Showpiece(double size) => Merge(
        Cone(0.26, 0.3, 8, topRadius: 0.2).Paint(Colour.Hex(0x2B3350)).Gloss(),
        Torus(0.2, 0.025, 8).Paint(Gold).Gloss().At(0, 0.3, 0),
        Gem.Scale(4.4).At(0, 0.56, 0)).Scale(size);

    /// <summary>A road sign that forbids playing videos.</summary>
    public static Shape NoAdvertsSign() => Merge(
        Extrude(Outline.Circle(0.3, 24), 0.03).Paint(Colour.White),
        Extrude(Outline.Of((-0.09, -0.14), (0.16, 0), (-0.09, 0.14)), 0.05).Paint(Colour.Hex(0x161B26)),
        (Torus(0.3, 0.04, 24).TurnX(90) + Box(0.6, 0.06, 0.08).TurnZ(-45)).Paint(Ruby)).At(0, 0.34, 0);

    /// <summary>Numbers the facets round a gem, so that no two neighbours have the same colour.</summary>
    private static int Facet(Vector3 centre) =>
        (int)((MathF.Atan2(centre.X, centre.Z) + MathF.PI) * 8 / MathF.Tau + 0.25f) + (centre.Y > 0 ? 1 : 0);

    /// <summary>A mound with pieces strewn over it, larger than life so that they can be told apart.</summary>
    private static Shape Heap(Shape piece, Colour depths, float radius, float height, int count, float tilt)
    {
        var dice = new Dice(count);
        var mound = Lathe(10, (radius, 0), (radius * 0.7, Rise(0.7f)), (radius * 0.35, Rise(0.35f)), (0, height)).Paint(depths);
        return mound + Merge(Enumerable.Range(0, count).Select(index =>
        {
            float outwards = MathF.Sqrt((index + 0.5f) / count);
            return piece.Scale(dice.Real(0.85f, 1.25f)).TurnZ(dice.Real(-tilt, tilt)).TurnX(20 + dice.Real(-tilt, tilt))
                .At(0, Rise(outwards) + dice.Real(0.02f, 0.05f), outwards * radius).TurnY(index * GoldenAngle);
        }).ToList());

        float Rise(float outwards) => height * (1 - outwards * outwards);
    }
}
