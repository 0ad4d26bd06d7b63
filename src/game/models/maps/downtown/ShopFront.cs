/*
 * Assembles a shop from equal panes across the building's width, one of them the door and the
 * others displays. Of draws the accent, the door's place and the trade, whose function then
 * supplies the wares for each display. Layers are told apart by z: the front is towards negative
 * z, so backing, glass and wares lie at -0.04, -0.08 and -0.11, and a new layer needs a depth of
 * its own.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The ground floor of a city building: a lit display window, a door, a lettered board and often an awning.</summary>
internal static class ShopFront
{
    public const double Height = 4;

    private const double Sill = 0.6;
    /// <summary>
    /// Sill and Transom leave an opening 1.8 m high, which the 0.84 height scale in Display is
    /// matched to.
    /// </summary>
    private const double Transom = 2.4;

    public static readonly Colour[] Accents = Colours(0xC93A36, 0x17897F, 0xE09A22, 0x2A4A80, 0x2F7D4E, 0x8A3560);

    /// <summary>
    /// Spreading the groups into one list gives each name its own entry, so 8 of the 22 are cafes
    /// and only 4 sell dresses. Entries hold functions rather than shapes, so each pane of a shop
    /// draws its own goods.
    /// </summary>
    private static readonly (string Name, Func<Plot, Shape> Wares)[] Trades =
    [
        .. Showing(Displays.Cafe, "CAFE", "PIZZA", "SUSHI", "GELATO", "BISTRO", "NOODLES", "TEA", "KEBAB"),
        .. Showing(Displays.Shelves, "BOOKS", "MARKET", "BAKERY", "MUSIC", "TOYS", "DELI", "PHOTO", "SHOES", "VINYL", "GAMES"),
        .. Showing(Displays.Dress, "TAILOR", "FASHION", "BOUTIQUE", "VINTAGE"),
    ];

    public static Scenery Of(Plot plot, double width)
    {
        var accent = plot.Pick(Accents);
        double half = width / 2 - 0.45;
        // A 12 m shop has half = 5.55 and 5 panes of 2.22 m, the first centred at -4.44. The
        // minimum of two leaves at least one display beside the door.
        int panes = Math.Max((int)(width / 2.4), 2);
        int door = plot.Count(0, panes - 1);
        double paneWidth = 2 * half / panes;
        var (trade, wares) = plot.Pick(Trades);
        return Group(
            Wall(-half - 0.15, 0, half + 0.15, 3, -0.04).Paint(Dim(accent, 0.5)),
            Many(panes, pane => (pane == door ? Door(plot, accent) : Display(plot, paneWidth, wares(plot)))
                .At(paneWidth * (pane + 0.5) - half, 0, 0)),
            Signs.Board(trade, Math.Min(2 * half, 5.5), 0.8, accent).At(0, 3.5, 0),
            plot.Chance(0.7) ? Awning(half, accent, striped: plot.Chance(0.7)) : Scenery.None);
    }

    private static IEnumerable<(string, Func<Plot, Shape>)> Showing(Func<Plot, Shape> wares, params string[] trades) =>
        trades.Select(trade => (trade, wares));

    private static Scenery Display(Plot plot, double width, Shape wares)
    {
        // Leaves 0.2 m of backing between neighbouring displays. The wares are 1 m wide, so
        // scaling by 2 * half fills the pane.
        double half = width / 2 - 0.1;
        return Group(
            Wall(-half, Sill, half, Transom, -0.08).Fade(Hex(0x8F6A48), Hex(0xDCC090)).Glow(0.18)
                .NightGlow(plot.Between(0.5, 0.9)),
            Close(Wall(-half, Transom + 0.08, half, 2.85, -0.08).Fade(Hex(0x4A7090), Hex(0x8FB8D4))),
            Near(wares.Scale(2 * half, 0.84, 1).At(0, Sill, -0.11).NightGlow(0.35)));
    }

    private static Scenery Door(Plot plot, Colour colour) => Group(
        Close(Wall(-0.62, 0, 0.62, Transom, -0.06).Paint(colour)),
        Windows.Glaze(plot, Wall(-0.44, 0.8, 0.44, Transom - 0.18, -0.09)),
        Near(Wall(0.3, 0.95, 0.36, 1.3, -0.12).Paint(Signs.Cream)));

    private static Scenery Awning(double half, Colour cloth, bool striped)
    {
        const double Top = 3.05, Edge = 2.55, Hem = 2.3, Reach = -1.35;
        // The count is odd, so both outer stripes are in the cloth colour and match the cheeks:
        // half = 5.55 gives 7 * 2 + 1 = 15.
        int bands = striped ? (int)(half * 1.3) * 2 + 1 : 1;
        var stripes = Enumerable.Range(0, bands).Select(band =>
            Band(half * (2.0 * band / bands - 1), half * (2.0 * (band + 1) / bands - 1))
                .Paint(band % 2 == 0 ? cloth : Signs.Cream));
        var cheek = Polygon((half, Top, 0), (half, Hem, 0), (half, Hem, Reach), (half, Edge, Reach));
        return Group(
            Swap(Sight.Near, Merge(stripes), Band(-half, half).Paint(cloth)),
            cheek.MirrorX().Paint(cloth),
            Close(Ground(-half, Reach, half, 0, Hem + 0.1).Inverted().Paint(Dim(cloth, 0.7))));

        // A slope from the wall down to the front edge, plus the strip that hangs from Edge to
        // Hem. The plain version uses it once at full width, so both versions have the same
        // outline.
        static Shape Band(double left, double right) =>
            Polygon((left, Edge, Reach), (left, Top, 0), (right, Top, 0), (right, Edge, Reach))
                + Wall(left, Hem, right, Edge, Reach);
    }
}
