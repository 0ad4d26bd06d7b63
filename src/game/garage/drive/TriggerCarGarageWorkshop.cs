namespace Korvell.Game.Garage;

/// <summary>
/// The space behind one of the two doors: tells the camera that the car has arrived, and shuts the door behind it.
/// </summary>
public sealed class TriggerCarGarageWorkshop : Behaviour, ITriggerListener, ITriggerExitListener
{
    /// <summary>True at the garage's end, false at the workshop's.</summary>
    public required bool garageOrWorkshop { get; init; }

    public required GarageDoor garageDoor { get; init; }

    private static GarageCameraMove gCamMove => GarageCameraMove.Instance;

    public void OnTrigger(Solid other)
    {
        if (!IsDriving(other))
            return;
        if (garageOrWorkshop)
        {
            garageDoor.CloseGarage();
            gCamMove.InsideGarage();
        }
        else
        {
            gCamMove.InsideWorkshop();
        }

        gCamMove.NormalUpGame();
    }

    public void OnTriggerExit(Solid other)
    {
        // A skipped drive also takes the car out of here, but by then it has already arrived at the other end.
        if (!garageOrWorkshop && IsDriving(other))
            gCamMove.GoBack();
        garageDoor.CloseGarage();
    }

    private static bool IsDriving(Solid solid) => solid.Owner.GetAbove<GarageCarMoving>() is { Enabled: true };
}
