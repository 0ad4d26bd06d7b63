using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Workshop;

/// <summary>A raw or mod stat that is being upgraded: the level being tried, and the animations of its row.</summary>
internal sealed class StatPreview(Behaviour host, Upgrade upgrade, StatScale scale, UpgradeRow row)
{
    private readonly RoutineSlot stepping = new(host);
    private readonly RoutineSlot growing = new(host);
    private bool mayUpdateStats;

    /// <summary>The previewed value as the row draws it now, from which the next step moves on.</summary>
    private float shownFuture;

    /// <summary>The bought level.</summary>
    public int StatsLevel => upgrade.Level;

    /// <summary>The level being tried.</summary>
    public int quasiStatsLevel { get; private set; }

    /// <summary>The value at the bought level, which the bought bar shows once it has grown.</summary>
    public float current_N_Stats { get; private set; }

    public float future_N_Stats => upgrade.ValueAt(quasiStatsLevel);

    public Price Price => upgrade.PriceUpTo(quasiStatsLevel);

    public StatScale Scale => scale;

    /// <summary>Starts the row afresh from the bought level.</summary>
    public void SetUpRawStatsNewMethod()
    {
        quasiStatsLevel = StatsLevel;
        current_N_Stats = upgrade.Value;
        shownFuture = current_N_Stats;
        mayUpdateStats = true;
        row.Stat.Show(scale.Fill(current_N_Stats), scale.Text(current_N_Stats));
        bool isMaxed = StatsLevel == upgrade.TopLevel;
        row.Stat.ShowFuture(0, isMaxed ? LocalizationManager.Text("MAX") : row.NoGainText, matters: isMaxed);
        row.ShowLevels(upgrade, quasiStatsLevel, owned: true);
    }

    /// <summary>Shows what unlocking the mod would give.</summary>
    public void ShowLocked()
    {
        float first = upgrade.ValueAt(0);
        row.Stat.Show(0, Figures.Number(scale.WithoutMod, "0.##"), matters: false);
        row.Stat.ShowFuture(scale.Fill(first), "+" + scale.Text(first));
        row.ShowLevels(upgrade, previewed: 0, owned: false);
    }

    /// <summary>
    /// Tries one level more or less and gives the change in price, or null when there is no such level. A step taken
    /// while the last one still moves goes on from where the row is drawn, so that no press is lost to an animation.
    /// </summary>
    public Price? Step(int direction)
    {
        int next = quasiStatsLevel + direction;
        if (!mayUpdateStats || next < StatsLevel || next > upgrade.TopLevel)
            return null;

        FinishGrowing();
        var priceBefore = Price;
        float from = shownFuture;
        quasiStatsLevel = next;
        row.ShowLevels(upgrade, quasiStatsLevel, owned: true);
        stepping.Start(Routine.Over(WorkshopPace.Step, share => Draw(current_N_Stats, float.Lerp(from, future_N_Stats, share))));
        return Price - priceBefore;
    }

    /// <summary>Draws at once the level that a step is still moving to, so that what is bought is what the row shows.</summary>
    public void Hurry()
    {
        if (stepping.IsRunning)
        {
            stepping.Stop();
            Draw(current_N_Stats, future_N_Stats);
        }

        FinishGrowing();
    }

    /// <summary>
    /// The previewed level has been bought: the row says so at once and takes the next step, while its bought bar grows
    /// to the new value over the given time.
    /// </summary>
    public void Bought(float growSeconds)
    {
        stepping.Stop();
        float from = current_N_Stats;
        SetUpRawStatsNewMethod();
        if (from != current_N_Stats)
            growing.Start(Routine.Over(growSeconds, share => ShowBought(float.Lerp(from, current_N_Stats, share))));
    }

    public void Stop()
    {
        stepping.Stop();
        growing.Stop();
        mayUpdateStats = false;
    }

    private void FinishGrowing()
    {
        if (!growing.IsRunning)
            return;
        growing.Stop();
        ShowBought(current_N_Stats);
    }

    private void ShowBought(float value) => row.Stat.currentStatsSlider.Fill = scale.Fill(value);

    private void Draw(float bought, float previewed)
    {
        shownFuture = previewed;
        row.Stat.Show(scale.Fill(bought), scale.Text(previewed));
        row.Stat.ShowFuture(scale.Fill(previewed), scale.Difference(previewed - bought), matters: previewed != bought);
    }
}
