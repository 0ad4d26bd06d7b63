using Korvell.Platform.Vehicles;

namespace Korvell.Game.Garage;

/// <summary>Keeps a brake calliper on its wheel: it steers and bounces with the wheel, but does not spin.</summary>
public sealed class BrakesRotation : Behaviour
{
    public required Wheel wheel { get; init; }

    protected override void OnLateFrame() => FollowHub();

    protected override void OnDisable() => FollowHub();

    private void FollowHub()
    {
        Owner.LocalPosition = wheel.SprungCentre;
        Owner.LocalRotation = Rotations.Euler(0, wheel.SteerAngle, 0);
    }
}
