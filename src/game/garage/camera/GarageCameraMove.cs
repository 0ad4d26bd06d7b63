using Korvell.Game.Core;
using Korvell.Game.Settings;

namespace Korvell.Game.Garage;

/// <summary>
/// The garage scene's main camera. It drives the player between the garage and the workshop, moving the flow's ground,
/// and opens the dealer and the settings from the navigation bar.
/// </summary>
public sealed partial class GarageCameraMove : Sole<GarageCameraMove>
{
    private const float SlowFollow = 1;
    private const float SlowestFollow = 10;
    private const float CloseFollow = 0.25f;
    private const float QuickTurn = 5;
    private const float SlowTurn = 2;
    private const float FocusHeight = 0.62f;

    /// <summary>While driving, the camera keeps this far above its anchor and this far to its left.</summary>
    private const float ChaseOffset = 2;

    private Vector3 velocity;

    /// <summary>The anchor in the garage, which slides along the bays with the car being looked at.</summary>
    public required SceneObject garage { get; init; }

    public required SceneObject workshop { get; init; }

    public required GarageFlow Flow { get; init; }

    public required GarageTips Tips { get; init; }

    /// <summary>Disabled while a screen with a camera of its own is open.</summary>
    public Camera View => field ??= Owner.Require<Camera>();

    /// <summary>What the camera looks at.</summary>
    public SceneObject car { get => field ?? Roster.currentCar; set; }

    /// <summary>Both this and <see cref="inWorkShop"/> are false while the car drives.</summary>
    public bool inGarage { get; private set; } = true;

    public bool inWorkShop { get; private set; }

    private SceneObject currentTransformPos { get => field ?? garage; set; }
    private float smoothTime { get; set; }
    private float damping { get; set; } = QuickTurn;

    /// <summary>The origins of the cars lie at different heights, and all cars should be framed alike.</summary>
    private Vector3 Focus => car.Position with { Y = FocusHeight };

    private static PlayerInventory Roster => PlayerInventory.Instance;
    private static GarageVarHolder Controls => GarageVarHolder.Instance;
    /// <summary>The dealer button. In the workshop it leads back to the garage instead.</summary>
    public void BuyingCar()
    {
        if (inWorkShop)
        {
            GoToTheGarage();
            return;
        }

        MenuSoundLibrary.MS.PlayClick();
        Roster.LookAtCurrentCar();
        Flow.Push(Venue.Dealer);
    }

    public void ShowOptions()
    {
        Flow.Push(Venue.Settings);
        GameOptions.Instance.OpenFor(() => Flow.Pop(Venue.Settings));
    }

    public void ShowRawBonusInfo() => Tips.ShowPanel(TutorialPanel.RawBonuses);

    // Late, so that the car and the workshop's rig have already moved this frame.
    protected override void OnLateFrame()
    {
        if (Time.Scale == 0)
            return;
        var target = currentTransformPos.Position;
        if (!inGarage && !inWorkShop)
        {
            target += (Vector3.UnitY - currentTransformPos.Right) * ChaseOffset;
            smoothTime = Math.Clamp(smoothTime, SlowFollow, SlowestFollow);
        }

        Owner.Position = Blend.Spring(Owner.Position, target, ref velocity, smoothTime, Time.Delta);
        if (inGarage)
            garage.Position = garage.Position with { X = car.Position.X };
        Owner.TurnTowards(Focus + RoomForOverlay.AimOffset(Owner), Time.Delta * damping);
    }
}
