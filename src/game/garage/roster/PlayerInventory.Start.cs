using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Game.Garage;

// Opening the garage, and making the profile the first time.
public sealed partial class PlayerInventory
{
    /// <summary>With exactly this much experience, the starter car is given its mod again.</summary>
    private const float StarterModExperience = 6000;

    private const float AimDelay = 0.1f;
    private const float SetUpPause = 0.5f;

    /// <summary>Long enough for every car's reset to have ended.</summary>
    private const float ResetSeconds = 1;

    /// <summary>Returns to choosing among one's own cars, at the current one.</summary>
    public void LeteteteStart() => Run(LetsStart());

    protected override void OnEnable() => LeteteteStart();

    private IEnumerator<Wait> LetsStart()
    {
        Time.PhysicsStep = GameTime.DefaultPhysicsStep;
        if (!ProfileKeys.FirstRun.Value)
            Run(SetOnlyOnce());
        else if (ProfileKeys.Experience.Value == StarterModExperience)
            CarLedger.FitStarterMod();
        if (ProfileKeys.FirstRun.Value)
            ProfileKeys.CurrentCar.Correct();

        quasiCurrentCar = ProfileKeys.CurrentCar.Value;
        BuyOrChoose = false;
        yield return Wait.For(ShowCars(IsOwned));
        yield return Wait.Seconds(AimDelay);
        GarageCameraMove.Instance.car = allCars[quasiCurrentCar];
    }

    /// <summary>The flag is written last, so a set-up that is cut short runs again in full.</summary>
    private IEnumerator<Wait> SetOnlyOnce()
    {
        ProfileKeys.CurrentCar.Value = CarKeys.StarterCar;
        yield return Wait.Seconds(SetUpPause);

        Wallet.Balance = default;
        for (int car = 0; car < allCars.Count; car++)
            StoredPaint.Save(car, NPCcarData.StarterPaint(car));
        yield return Wait.Seconds(SetUpPause);

        for (int car = 0; car < allCars.Count; car++)
        {
            BuyingWorkshop.Instance.OnceOnStartGame(car);
            yield return Wait.Frame;
        }

        StatisticsKeys.Player.Reset();
        yield return Wait.Seconds(ResetSeconds);

        CarKeys.Owned(CarKeys.StarterCar).Value = true;
        allCars[CarKeys.StarterCar].Active = true;
        ProfileKeys.FirstRun.Value = true;
    }
}
