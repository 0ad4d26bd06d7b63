using Korvell.Game.Core;

namespace Korvell.Game.Garage;

// Looking from car to car, among one's own or at the dealer.
public sealed partial class PlayerInventory
{
    private bool changeCarShown;

    /// <summary>The dealer's notice on a car that needs a higher level.</summary>
    public required UiBehaviour lockImage { get; init; }

    public required Label requiredLevelText { get; init; }

    public void NextCar() => Browse(1);

    public void PreviousCar() => Browse(-1);

    /// <summary>After a sale at the dealer: the next car that the player still owns becomes the current one.</summary>
    public void TakeNextOwnedCar()
    {
        MenuSoundLibrary.MS.PlayClick();
        if (Neighbour(1, anyCar: false) is { } car)
            LookAt(car);
        ChangeCar();
    }

    /// <summary>Gives up browsing: the current car is the one looked at again.</summary>
    public void LookAtCurrentCar()
    {
        quasiCurrentCar = ProfileKeys.CurrentCar.Value;
        GarageCameraMove.Instance.car = currentCar;
        ChangeCarVisibility(false);
    }

    public void ChangeCarVisibility(bool show)
    {
        // A fade starts from its far end, so one that changes nothing would flash.
        if (show != changeCarShown)
            ChangeVisi(show);
    }

    private void ChangeVisi(bool show)
    {
        changeCarShown = show;
        if (show)
            AnimatingRect.Animate.ShowCanvasGroup(GarageVarHolder.Instance.changeCar_CG);
        else
            AnimatingRect.Animate.CloseCanvasGroup(GarageVarHolder.Instance.changeCar_CG);
    }

    private void Browse(int direction)
    {
        if (!mayChange)
            return;
        MenuSoundLibrary.MS.PlayClick();
        if (Neighbour(direction, anyCar: BuyOrChoose) is { } car)
            LookAt(car);
        else
            Engine.Log.Warning("you have no cars !!!");

        if (BuyOrChoose)
            ShowOffer(quasiCurrentCar);
        else
            ChangeCarVisibility(quasiCurrentCar != ProfileKeys.CurrentCar.Value);
    }

    /// <summary>The nearest car on show in a direction, round the row. A lone car is its own neighbour.</summary>
    private int? Neighbour(int direction, bool anyCar)
    {
        for (int steps = 1; steps <= allCars.Count; steps++)
        {
            int car = Blend.Wrap(quasiCurrentCar + steps * direction, allCars.Count);
            if (anyCar || IsOwned(car))
                return car;
        }

        return null;
    }

    private void LookAt(int car)
    {
        quasiCurrentCar = car;
        GarageCameraMove.Instance.car = allCars[car];
        TinyVehicleStats.TinyStats.PrepareMileage(true, car);
        TinyVehicleStats.TinyStats.SetTinyStats(car);
    }

    private void ShowOffer(int car)
    {
        int required = CarKeys.RequiredLevel(car).Value;
        lockImage.Visible = ProfileKeys.Level.Value < required;
        requiredLevelText.Compose(() => LocalizationManager.Text("ReqLvl") + required);
        Offered?.Invoke(car);
    }
}
