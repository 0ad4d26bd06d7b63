/*
 * Starts the car's trips between garage and workshop and can cut them short. GoToTheWorkShop and
 * GoToTheGarage clear the flag of the place being left, open doors and call SetOff, which enables
 * the car's GarageCarMoving and schedules Chase. SpeedUpGame disables that drive and puts the car,
 * the flow and the camera into the parked state at once.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// Setting off for the workshop or the garage, and skipping the drive.
public sealed partial class GarageCameraMove
{
    /// <summary>How long the camera watches the car leave before it goes after it.</summary>
    private const float SendOffSeconds = 3;

    /// <summary>The direction of the last drive: true towards the workshop.</summary>
    private bool teleportToWorkshopOrGarage = true;

    public required GarageDoor garageDoor { get; init; }
    public required GarageDoor workShopDoor { get; init; }

    /// <summary>
    /// Stays true until the drive disables itself on parking or SpeedUpGame disables it, so neither
    /// trip can start during the other.
    /// </summary>
    public bool IsDriving => Drive.Enabled;

    private static GarageCarMoving Drive => Roster.currentCar.Require<GarageCarMoving>();

    public void GoToTheWorkShop()
    {
        if (inWorkShop || IsDriving)
            return;
        inGarage = false;
        arrowPanel.Visible = false;
        Roster.LookAtCurrentCar();
        garageDoor.OpenGarage();
        workShopDoor.OpenGarage();
        Engine.Services.Analytics.Send("Go to workshop");
        SetOff(toWorkshop: true);
    }

    public void GoToTheGarage()
    {
        if (!inWorkShop || IsDriving)
            return;
        inWorkShop = false;
        damping = SlowTurn;
        arrowInsideWorkshop.Visible = false;
        workShopDoor.OpenGarage();
        Engine.Services.Analytics.Send("Go to garage");
        SetOff(toWorkshop: false);
    }

    public void ShowSpeedUpButton()
    {
        Controls.speedUpGame_RT.Visible = true;
        AnimatingRect.Animate.AnimateRectX(Controls.speedUpGame_RT, GarageVarHolder.SpeedUpAway, 0);
    }

    /// <summary>Skips the rest of the drive.</summary>
    public void SpeedUpGame()
    {
        if (!IsDriving)
            return;
        var info = Roster.carInformations[ProfileKeys.CurrentCar.Value];
        Drive.Enabled = false;
        if (teleportToWorkshopOrGarage)
            SkipToWorkshop(info);
        else
            SkipToGarage(info);

        // A cut, as the way from here would lead through the walls.
        Owner.Position = currentTransformPos.Position;
        // Spring carries the velocity from frame to frame, so the speed of the chase would push
        // the camera off its new spot.
        velocity = Vector3.Zero;
        Owner.LookAt(Focus);
        Controls.speedUpGame_RT.Visible = false;
    }

    private void SkipToWorkshop(CarInfo info)
    {
        // The pose comes first, because ParkedInWorkshop enables the orbit rig, which centres
        // itself on the car's position as it is enabled.
        info.car.SetPose(info.workshopPos, Rotations.Euler(info.workshopRot));
        InsideWorkshop();
        ParkedInWorkshop();
    }

    private void SkipToGarage(CarInfo info)
    {
        info.car.SetPose(info.startGaragePos, Rotations.Euler(info.startGarageRot));
        // SpeedUpGame cuts to this anchor in the same call, before OnLateFrame could slide it to
        // the car's bay.
        garage.Position = garage.Position with { X = info.startGaragePos.X };
        ParkedInGarage();
        InsideGarage();
        garageDoor.CloseGarage();
        smoothTime = SlowFollow;
        damping = SlowTurn;
    }

    private void SetOff(bool toWorkshop)
    {
        MenuSoundLibrary.MS.PlayClick();
        teleportToWorkshopOrGarage = toWorkshop;
        smoothTime = SlowFollow;
        Flow.MoveGround(Venue.Driving);
        Drive.goToGarageOrWorkshop = !toWorkshop;
        Drive.forwardOrBackward = toWorkshop;
        Drive.Enabled = true;
        // Until Chase runs, the anchor is still that of the place being left, so the camera stays
        // near it and only turns after the car.
        After(SendOffSeconds, Chase);
    }

    private void Chase()
    {
        ShowSpeedUpButton();
        currentTransformPos = car = Roster.currentCar;
        FitNavigation(inWorkshop: false);
    }
}
