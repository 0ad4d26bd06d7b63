using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Shop;

/// <summary>What the shop's boots are filled with. Each heap stands on its origin.</summary>
public static class Treasure
{
    public static readonly Colour Gold = Colour.Hex(0xFFC52E);
    public static readonly Colour Ruby = Colour.Hex(0xF5223F);

    /// <summary>The turn between one piece of a heap and the next that spreads them most evenly.</summary>
    private const float GoldenAngle = 137.508f;

    private static Shape Coin => Cylinder(0.062, 0.018, 8).Omit((0, -1, 0)).Paint(Gold).Gloss().Glow(0.25);

    private static Shape Gem => Lathe(6, (0, -0.075), (0.078, 0.01), (0.046, 0.05), (0, 0.05)).Flat()
        .PaintFaces((_, normal) => Colour.Lerp(Ruby * 0.7f, Colour.Hex(0xFF9AA8), Blend.Share(-0.2f, 1.5f, normal.Y + 0.45f * normal.X)))
        .Gloss().Glow(0.35);

    public static Shape Coins(float radius, float height, int count) => Heap(Coin, Gold * 0.6f, radius, height, count);

    public static Shape Gems(float radius, float height, int count) => Heap(Gem, Ruby * 0.4f, radius, height, count);

    /// <summary>A road sign that forbids playing videos.</summary>
    public static Shape NoAdvertsSign() => Merge(
        Extrude(Outline.Circle(0.3, 24), 0.03).Paint(Colour.White),
        Extrude(Outline.Of((-0.09, -0.14), (0.16, 0), (-0.09, 0.14)), 0.05).Paint(Colour.Hex(0x161B26)),
        (Torus(0.3, 0.04, 24).TurnX(90) + Box(0.6, 0.06, 0.08).TurnZ(-45)).Paint(Ruby)).Glow(0.35).At(0, 0.34, 0);

    /// <summary>A mound with pieces strewn over it, larger than life so that they can be told apart.</summary>
    private static Shape Heap(Shape piece, Colour depths, float radius, float height, int count)
    {
        var dice = new Dice(count);
        var mound = Lathe(10, (radius, 0), (radius * 0.7, Rise(0.7f)), (radius * 0.35, Rise(0.35f)), (0, height)).Paint(depths).Glow(0.2);
        return mound + Merge(Enumerable.Range(0, count).Select(index =>
        {
            float outwards = MathF.Sqrt((index + 0.5f) / count);
            return piece.Scale(dice.Real(0.85f, 1.25f)).TurnZ(dice.Real(-25, 25)).TurnX(dice.Real(5, 50))
                .At(0, Rise(outwards) + dice.Real(0.02f, 0.05f), outwards * radius).TurnY(index * GoldenAngle);
        }).ToList());

        float Rise(float outwards) => height * (1 - outwards * outwards);
    }
}
