/*
 * Makes the shop's models from the list of offers: a painted car for each, the heap in its boot,
 * the treasure on the floor beside it, and the pavilion round them all. Cars, Loads and Spills are
 * looked up by an offer's Code, while the last two are filled in the order of Offer.All, so an
 * offer's code has to equal its position there and have a row in Cars. The lazy meshes are made on
 * first use or ahead of time by Build, and then shared.
 */
using Korvell.Game.Models.Cars;
using Korvell.Game.Store;
using Korvell.Game.Themes;
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Shop;

/// <summary>What each of the shop's offers looks like: its car, its bay, the load in the boot and what spills over.</summary>
internal static class OfferModels
{
    /// <summary>How full a boot has to be for three heaps in place of one, and for treasure to spill onto the floor.</summary>
    private const float ThreeHeaps = 0.2f;
    /// <summary>
    /// Reached at exactly this value, since SpillOf tests for less: an offer with 0.5 does spill.
    /// </summary>
    private const float Spilling = 0.5f;

    /// <summary>By offer: the car, its paint, and how full it is from 0 to 1.</summary>
    private static readonly (int Car, int Paint, float Plenty)[] Cars =
    [
        (0, 0x3E9C6B, 0.1f), (3, 0x2457C5, 0.5f), (4, 0xB3202A, 1), (0, 0xECEEF2, 0), (3, 0xE8D9A8, 0),
        (0, 0x1FA3A3, 0.25f), (2, 0x2FA8F0, 0.5f), (4, 0xF27A16, 0.65f), (3, 0x7B44E0, 0.8f), (7, 0xF4C430, 1),
    ];

    /// <summary>
    /// ShopPavilion turns each bay by its position in this sequence, so the order of Offer.All also
    /// decides which bay an offer gets.
    /// </summary>
    private static readonly Lazy<Mesh> Bays =
        new(() => ShopPavilion.Build(Offer.All.Select(offer => (LightOf(offer), SignOf(offer)))).ToMesh());

    private static readonly Lazy<Mesh[]> Loads = new(() => [.. Offer.All.Select(offer => LoadOf(offer).ToMesh())]);
    private static readonly Lazy<Mesh[]> Spills = new(() => [.. Offer.All.Select(offer => SpillOf(offer).ToMesh())]);

    public static Mesh Pavilion => Bays.Value;

    public static Mesh PlateLettering { get; } =
        Lettering.Text("KORVELL", 0.055, maxWidth: 0.24).Paint(Colour.Black).At(0, 0, -0.004).ToMesh();

    public static void Build()
    {
        // Reading the values is what forces the meshes to be built; the discard only makes that a
        // statement.
        _ = (Bays.Value, Loads.Value, Spills.Value);
        foreach (var offer in Offer.All)
            Car(offer);
    }

    public static CarModel Car(Offer offer)
    {
        var model = CarModels.Player(Cars[offer.Code].Car, openingBoot: true);
        model.Paint.Colour = Colour.Hex(Cars[offer.Code].Paint);
        return model;
    }

    public static Mesh Load(Offer offer) => Loads.Value[offer.Code];

    public static Mesh Spill(Offer offer) => Spills.Value[offer.Code];

    /// <summary>
    /// The first match wins, so an offer that grants both money and gems is lit in gold. Heap and
    /// SpillOf put money first as well.
    /// </summary>
    private static Colour LightOf(Offer offer) => offer.Grant switch
    {
        { Money: > 0 } => Treasure.Gold,
        { Gems: > 0 } => Colour.Hex(0xF5304E),
        _ => Palette.Info,
    };

    private static string SignOf(Offer offer) =>
        offer.Code == Offer.AdvertRemoval ? "KORVELL" : $"{offer.Grant.Money + offer.Grant.Gems}";

    private static Shape Heap(Offer offer, float radius, float height, int count) =>
        offer.Grant.Money > 0 ? Treasure.Coins(radius, height, count * 3 / 2) : Treasure.Gems(radius, height, count);

    private static Shape LoadOf(Offer offer)
    {
        float plenty = Cars[offer.Code].Plenty;
        if (offer.Code == Offer.AdvertRemoval)
            return Treasure.NoAdvertsSign().TurnX(12).At(0, 0, -0.16);

        // Only the height grows with plenty, from 0.16 to 0.30, while the radius stays within the
        // boot. At 0.1 there is one heap 0.174 high; at 0.25 there are three, the outer two at
        // nine tenths of the size.
        var heap = Heap(offer, 0.27f, 0.16f + 0.14f * plenty, 26);
        var smaller = heap.Scale(0.9);
        return plenty < ThreeHeaps ? heap : heap + smaller.TurnY(70).At(0.33, 0, 0) + smaller.TurnY(160).At(-0.33, 0, 0);
    }

    private static Shape SpillOf(Offer offer)
    {
        float plenty = Cars[offer.Code].Plenty;
        if (plenty < Spilling)
            return Shape.Empty;

        // The cast rounds down: a plenty of 0.5 or 0.65 gives three rows of ingots, 0.8 gives four
        // and 1 gives five.
        var prize = offer.Grant.Money > 0 ? Treasure.Ingots(rows: (int)(1 + 4 * plenty)).TurnY(20) : Treasure.Showpiece(plenty);
        // Radius grows with plenty and the number of pieces with its square, as the area does, so
        // the heap stays equally dense: 22 at 0.5 and 90 at 1, before Heap and Treasure adjust
        // them for coins or gems.
        return Heap(offer, 0.5f * plenty, 0.6f * plenty, (int)(90 * plenty * plenty)).At(1.35, 0, 0.7) + prize.At(-1.45, 0, 0.3);
    }
}
