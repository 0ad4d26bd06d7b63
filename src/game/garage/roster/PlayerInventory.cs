using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Game.Garage;

/// <summary>The garage's car roster: which car is current, which one the player is looking at, and which are on show.</summary>
public sealed partial class PlayerInventory : Sole<PlayerInventory>
{
    private bool changeCarShown;

    public required IReadOnlyList<CarInfo> carInformations { get; init; }

    /// <summary>The dealer's notice on a car that needs a higher level.</summary>
    public required UiBehaviour lockImage { get; init; }

    public required Label requiredLevelText { get; init; }
    public required Plate m_plate { get; init; }

    public IReadOnlyList<SceneObject> allCars => field ??= [.. carInformations.Select(info => info.car)];
    public IReadOnlyList<Material> allMaterials => field ??= [.. carInformations.Select(info => info.carMaterial)];
    public SceneObject currentCar => allCars[ProfileKeys.CurrentCar.Value];

    /// <summary>The car being looked at.</summary>
    public int quasiCurrentCar { get; set; }

    /// <summary>True at the dealer, where every car can be browsed; false when choosing among one's own.</summary>
    public bool BuyOrChoose { get; set; }

    /// <summary>Held false while a purchase or a sale counts down.</summary>
    public bool mayChange { get; set; } = true;

    public void NextCar() => Browse(1);

    public void PreviousCar() => Browse(-1);

    /// <summary>Makes the car being looked at the current one.</summary>
    public void ChangeCar()
    {
        if (!mayChange || GarageCameraMove.Instance.IsDriving)
            return;
        MenuSoundLibrary.MS.PlayOpenClip();
        ProfileKeys.CurrentCar.Value = quasiCurrentCar;
        GarageCameraMove.Instance.car = currentCar;
        BuyingWorkshop.Instance.UpdaterForTiny(quasiCurrentCar);
        ChangeCarVisibility(false);
        m_plate.ChangeCarPlate(quasiCurrentCar);
    }

    /// <summary>Fades the change-car control. A fade starts from its far end, so one that changes nothing would flash.</summary>
    public void ChangeCarVisibility(bool show)
    {
        if (show == changeCarShown)
            return;
        changeCarShown = show;
        if (show)
            AnimatingRect.Animate.ShowCanvasGroup(GarageVarHolder.Instance.changeCar_CG);
        else
            AnimatingRect.Animate.CloseCanvasGroup(GarageVarHolder.Instance.changeCar_CG);
    }

    /// <summary>Gives up browsing: the current car is the one looked at again.</summary>
    public void LookAtCurrentCar()
    {
        quasiCurrentCar = ProfileKeys.CurrentCar.Value;
        GarageCameraMove.Instance.car = currentCar;
        ChangeCarVisibility(false);
    }

    public void ChangeBuyChoose(bool value)
    {
        BuyOrChoose = value;
        Run(ShowCars(car => value || (allCars[car].Active && IsOwned(car))));
    }

    // Cars drive past each other at close quarters.
    protected override void OnStart() => Engine.Physics.SetCollision(Layers.PlayerCar, Layers.PlayerCar, false);

    protected override void OnDisable() => Engine.Physics.SetCollision(Layers.PlayerCar, Layers.PlayerCar, true);

    private static bool IsOwned(int car) => CarKeys.Owned(car).Value;

    private void Browse(int direction)
    {
        if (!mayChange)
            return;
        MenuSoundLibrary.MS.PlayClick();
        if (Neighbour(direction) is { } car)
            LookAt(car);
        else
            Engine.Log.Warning("you have no cars !!!");

        if (!BuyOrChoose)
        {
            ChangeCarVisibility(quasiCurrentCar != ProfileKeys.CurrentCar.Value);
            return;
        }

        int required = CarKeys.RequiredLevel(quasiCurrentCar).Value;
        lockImage.Visible = ProfileKeys.Level.Value < required;
        requiredLevelText.Text = LocalizationManager.Text("ReqLvl") + required;
        BuyingWorkshop.Instance.UpdaterForTiny(quasiCurrentCar);
    }

    private int? Neighbour(int direction) => Enumerable.Range(1, allCars.Count)
        .Select(steps => Blend.Wrap(quasiCurrentCar + (steps * direction), allCars.Count))
        .Where(car => BuyOrChoose || IsOwned(car))
        .Cast<int?>()
        .FirstOrDefault();

    private void LookAt(int car)
    {
        quasiCurrentCar = car;
        GarageCameraMove.Instance.car = allCars[car];
        TinyVehicleStats.TinyStats.PrepareMileage(true, car);
        TinyVehicleStats.TinyStats.SetTinyStats(car);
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
