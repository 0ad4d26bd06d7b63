using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.VehicleTables;
using Korvell.Game.Workshop;

namespace Korvell.Playtesting.Campaign;

/// <summary>A car with the upgrades that a player's savings would buy for a mission. It always carries invincibility.</summary>
internal sealed class Outfit
{
    /// <summary>Bonuses and the pay for the driving itself are reckoned, with caution, to match the missions' rewards.</summary>
    private const int IncomePerReward = 2;

    private readonly Dictionary<Upgrade, int> levels = [];
    private readonly StatsForVehicle car;
    private readonly Mod? secondMod;
    private Price savings;

    private Outfit(StatsForVehicle car, Price savings, bool needsMod)
    {
        this.car = car;
        this.savings = savings;
        if (car.Car != CarKeys.StarterCar)
            this.savings -= PriceList.Car(car.Car) + PriceList.Unlock(car.Car, Mod.Invincibility);

        // Two mods held together count double towards a goal of mod use.
        if (needsMod && TryPay(PriceList.Unlock(car.Car, Mod.Nitro)))
            secondMod = Mod.Nitro;
        Upgrade[] mods =
            [.. new[] { Mod.Invincibility, secondMod }.OfType<Mod>().SelectMany(mod => car.Category(mod.Category()))];
        Buy(needsMod ? [car[RawStat.TopSpeed], .. mods] : [car[RawStat.TopSpeed]]);
        Buy([.. car.Category(Categories.Raw), .. mods]);
    }

    private float TopSpeed => car[RawStat.TopSpeed].ValueAt(levels.GetValueOrDefault(car[RawStat.TopSpeed]));

    /// <summary>Equips the fastest car that the mission's level allows and that the missions before it have paid for.</summary>
    public static void FitFor(MissionMarker marker, int extraGems)
    {
        var stats = VehicleStats.Instance;
        var earlier = Enumerable.Range(1, marker.Number - 1).Select(number => stats.storyHolder[number]).ToList();
        var savings = new Price(IncomePerReward * earlier.Sum(story => story.normalMissionReward),
            extraGems + earlier.Where(story => !story.specialMissionType).Sum(story => story.specialMissionReward));
        var mission = stats.storyHolder[marker.Number];
        bool needsMod = mission.normalMissionInt == GoalKind.ModUse || mission.secondMissionInt == GoalKind.ModUse;

        var best = CarTables.All.Where(car => CarKeys.RequiredLevel(car.Car).Value <= marker.Level)
            .Select(car => new Outfit(car, savings, needsMod))
            .Where(outfit => IsCovered(outfit.savings))
            .MaxBy(outfit => outfit.TopSpeed)!;
        CarKeys.Owned(best.car.Car).Value = true;
        ProfileKeys.CurrentCar.Value = best.car.Car;
        CarKeys.Slot(best.car.Car, 0).Value = Mod.Invincibility;
        CarKeys.Slot(best.car.Car, 1).Value = best.secondMod;
        foreach (var (upgrade, level) in best.levels)
            upgrade.Level = level;
    }

    private static bool IsCovered(Price balance) => balance is { Money: >= 0, Gems: >= 0 };

    /// <summary>Raises some stats a level at a time, in turn, for as long as any step is affordable.</summary>
    private void Buy(Upgrade[] upgrades)
    {
        bool raisedAny = true;
        while (raisedAny)
        {
            raisedAny = false;
            foreach (var upgrade in upgrades)
                raisedAny |= TryRaise(upgrade);
        }
    }

    private bool TryRaise(Upgrade upgrade)
    {
        int next = levels.GetValueOrDefault(upgrade) + 1;
        if (next > upgrade.TopLevel || !TryPay(upgrade.PriceOf(next)))
            return false;
        levels[upgrade] = next;
        return true;
    }

    private bool TryPay(Price price)
    {
        if (!IsCovered(savings - price))
            return false;
        savings -= price;
        return true;
    }
}
