using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Shop;

/// <summary>The round, open showroom of the shop: ten lit bays about its origin, the first along +z.</summary>
public static class ShopPavilion
{
    public const int Bays = 10;
    public const float FloorHeight = 0.12f;
    public const float BayHeight = 0.14f;

    /// <summary>From the middle to the tail of each car.</summary>
    public const float TailRadius = 5.8f;

    private const float WallRadius = 11.4f;
    private const float WallHeight = 3.6f;
    private const float Neon = 0.45f;

    private static readonly Colour Night = Colour.Hex(0x252D47);
    private static readonly Colour Steel = Colour.Hex(0x566283);

    /// <param name="bays">Each bay's colour of light, and what is written on its wall.</param>
    public static Shape Build(IEnumerable<(Colour Light, string Sign)> bays) => Merge(
        Cylinder(WallRadius + 0.9, FloorHeight, 40).Omit((0, -1, 0)).Paint(Night),
        Merge(bays.Select((bay, index) => Bay(bay.Light, bay.Sign).TurnY(360.0 * index / Bays))));

    private static Shape Bay(Colour light, string sign)
    {
        double halfWall = WallRadius * Math.Tan(Math.PI / Bays);
        var pad = Outline.Between(-1.3, TailRadius - 0.7, 1.3, WallRadius - 0.6);
        return Merge(
            ExtrudeUp(pad, BayHeight - FloorHeight).Facing((0, 1, 0)).Paint(Steel).At(0, FloorHeight, 0),
            Block(0.06, 0.035, WallRadius - TailRadius + 0.1).Paint(light).Glow(Neon)
                .At(1.3, FloorHeight, (WallRadius + TailRadius - 1.3) / 2).MirrorX(),
            Wall(2 * halfWall, light, sign).At(0, 0, WallRadius),
            Pillar(light).At(0, 0, WallRadius / Math.Cos(Math.PI / Bays) - 0.15).TurnY(180.0 / Bays));
    }

    private static Shape Wall(double width, Colour light, string sign) => Merge(
        Block(width, WallHeight, 0.3).Paint(Night),
        Block(0.2, WallHeight - 0.5, 0.08).Repeat(17, (0.4, 0, 0)).At(-3.2, 0, -0.19)
            .Fade(Colour.Lerp(Night, light, 0.65f), Night).Glow(0.22),
        Box(width, 0.07, 0.1).Paint(light).Glow(Neon).At(0, WallHeight - 0.4, -0.2),
        Box(width + 0.2, 0.3, 0.7, 0.04).Paint(Steel).At(0, WallHeight, 0),
        Box(3.6, 0.95, 0.1, 0.03).Paint(Night * 0.5f).At(0, 2.45, -0.28),
        Lettering.Text(sign, 0.55, maxWidth: 3.2, italic: true).Paint(light).Glow(Neon).At(0, 2.45, -0.34));

    private static Shape Pillar(Colour light) =>
        Block(0.5, WallHeight + 0.5, 0.5, 0.05).Paint(Steel).Gloss(0.5)
            + Block(0.08, WallHeight - 0.4, 0.04).Paint(light).Glow(Neon).At(0, 0.4, -0.27);
}
