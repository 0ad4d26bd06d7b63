using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Workshop;

/// <summary>A raw or mod stat that is being upgraded: the level being tried, and the animations of its row.</summary>
internal sealed class StatPreview(Behaviour host, Upgrade upgrade, StatScale scale, UpgradeRow row)
{
    private const float StepSeconds = 1 / 3f;

    private readonly RoutineSlot step = new(host);
    private int drawnLevel;
    private bool mayUpdate;

    public int BoughtLevel => upgrade.Level;

    public int Level { get; private set; }

    public Price Price => upgrade.PriceUpTo(Level);

    public StatScale Scale => scale;

    /// <summary>The values between which the bought bar has yet to grow after a purchase.</summary>
    public (float From, float To) Growth => (upgrade.ValueAt(drawnLevel), upgrade.Value);

    public void ShowBought()
    {
        Level = drawnLevel = upgrade.Level;
        mayUpdate = true;
        row.Stat.Show(upgrade.Value, scale);
        row.Stat.ShowFuture(0, Level == upgrade.TopLevel ? LocalizationManager.Text("MAX") : "");
        row.ShowLevels(upgrade, Level, owned: true);
    }

    /// <summary>Shows what unlocking the mod would give.</summary>
    public void ShowLocked()
    {
        float first = upgrade.ValueAt(0);
        row.Stat.Hide();
        row.Stat.ShowFuture(scale.Fill(first), "+" + scale.Text(first));
        row.ShowLevels(upgrade, previewed: 0, owned: false);
    }

    /// <summary>Tries one level more or less and gives the change in price, or null when that step cannot be taken now.</summary>
    public Price? Step(int direction)
    {
        int next = Level + direction;
        if (!mayUpdate || step.IsRunning || next < upgrade.Level || next > upgrade.TopLevel)
            return null;
        var (priceBefore, from, to) = (Price, upgrade.ValueAt(Level), upgrade.ValueAt(next));
        Level = next;
        row.ShowLevels(upgrade, Level, owned: true);
        step.Start(Routine.Over(StepSeconds, share => Draw(upgrade.Value, float.Lerp(from, to, share))));
        return Price - priceBefore;
    }

    /// <summary>Stores the previewed level. The row takes no further step until <see cref="Grow"/> has caught up.</summary>
    public void Save()
    {
        Stop();
        Draw(upgrade.Value, upgrade.ValueAt(Level));
        upgrade.Level = Level;
    }

    public IEnumerator<Wait> Grow(float seconds)
    {
        var (from, to) = Growth;
        if (from != to)
            yield return Wait.For(Routine.Over(seconds, share => Draw(float.Lerp(from, to, share), to)));
        ShowBought();
    }

    public void Stop()
    {
        step.Stop();
        mayUpdate = false;
    }

    private void Draw(float bought, float previewed)
    {
        row.Stat.Bar.Fill = scale.Fill(bought);
        row.Stat.Text.Text = scale.Text(previewed);
        row.Stat.ShowFuture(scale.Fill(previewed), scale.Difference(previewed - bought));
    }
}
