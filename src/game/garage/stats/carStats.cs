using Korvell.Game.Core;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Garage;

/// <summary>Opens and closes the stats view of the car that the player is looking at.</summary>
public sealed class carStats : Sole<carStats>
{
    public required GarageFlow Flow { get; init; }

    public void ShowOrHide() => BackFromStats();

    /// <summary>Opens the stats, or closes them. The bars and the tune buttons make way by following the flow.</summary>
    public void BackFromStats()
    {
        MenuSoundLibrary.MS.PlayClick();
        bool opening = !Flow.IsAt(Venue.CarStats);
        if (opening)
            Open();
        Flow.Show(Venue.CarStats, opening);
        TinyStats.MoneyTinyPanel(opening);
        TinyStats.BackFromStats(opening);
    }

    public void ShowCarStats()
    {
        TinyStats.PrepareMileage(true, PlayerInventory.Instance.quasiCurrentCar);
        TinyStats.SetTinyStats(PlayerInventory.Instance.quasiCurrentCar);
    }

    /// <summary>Closed by the player, or by the car arriving while they were open.</summary>
    protected override void OnCreate() => Flow.OnLeaving(Venue.CarStats, () =>
    {
        TinyStats.CloseTinyStatsPanel();
        TinyStats.MoneyTinyPanel(false);
        TinyStats.BackFromStats(false);
    });

    private void Open()
    {
        ShowCarStats();
        TinyStats.OpenTinyStatsPanel();
    }
}
