using Korvell.Game.Models.Premises;
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Shop;

/// <summary>The round, open showroom of the shop: ten lit bays about its origin, the first along +z.</summary>
internal static class ShopPavilion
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
        var pad = Outline.Between(-1.25, TailRadius - 0.6, 1.25, WallRadius - 0.6).Rounded(0.6, steps: 5);
        return Merge(
            Fill(pad).Paint(Steel).TurnX(90).At(0, BayHeight, 0),
            Fill(pad.Inset(-0.04), pad).Paint(light).Glow(Neon).TurnX(90).At(0, BayHeight, 0),
            Wall(2 * halfWall, light, sign).At(0, 0, WallRadius),
            Pillar(light).At(0, 0, WallRadius / Math.Cos(Math.PI / Bays) - 0.15).TurnY(180.0 / Bays));
    }

    /// <summary>Dark panels in a wash of light from the floor, with a tube sign above the car; outside, a lit band.</summary>
    private static Shape Wall(double width, Colour light, string sign)
    {
        const int Panels = 6;
        double pitch = width / Panels;
        var panels = Sheet(2, 4, (u, v) => ((u - 0.5) * (pitch - 0.04), v * WallHeight, -0.17))
            .Repeat(Panels, (pitch, 0, 0)).At((pitch - width) / 2, 0, 0)
            .Paint(point => Colour.Lerp(Night, light, 0.7f * (float)Lighting.Pool(point, (0, -0.6, 0), 4))).Glow(0.2);
        return Merge(
            Block(width, WallHeight, 0.3).Paint(Night * 0.6f),
            panels,
            Box(width, 0.05, 0.1).Paint(light).Glow(Neon).At(0, FloorHeight + 0.1, -0.2),
            Panel(width - 1, 1.6).TurnY(180).Fade(Night, light).Glow(Neon).At(0, WallHeight - 1.2, 0.2),
            Box(width + 0.2, 0.3, 0.7, 0.04).Paint(Steel).At(0, WallHeight, 0),
            Masonry.Neon(sign, light, width: 2.7, height: 0.45).At(0, 2.42, -0.17));
    }

    private static Shape Pillar(Colour light) =>
        Block(0.5, WallHeight + 0.5, 0.5, 0.05).Paint(Night * 1.3f).Gloss(0.5)
            + Block(0.04, WallHeight - 1.4, 0.04).Paint(light).Glow(Neon).At(0, 0.6, -0.27);
}
