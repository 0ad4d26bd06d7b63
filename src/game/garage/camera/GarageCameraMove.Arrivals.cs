using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// Arriving: first the car passes the door, then it comes to a stop.
public sealed partial class GarageCameraMove
{
    /// <summary>The arrows that browse the cars.</summary>
    public required UiBehaviour arrowPanel { get; init; }

    /// <summary>What is on screen only in the workshop.</summary>
    public required UiBehaviour arrowInsideWorkshop { get; init; }

    /// <summary>The navigation buttons that make no sense in the workshop.</summary>
    public required IReadOnlyList<Control> garageOnlyButtons { get; init; }

    public required LocalizedText garageDealerText { get; init; }

    public void InsideWorkshop()
    {
        Flow.Pop(Venue.CarStats);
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

    public void ParkedInWorkshop()
    {
        Arrive(Venue.Workshop);
        MoveEmptyInWorkShop.Instance.car = Roster.currentCar;
        MoveEmptyInWorkShop.Instance.Enabled = true;
        smoothTime = CloseFollow;
        damping = QuickTurn;
    }

    public void ParkedInGarage()
    {
        Arrive(Venue.Garage);
    }

    /// <summary>The player may have opened the stats on the way.</summary>
    private void Arrive(Venue ground)
    {
        Flow.Pop(Venue.CarStats);
        Flow.MoveGround(ground);
    }

    private void FitNavigation(bool inWorkshop)
    {
        garageDealerText.key = inWorkshop ? "Shop_30" : "Shop_26";
        foreach (var button in garageOnlyButtons)
            button.Interactable = !inWorkshop;
    }
}
