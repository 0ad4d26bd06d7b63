using Korvell.Game.Models.Maps;
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>The town beyond the highway, and the ranges that close the view on every side.</summary>
internal static class Skyline
{
    private const double StoreyHeight = 2.6;
    private const double TowerDepth = 9;

    private static readonly Colour[] Facades =
        [Colour.Hex(0x3A4674), Colour.Hex(0x545080), Colour.Hex(0x2F4A6C), Colour.Hex(0x6A5878)];

    public static Shape Build() => Town() + Ranges();

    private static Shape Town()
    {
        var dice = new Dice(3);
        return Merge(Enumerable.Range(0, 36).Select(index =>
        {
            float downtown = MathF.Exp(-MathF.Pow((index - 21) / 6f, 2));
            return Tower(dice, dice.Real(7, 11), dice.Real(9, 17) + dice.Real(10, 34) * downtown)
                .At(-150 + index * 7.5, 0, dice.Real(135, 185));
        }));
    }

    /// <summary>Three arcs, whose heights run on from one into the next.</summary>
    private static Shape Ranges() => Merge(((int[])[-120, 0, 120]).Select(turn => Merge(
        Horizons.Range(215, 30, Colour.Hex(0x24484C), Colour.Hex(0x3C5C68), bearing => Horizons.Rolling(bearing + turn, 2)),
        Horizons.Range(290, 74, Colour.Hex(0x3C4474), Colour.Hex(0x8880B0),
            bearing => Horizons.Rolling((bearing + turn) * 1.6, 0)))
        .TurnY(turn)));

    /// <summary>A shaft, a narrower top and, on the tall ones, a spire with a beacon.</summary>
    private static Shape Tower(Dice dice, float width, float height)
    {
        var facade = dice.Pick(Facades);
        double shoulder = height * dice.Real(0.68f, 0.85f);
        var tower = Storeys(dice, width, shoulder, facade)
            + Storeys(dice, width * 0.66, height - shoulder, facade * 1.15f).At(0, shoulder, 0);
        return height < 28 ? tower
            : Merge(tower, Cone(0.7, 8, 3).Paint(facade).At(0, height, 0), Panel(0.9, 0.9).Shining(Red, 2).At(0, height + 8, 0));
    }

    /// <summary>A block with a ribbon of windows on each floor, lit for part of its length.</summary>
    private static Shape Storeys(Dice dice, double width, double height, Colour facade)
    {
        var lights = Enumerable.Range(0, (int)(height / StoreyHeight)).Select(storey =>
        {
            double lit = (width - 1.4) * dice.Real(0.25f, 1);
            double shift = (width - 1.4 - lit) * dice.Real(-0.5f, 0.5f);
            return Panel(lit, 0.8).Shining(dice.Chance(0.8f) ? Lamplight : Ice, dice.Real(0.05f, 0.6f))
                .At(shift, (storey + 0.6) * StoreyHeight, -TowerDepth / 2 - 0.4);
        });
        return Block(width, height, TowerDepth).Omit((0, 0, 1)).Paint(facade).Shade(0.7) + Merge(lights);
    }
}
