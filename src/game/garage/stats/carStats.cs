using Korvell.Game.Core;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Garage;

/// <summary>Opens and closes the stats view of the car that the player is looking at.</summary>
public sealed class carStats : Sole<carStats>
{
    private const float BeginnerExperience = 500;

    private bool showedStatTut;

    public void ShowOrHide() => BackFromStats();

    public void BackFromStats()
    {
        MenuSoundLibrary.MS.PlayClick();
        Tutorial.Instance.QuitTut();
        bool opening = GarageVarHolder.Instance.showed_showStatsButton;
        if (opening)
            Open();
        else
            Close();
        TinyStats.MoneyTinyPanel(opening);
        TinyStats.BackFromStats(opening);
    }

    public void ShowCarStats()
    {
        TinyStats.PrepareMileage(true, PlayerInventory.Instance.quasiCurrentCar);
        TinyStats.SetTinyStats(PlayerInventory.Instance.quasiCurrentCar);
    }

    private static void Close()
    {
        var camera = GarageCameraMove.Instance;
        if (!camera.IsDriving)
            GarageVarHolder.Instance.MainBarIn();
        camera.EnableRectButtons();
        GarageVarHolder.Instance.StatsButtonIn();
        TinyStats.CloseTinyStatsPanel();
    }

    private void Open()
    {
        var garage = GarageVarHolder.Instance;
        if (garage.showed_navigationPanel)
        {
            garage.MainBarOut();
            GarageCameraMove.Instance.DisableRectButtons();
            if (!showedStatTut && ProfileKeys.Experience.Value < BeginnerExperience)
                Tutorial.Instance.ShowTutMessage("Tutorial_017");
            showedStatTut = true;
        }

        garage.StatsButtonOut();
        ShowCarStats();
        TinyStats.OpenTinyStatsPanel();
    }
}
