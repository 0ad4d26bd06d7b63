using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Progression;
using Korvell.Game.VehicleTables;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// Stepping and buying levels, which works alike for the raw stats and for every mod, and the raw-stat mode.
public sealed partial class BuyingWorkshop
{
    private StatPreview[] previews = [];
    private int? shownCategory;

    /// <summary>By upgrade category and stat.</summary>
    public required IReadOnlyList<IReadOnlyList<UpgradeRow>> Rows { get; init; }

    public void SetRawStats()
    {
        RunAwake(WorkshopMode.RawStats);
        SetUpRawUpgrader();
    }

    public void PlusStats(int whichStat) => Step(Categories.Raw, whichStat, +1);

    public void MinusStats(int whichStat) => Step(Categories.Raw, whichStat, -1);

    private void SetUpRawUpgrader()
    {
        TinyStats.PrepareTuneRaw();
        SetUpTinyRawVariables(Categories.Raw, owned: true);
    }

    /// <summary>Binds a category's rows to the current car's stats and draws them.</summary>
    private void SetUpTinyRawVariables(int category, bool owned)
    {
        shownCategory = category;
        TinyStats.ShowBadges(currentCarInt);
        var upgrades = CarTables.Of(currentCarInt).Category(category);
        previews = [.. upgrades.Select((upgrade, stat) =>
            new StatPreview(this, upgrade, StatScale.Of(category, stat), Rows[category][stat]))];
        foreach (var preview in previews)
        {
            if (owned)
                preview.SetUpRawStatsNewMethod();
            else
                preview.ShowLocked();
        }
    }

    private void StopUpgrading()
    {
        shownCategory = null;
        foreach (var preview in previews)
            preview.Stop();
    }

    private void Step(int category, int stat, int direction)
    {
        if (category != shownCategory || previews[stat].Step(direction) is not { } change)
            return;
        MenuSoundLibrary.MS.PlayClick();
        Till.TotalCost(change);
        UpdateRawBonus();
    }

    private void UpdateRawBonus()
    {
        if (RawOrModsOrPainting != WorkshopMode.RawStats)
            return;
        foreach (var bonus in RawBonus.All)
        {
            var preview = previews[(int)bonus.Stat];
            TinyStats.SetRawBonusActivated(bonus.StateAt(preview.StatsLevel, preview.quasiStatsLevel), bonus);
        }
    }

    /// <summary>Draws every row at the level that its step is heading for.</summary>
    private void HurryUpgrades()
    {
        foreach (var preview in previews)
            preview.Hurry();
    }

    /// <summary>
    /// Has the ledger buy the previewed levels. Each row shows what was bought at once and may be stepped again, while
    /// its bought bar grows.
    /// </summary>
    private bool TryBuyLevels(float paySeconds, Func<StatPreview, float> growSeconds)
    {
        if (shownCategory is not { } category ||
            CarLedger.TryBuyLevels(currentCarInt, category, [.. previews.Select(preview => preview.quasiStatsLevel)]) is not { } paid)
        {
            return false;
        }

        foreach (var preview in previews)
            preview.Bought(growSeconds(preview));
        MenuSoundLibrary.MS.PlayBuyClip();
        UpdateRawBonus();
        Till.Settle(paid, paySeconds);
        return true;
    }

    private IEnumerator<Wait>? SaveRaw() =>
        TryBuyLevels(WorkshopPace.RawPayment, _ => WorkshopPace.RawGrowth) ? FinishRawPurchase(currentCarInt) : null;

    private IEnumerator<Wait> FinishRawPurchase(int car)
    {
        After(WorkshopPace.RawAchievement, () => Achievement.AchievementMaxedStats(car));
        yield return Wait.Seconds(WorkshopPace.RawPayment + WorkshopPace.RawRest);
    }
}
