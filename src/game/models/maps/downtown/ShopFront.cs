using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The ground floor of a city building: a lit display window, a door, a lettered board and often an awning.</summary>
internal static class ShopFront
{
    public const double Height = 4;

    public static readonly Colour[] Accents = Palette(0xC93A36, 0x17897F, 0xE09A22, 0x2A4A80, 0x2F7D4E, 0x8A3560);

    private static readonly string[] Trades =
    [
        "CAFE", "PIZZA", "BOOKS", "MARKET", "BAKERY", "MUSIC", "BANK", "FLOWERS", "TOYS", "SUSHI", "DELI", "BARBER",
        "PHOTO", "SPORT", "GELATO", "BISTRO", "SHOES", "VINYL", "TAILOR", "NOODLES", "GAMES", "OPTIK", "TEA", "KEBAB",
    ];

    public static Scenery Of(Plot plot, double width)
    {
        var accent = plot.Pick(Accents);
        double half = width / 2 - 0.45;
        int panes = Math.Max((int)(width / 2.2), 2);
        int door = plot.Count(0, panes - 1);
        double paneWidth = 2 * half / panes;
        return Group(
            Wall(-half - 0.15, 0, half + 0.15, 3, -0.04).Paint(Dim(accent, 0.5)),
            Many(panes, pane => Display(plot, paneWidth, isDoor: pane == door).At(paneWidth * (pane + 0.5) - half, 0, 0)),
            Signs.Board(plot.Pick(Trades), Math.Min(2 * half, 5.5), 0.8, accent).At(0, 3.5, 0),
            plot.Chance(0.7) ? Awning(half, accent, striped: plot.Chance(0.7)) : Scenery.None);
    }

    private static Scenery Display(Plot plot, double width, bool isDoor)
    {
        double half = width / 2 - 0.12;
        var glass = Windows.Glaze(plot, Wall(-half, isDoor ? 0.15 : 0.65, half, 2.8, -0.08), litShare: isDoor ? 0.2 : 0.85);
        var wares = Enumerable.Range(0, isDoor ? 0 : 3).Select(item =>
            Wall(-0.17, 0.65, 0.17, plot.Between(1, 1.7), -0.11).At((item - 1) * half * 0.6, 0, 0).Paint(plot.Pick(Accents)).NightGlow(0.3));
        return Group(glass, Near(wares));
    }

    private static Scenery Awning(double half, Colour cloth, bool striped)
    {
        const double Top = 3.05, Edge = 2.55, Hem = 2.3, Reach = -1.35;
        int bands = striped ? (int)(half * 1.3) * 2 + 1 : 1;
        var stripes = Enumerable.Range(0, bands).Select(band =>
            Band(half * (2.0 * band / bands - 1), half * (2.0 * (band + 1) / bands - 1)).Paint(band % 2 == 0 ? cloth : Signs.Cream));
        var cheek = Polygon((half, Top, 0), (half, Hem, 0), (half, Hem, Reach), (half, Edge, Reach));
        return Group(
            Swap(Detail.Near, Merge(stripes), Band(-half, half).Paint(cloth)),
            cheek.MirrorX().Paint(cloth),
            Close(Ground(-half, Reach, half, 0, Hem + 0.1).Inverted().Paint(Dim(cloth, 0.7))));

        static Shape Band(double left, double right) =>
            Polygon((left, Edge, Reach), (left, Top, 0), (right, Top, 0), (right, Edge, Reach)) + Wall(left, Hem, right, Edge, Reach);
    }
}
