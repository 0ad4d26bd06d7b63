using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The garage's car roster: which car is current, which one the player is looking at, and which are on show.</summary>
public sealed partial class PlayerInventory : Sole<PlayerInventory>
{
    public required IReadOnlyList<CarInfo> carInformations { get; init; }

    public required Plate m_plate { get; init; }
    public required GarageFlow Flow { get; init; }

    public IReadOnlyList<SceneObject> allCars => field ??= [.. carInformations.Select(info => info.car)];
    public IReadOnlyList<Material> allMaterials => field ??= [.. carInformations.Select(info => info.carMaterial)];
    public SceneObject currentCar => allCars[ProfileKeys.CurrentCar.Value];

    /// <summary>The car being looked at.</summary>
    public int quasiCurrentCar { get; private set; }

    /// <summary>True at the dealer, where every car can be browsed; false when choosing among one's own.</summary>
    public bool BuyOrChoose { get; private set; }

    /// <summary>False while a purchase or a sale counts down, and as the player leaves the dealer.</summary>
    public bool mayChange => !Flow.IsBusy;

    /// <summary>Raised when the player turns to a car or makes one current, for the dealer to price it.</summary>
    public event Action<int>? Offered;

    /// <summary>Makes the car being looked at the current one.</summary>
    public void ChangeCar()
    {
        if (!mayChange || GarageCameraMove.Instance.IsDriving)
            return;
        MenuSoundLibrary.MS.PlayOpenClip();
        ProfileKeys.CurrentCar.Value = quasiCurrentCar;
        GarageCameraMove.Instance.car = currentCar;
        Offered?.Invoke(quasiCurrentCar);
        ChangeCarVisibility(false);
        m_plate.ChangeCarPlate(quasiCurrentCar);
    }

    /// <summary>True opens the dealer, where every car is on show; false puts away those that are not owned.</summary>
    public void ChangeBuyChoose(bool value) => Run(SetChangeBuyChosse(value));

    /// <summary>
    /// The roster follows the flow: the dealer shows every car and leaving it puts away those that are not the player's;
    /// a workshop mode works on the current car, which is the one looked at again once the mode is left.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var mode in new[] { Venue.RawStats, Venue.Paint, Venue.Mods })
            Flow.OnLeaving(mode, () => quasiCurrentCar = ProfileKeys.CurrentCar.Value);
        Flow.OnEntering(Venue.Dealer, () => ChangeBuyChoose(true));
        Flow.OnLeaving(Venue.Dealer, () =>
        {
            ChangeBuyChoose(false);
            LeteteteStart();
            lockImage.Visible = false;
        });
    }

    // Cars drive past each other at close quarters.
    protected override void OnStart() => Engine.Physics.SetCollision(Layers.PlayerCar, Layers.PlayerCar, false);

    protected override void OnDisable() => Engine.Physics.SetCollision(Layers.PlayerCar, Layers.PlayerCar, true);

    private static bool IsOwned(int car) => CarKeys.Owned(car).Value;

    private IEnumerator<Wait> SetChangeBuyChosse(bool value)
    {
        BuyOrChoose = value;
        yield return Wait.For(ShowCars(car => value || (allCars[car].Active && IsOwned(car))));
    }

    /// <summary>One car a frame, so that eight bodies do not enter the physics world at once.</summary>
    private IEnumerator<Wait> ShowCars(Func<int, bool> isShown)
    {
        for (int car = 0; car < allCars.Count; car++)
        {
            allCars[car].Active = isShown(car);
            yield return Wait.Frame;
        }
    }
}
