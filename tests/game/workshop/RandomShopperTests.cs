/*
 * Taps random controls in the workshop or at the dealer and holds the wallet against the price
 * list. Before each frame a new Belongings snapshot is compared with the last one: the balance may
 * differ only by the price of what changed hands. Reachable supplies the controls that can be
 * tapped at that moment. The seeds make each sequence of presses repeatable, so a failure can be
 * replayed.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;
using Korvell.Game.Workshop;

namespace Korvell.Tests.Game.Workshop;

/// <summary>Presses whatever the workshop offers, at any pace, and audits the wallet after every frame.</summary>
public sealed class RandomShopperTests
{
    private const int Presses = 400;

    [Theory]
    [InlineData(1, false, 400000)]
    [InlineData(2, false, 60000)]
    [InlineData(3, false, 3000000)]
    [InlineData(4, true, 500000)]
    [InlineData(5, true, 170000)]
    public void TheWalletChangesByExactlyTheListedPrices(int seed, bool atDealer, int money)
    {
        using var game = WorkshopPlayer.Start(money, gems: 40, () => ProfileKeys.Level.Value = 12);
        if (!atDealer)
            game.OpenWorkshop();
        var random = new Random(seed);
        var books = Belongings.Now();
        int deals = 0;
        // The snapshot replaces books only after the check, so every comparison covers just the
        // time since the last frame. A sale for 0 coins leaves the balance alone and isn't counted
        // as a deal.
        game.BeforeFrame += () =>
        {
            var now = Belongings.Now();
            Assert.Equal(books.Balance - now.CostSince(books), now.Balance);
            deals += now.Balance == books.Balance ? 0 : 1;
            books = now;
        };

        for (int press = 0; press < Presses; press++)
        {
            var controls = Reachable(game, atDealer);
            if (controls.Count > 0)
                game.Tap(controls[random.Next(controls.Count)]);
            // About one press in three is followed by up to 59 frames. The others get none, so
            // that presses also land in the middle of counts and animations.
            game.DismissHint().Frames(random.Next(3) == 0 ? random.Next(60) : 0);
        }

        game.Wait(3).DismissHint();
        // The walk can end several panels deep, so Escape gets up to four tries to lead back to
        // where Stats can be tapped.
        for (int tries = 0; tries < 4 && !game.CanTap("Stats"); tries++)
            game.Press(Key.Escape).Wait(1.5f).DismissHint();
        Assert.True(game.CanTap("Stats"));
        Assert.Equal(WorkshopMode.None, BuyingWorkshop.Instance.RawOrModsOrPainting);
        Assert.True(CarKeys.Owned(ProfileKeys.CurrentCar.Value).Value);
        Assert.True(deals >= 2, $"Only {deals} deals were made.");
    }

    private static List<string> Reachable(Playtest game, bool atDealer)
    {
        string[] stats = ["Health", "TopSpeed", "Brakes", "Quantity", "Consumption", "Regeneration"];
        string[] controls = atDealer
            ? ["Dealer", "NextCar", "PreviousCar"]
            :
            [
                "RawStats", "TuneMenu/Paint", "TuneMenu/Mods", "ModList/Back",
                "Equip", "Done", "Preset3", "Preset22", "Preset41",
                .. Categories.Mods.Select(mod => $"ModList/{mod}"),
                .. stats.SelectMany(stat => (string[])[$"{stat}/Plus", $"{stat}/Minus"]),
            ];
        // Confirm is listed twice to be drawn twice as often, since without it nothing is bought.
        string[] everywhere = ["Stats", "StatsOverlay/Back", "Confirm", "Confirm", "ShowHide", "Controls/Back"];
        return [.. controls.Concat(everywhere).Where(game.CanTap)];
    }

    private sealed record Belongings(Price Balance, Belongings.Car[] Cars)
    {
        public static Belongings Now() => new(Wallet.Balance, [.. Enumerable.Range(0, CarKeys.CarCount).Select(Read)]);

        public Price CostSince(Belongings before) =>
            Cars.Index().Aggregate(new Price(), (sum, car) => sum + Cost(car.Index, before.Cars[car.Index], car.Item));

        /// <summary>
        /// Gives what the owner should have paid between the snapshots; a sale comes out negative.
        /// </summary>
        private static Price Cost(int car, Car before, Car now)
        {
            // Ownership is settled first and alone, because a sale also resets levels and paint,
            // and those must not be charged. The sale value comes from the earlier snapshot, as
            // the sale clears it.
            if (before.Owned != now.Owned)
                return now.Owned ? PriceList.Car(car) : new Price(-before.SaleValue);
            // Unchanged paint counts as tier 0, which has to be free for the sums to match.
            int tier = now.Paint == before.Paint ? 0 : NPCcarData.TierOf(NPCcarData.npcCars.ToList().IndexOf(now.Paint));
            return now.Fitted - before.Fitted + PriceList.Paint(car, tier);
        }

        private static Car Read(int car)
        {
            // Adds up the price of everything on the car, starter mod included. Only the
            // difference between two snapshots is used, so what was there before cancels out:
            // going from level 6 to 7 leaves just the price of level 7.
            var fitted = new Price();
            foreach (var mod in Categories.Mods.Where(mod => CarKeys.HasMod(car, mod).Value))
                fitted += PriceList.Unlock(car, mod);
            var tables = CarTables.All[car];
            foreach (var upgrade in Enumerable.Range(0, Categories.Count).SelectMany(tables.Category))
                fitted = Enumerable.Range(1, upgrade.Level).Aggregate(fitted, (sum, level) => sum + upgrade.PriceOf(level));
            return new Car(CarKeys.Owned(car).Value, fitted, StoredPaint.Load(car), PriceList.SaleValue(car).Money);
        }

        public sealed record Car(bool Owned, Price Fitted, NPCcar Paint, int SaleValue);
    }
}
