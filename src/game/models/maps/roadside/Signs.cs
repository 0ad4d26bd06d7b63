/*
 * Builds signs as thin layers that face −z: a backing, a coloured panel, then letters, each a few
 * centimetres nearer the viewer so that it isn't buried in the last. Lettering goes through
 * Letters, which fits it to a width, and the callers here show it only at close range, leaving
 * plain coloured boards in the distance. Board and Blade take their text from the caller, while
 * Billboard draws an advert from the plot's dice. Signpost is a Board on two poles.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Lettered boards: over shops, out from walls and on hoardings.</summary>
internal static class Signs
{
    public static readonly Colour Cream = Hex(0xFFF3D6);
    public static readonly Colour Green = Hex(0x1E7A52);
    private static readonly Colour Steel = Hex(0x4A4F58);

    /// <summary>
    /// The name is lettered in cream on the first colour; the second paints slogan, emblem and bar,
    /// so it has to stand out from the first.
    /// </summary>
    private static readonly Advert[] Adverts =
    [
        new("KORVELL", "MOTORS", 0x1F2C44, 0xF6B22E),
        new("FIZZO", "ICE COLD", 0xD23C36, 0xFFE08A),
        new("RADIO 88", "NON STOP", 0x5B3A8C, 0x5FE0D0),
        new("SUNNY", "MOTEL", 0x1B8F8A, 0xFFD25A),
        new("GRIPPA", "TYRES", 0xE0862A, 0x2A2E38),
        new("BIG BUN", "GRILL", 0x8C2F39, 0xF6B22E),
        new("AERO", "FLY AWAY", 0x2C6FB5, 0xF4F1E8),
    ];

    /// <summary>A board centred on the origin, lit at night.</summary>
    public static Scenery Board(string text, double width, double height, Colour colour) => Group(
        Ledge(-width / 2, -height / 2, width / 2, height / 2, 0.14).Paint(colour).NightGlow(0.35),
        Close(Letters(text, height * 0.58, width * 0.88, Cream).At(0, 0, -0.18)));

    /// <summary>A tall sign with its letters one below the other, hanging down from the origin.</summary>
    public static Scenery Blade(string text, Colour colour)
    {
        const double Pitch = 0.85;
        // Leaves 0.15 above the first row and below the last. Five letters give 4.55 m, with their
        // centres from −0.575 down to −3.975.
        double height = text.Length * Pitch + 0.3;
        return Group(
            Box((-0.6, -height, 0), (0.6, 0, 0.22)).Paint(Cream).NightGlow(0.9),
            Wall(-0.52, 0.08 - height, 0.52, -0.08, -0.04).Paint(colour).NightGlow(0.7),
            Close(text.Select(
                (letter, row) => Letters($"{letter}", 0.62, 0.9, Cream).At(0, -0.15 - (row + 0.5) * Pitch, -0.08))));
    }

    /// <summary>An advertising hoarding, 9 by 4 metres, on legs of the given height.</summary>
    public static Scenery Billboard(Plot plot, double legs)
    {
        // The advert is drawn before the emblem. Each draw moves the plot's dice on, so another
        // order would change this hoarding and whatever the plot draws later.
        var advert = plot.Pick(Adverts);
        var (back, accent) = (Hex(advert.Back), Hex(advert.Accent));
        var emblem = plot.Pick(Outline.Star(1.15, 0.55), Outline.Circle(1.05), Outline.Star(1.15, 0.8, tips: 9));
        // The emblem keeps to the left of x = −1.5, where the bar and the widest name begin.
        var poster = Group(
            Box(9.4, 4.4, 0.3).At(0, 0, 0.15).Paint(Cream).NightGlow(0.2),
            Wall(-4.5, -2, 4.5, 2, -0.05).Fade(Dim(back, 0.85), Dim(back, 1.1)).NightGlow(0.55),
            Fill(emblem).At(-3, 0.15, -0.12).Paint(accent).NightGlow(0.6),
            Wall(-1.5, -0.5, 4.5, -0.32, -0.12).Paint(accent).NightGlow(0.6),
            Close(Letters(advert.Name, 1.35, 5.6, Cream).At(1.3, 0.7, -0.12)),
            Close(Letters(advert.Slogan, 0.68, 5, accent).At(1.3, -1.2, -0.12)),
            Close(Box(9.4, 0.1, 0.8).At(0, -2.35, -0.3).Paint(Steel)));
        // The poster is 4.4 m high and centred on its origin, so a lift of legs + 2.2 rests its
        // lower edge on the legs.
        return Group(
            poster.At(0, legs + 2.2, 0),
            Pole(0.22, legs).At(2.9, 0, 0.2).MirrorX().Paint(Steel),
            Close(Strut((-2.9, 0.2, 0.2), (2.9, legs - 0.2, 0.2), 0.07).MirrorX().Paint(Steel)));
    }

    /// <summary>A frame over the road with a destination above each half, in the space of a road piece.</summary>
    public static Scenery Gantry(double verge, params string[] places)
    {
        // Built about x = 0 and shifted by −6 at the end, since the road runs from −12 to 0. A
        // verge of 1 gives 7.4, which puts the posts at 1.4 and −13.4.
        double half = RoadSize.Width / 2 + verge + 0.4;
        var arrow = Fill(Outline.Symmetric((0, -0.3), (0.4, 0.1), (0.14, 0.1), (0.14, 0.3))).Paint(Cream).NightGlow();
        // Boards 4.4 m wide stand 4.8 m apart from −2.4 on, so two places fill the two halves of
        // the road; a third would hang at 7.2, beyond the asphalt.
        return Group(
            Pole(0.2, 7.6).At(half, 0, 0.3).MirrorX().Paint(Steel),
            Box(2 * half, 0.16, 0.16).At(0, 6.2, 0.3).Repeat(2, (0, 1.1, 0)).Paint(Steel),
            Many(places.Length, index => Group(
                Ledge(-2.2, -1.05, 2.2, 1.05, 0.1).Paint(Cream).NightGlow(0.4),
                Wall(-2.1, -0.95, 2.1, 0.95, -0.14).Paint(Green).NightGlow(0.5),
                Close(Letters(places[index], 0.62, 3.8, Cream).At(0, 0.36, -0.19), arrow.At(0, -0.5, -0.19)))
                .At(index * 4.8 - 2.4, 6.7, 0))).At(-RoadSize.Width / 2, 0, 0);
    }

    public static Scenery Signpost(string place) =>
        Group(Pole(0.06, 2.2).At(1, 0, 0.1).MirrorX().Paint(Steel), Board(place, 3, 0.9, Green).At(0, 2.4, 0));

    /// <summary>
    /// Returns a bare shape without a sight, so the caller chooses the distances at which it shows.
    /// </summary>
    public static Shape Letters(string text, double height, double maxWidth, Colour colour) =>
        Lettering.Text(text, height, maxWidth: maxWidth).Paint(colour).NightGlow(1.1);

    private sealed record Advert(string Name, string Slogan, int Back, int Accent);
}
