/*
 * Fills the gaps that Downtown leaves in a terrace, with either a park or a clock tower. Both
 * stand behind the same hedge and take x along the road and z away from it. The tower is built
 * around its own front and then shifted, while the park's parts are placed directly.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The gaps in a terrace. The origin is the middle of a square's edge towards the road.</summary>
internal static class Squares
{
    /// <summary>
    /// Downtown shortens its terrace by this much, so the gap and the square change together.
    /// </summary>
    public const double Width = 15;

    private static readonly Colour Stone = Hex(0xE0D2B4);

    public static Scenery Park(Plot plot) => Group(
        Ground(-Width / 2, 0, Width / 2, 30).Paint(Hex(0x6BA34E)),
        Hedge(),
        Fountain().At(0, 0, 4.2),
        Many(4, tree => Trees.Broadleaf(plot).Scale(1.35).At(tree % 2 * 10 - 5, 0, 6 + tree * 4)));

    /// <summary>A square with a clock tower, which stands out over the roofs from far down the street.</summary>
    public static Scenery ClockTower(Plot plot)
    {
        // The fixed heights depend on these: window slits end at 14.2, the upper stone band is at
        // 15.4, the dial spans 16.3 to 20.3 and the cornice is at 21. A lower tower would make
        // them collide.
        const double Size = 5.5, Height = 21;
        var slit = Fill(Outline.Symmetric((0.4, 0), (0.4, 1.9), (0, 2.5))).At(1.1, 0, -0.08).MirrorX();
        // Used for the front as it is and again on the flank, where the TowerClock fixture is
        // added just in front of the dial.
        var side = Group(
            Many(3, level => Windows.Glaze(plot, slit).At(0, 2.5 + level * 4.6, 0)),
            Fill(Outline.Circle(2, 14)).At(0, Height - 2.7, -0.1).Paint(Hex(0x3A3230)),
            Fill(Outline.Circle(1.75, 14)).At(0, Height - 2.7, -0.2).Paint(Signs.Cream).NightGlow());
        return Group(Hedge(), Group(
            Block(Size, Height, Size).At(0, 0, Size / 2).Paint(Hex(0xB8674A)).Shade(0.8),
            Box(Size + 0.5, 0.4, Size + 0.5).At(0, 1.2, Size / 2).Repeat(2, (0, 14.2, 0)).Paint(Stone),
            Box(Size + 1, 0.6, Size + 1).At(0, Height, Size / 2).Paint(Stone),
            Lathe(4, (Size * 0.78, 0), (1.3, 3.5), (0, 10)).At(0, Height + 0.3, Size / 2).Paint(Hex(0x4E9488)),
            side,
            plot.OnFlank(Group(side, Place(Fixture.TowerClock).At(0, Height - 2.7, -0.3)), Size, Size))
                .At(-plot.Approach * 3, 0, 1.2),
            Trees.Broadleaf(plot).At(plot.Approach * 4, 0, 7));
    }

    private static Shape Hedge() => Block(Width, 0.85, 0.7, bevel: 0.12).At(0, 0, 0.2).Fade(Hex(0x2C5E38), Hex(0x5E9E48));

    /// <summary>
    /// The stone profile ends on the axis at 2.3, where the water jet begins.
    /// </summary>
    private static Scenery Fountain() => Close(
        Lathe(8, (2.4, 0), (2.4, 0.9), (0.3, 0.9), (0.3, 1.9), (1.2, 2.3), (0, 2.3)).Paint(Stone).Shade(0.75),
        Lathe(6, (0.1, 2.3), (0.55, 3.3), (0, 3.7)).Fade(Hex(0x7FC0E0), Colour.White).NightGlow(0.6));
}
