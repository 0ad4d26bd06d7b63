/*
 * Holds each frame's possessions against those of the frame before and throws a PlaytestException
 * at the first step that does not add up. Monkey calls Check before every frame; it tests the
 * stored state by itself, then takes a Holdings snapshot and passes it with the previous one to
 * Compare.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Playtesting.Abuse;

/// <summary>Checks the books after every frame, since the game may be killed after any.</summary>
internal sealed class Auditor
{
    /// <summary>Read as they are stored: the wallet itself would hide a negative balance.</summary>
    private static readonly string[] WalletKeys = ["Normal Money", "Special Money"];

    /// <summary>
    /// Null until the first check that gets past the FirstRun test. It outlives a restart of the
    /// game, so progress that a restart loses shows up as a difference too.
    /// </summary>
    private Holdings? last;

    public void Check(Stores stores)
    {
        if (!ProfileKeys.FirstRun.Value)
            return;

        Require(WalletKeys.All(key => stores.Progress.Get(key, 0) >= 0), "The wallet is negative.");
        Require(CarKeys.Owned(ProfileKeys.CurrentCar.Key.Value).Value, "The current car is not owned.");

        var now = Holdings.Read();
        if (last is not null)
            Compare(last, now);

        last = now;
    }

    private static void Compare(Holdings before, Holdings now)
    {
        float spent = 0;
        for (int car = 0; car < CarKeys.CarCount; car++)
        {
            var (was, kept) = (before.Cars[car], now.Cars[car]);
            bool wasSold = was.Owned && !kept.Owned;
            Require(!wasSold || now.Money >= before.Money, $"Car {car} is gone and was not paid for.");
            Require(wasSold || kept.Upgrades >= was.Upgrades, $"Car {car} lost an upgrade.");
            Require(kept.Owned || wasSold || kept.Upgrades == was.Upgrades, $"Car {car} was upgraded without being owned.");
            // A fall counts as zero, so that it cannot cancel what was spent on another car: +500
            // and −300 give 500.
            spent += Math.Max(0, kept.MoneySpent - was.MoneySpent);
        }

        Require(now.Money >= before.Money || spent > 0, "Money was taken for nothing.");
        Require(now.Experience >= before.Experience, "Experience was lost.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    /// <summary>
    /// Upgrades adds the stored levels and the mods held: levels that sum to 7 and two mods make 9.
    /// Compare indexes Cars up to CarKeys.CarCount, so CarTables.All needs at least that many
    /// entries.
    /// </summary>
    private sealed record Holdings(int Money, float Experience, (bool Owned, int Upgrades, float MoneySpent)[] Cars)
    {
        public static Holdings Read() => new(Wallet.Money, ProfileKeys.Experience.Value,
        [
            .. CarTables.All.Select(stats => (
                CarKeys.Owned(stats.Car).Value,
                stats.carLevelsData.Sum(category => category.Sum(level => level.Value))
                    + Categories.Mods.Count(mod => CarKeys.HasMod(stats.Car, mod).Value),
                CarKeys.MoneySpent(stats.Car).Value)),
        ]);
    }
}
