using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// Arriving: first the car passes the door, then it comes to a stop.
public sealed partial class GarageCameraMove
{
    private const float TuningHintExperience = 400;

    private bool showedRotateTip;

    /// <summary>The arrows that browse the cars.</summary>
    public required UiBehaviour arrowPanel { get; init; }

    /// <summary>What is on screen only in the workshop.</summary>
    public required UiBehaviour arrowInsideWorkshop { get; init; }

    /// <summary>The navigation buttons that make no sense in the workshop.</summary>
    public required IReadOnlyList<Control> garageOnlyButtons { get; init; }

    public required LocalizedText garageDealerText { get; init; }

    public void InsideWorkshop()
    {
        ShowWorkshopHint();
        if (!Controls.showed_showStatsButton)
            CloseStats();
        FitNavigation(inWorkshop: true);
        inWorkShop = true;
        currentTransformPos = workshop;
        arrowInsideWorkshop.Visible = true;
        workShopDoor.CloseGarage();
    }

    public void InsideGarage()
    {
        inGarage = true;
        currentTransformPos = garage;
        arrowPanel.Visible = true;
    }

    public void GoBack() => inGarage = inWorkShop = false;

    public void NormalUpGame() => Controls.speedUpGame_RT.Visible = false;

    public void LetChooseWhereToGo()
    {
        Tutorial.Instance.QuitTut();
        Help.myPlace = TutorialHelper.Place.Main;
    }

    public void ParkedInWorkshop()
    {
        BringControlsBack();
        MoveEmptyInWorkShop.Instance.car = Roster.currentCar;
        MoveEmptyInWorkShop.Instance.Enabled = true;
        smoothTime = CloseFollow;
        damping = QuickTurn;
    }

    public void ParkedInGarage()
    {
        LetChooseWhereToGo();
        BringControlsBack();
    }

    private static void BringControlsBack()
    {
        if (!Controls.showed_showStatsButton)
            CloseStats();
        Controls.MainBarIn();
    }

    /// <summary>The player may have opened the stats on the way.</summary>
    private static void CloseStats()
    {
        Controls.StatsButtonIn();
        TinyVehicleStats.TinyStats.CloseTinyStatsPanel();
        TinyVehicleStats.TinyStats.BackFromStats(false);
    }

    private void FitNavigation(bool inWorkshop)
    {
        garageDealerText.key = inWorkshop ? "Shop_30" : "Shop_26";
        foreach (var button in garageOnlyButtons)
            button.Interactable = !inWorkshop;
    }

    private void ShowWorkshopHint()
    {
        if (ProfileKeys.Experience.Value <= TuningHintExperience)
        {
            Tutorial.Instance.ShowPanel(TutorialPanel.Workshop);
        }
        else if (!showedRotateTip)
        {
            showedRotateTip = true;
            Tutorial.Instance.ShowPanel(TutorialPanel.LookAround);
        }
    }
}
