using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Workshop;

namespace Korvell.Playtesting;

// Getting to the garage, and about in it.
public sealed partial class Playtest
{
    /// <summary>Experience with which the garage no longer opens on a hint, though the player is still at level 0.</summary>
    public const float PastTheHints = 700;

    /// <summary>Starts the real game for a returning player, and plays on until the garage is ready.</summary>
    public static Playtest InGarage(
        int money = 0, int gems = 0, float experience = 0, Action? arrange = null, PlaytestOptions? options = null) =>
        Launch(ReturningPlayer(money, gems, experience, arrange), options).EnterGarage().DismissHint();

    /// <summary>The profile of a returning player who owns the first car; <paramref name="arrange"/> writes the rest.</summary>
    public static Action ReturningPlayer(int money = 0, int gems = 0, float experience = 0, Action? arrange = null) => () =>
    {
        ProfileKeys.FirstOpen.Value = ProfileKeys.FirstRun.Value = true;
        for (int car = 0; car < CarKeys.CarCount; car++)
            CarLedger.SetOnlyOnStartGame(car);
        CarKeys.Owned(CarKeys.StarterCar).Value = true;
        Wallet.Balance = new(money, gems);
        ProfileKeys.Experience.Value = experience;
        ProfileKeys.Level.Value = PlayerLevels.LevelAt(experience);
        arrange?.Invoke();
    };

    /// <summary>Waits for the loading screen's button and presses it.</summary>
    public Playtest Continue() => Hurry(() => CanTap("LoadingScreen/Continue")).Tap("LoadingScreen/Continue");

    /// <summary>From the loading screen to the end of the garage's fly-in.</summary>
    public Playtest EnterGarage() => Continue().Hurry(() => GarageCameraMove.Instance.HasLanded);

    /// <summary>Sets off for the workshop and skips the drive.</summary>
    public Playtest OpenWorkshop() => Tap("Navigation/Workshop").SkipDrive().Wait(0.5f).DismissHint();

    /// <summary>Presses the skip button of a drive, once it has slid in.</summary>
    public Playtest SkipDrive() => Hurry(() => CanTap("Skip")).Wait(0.4f).Tap("Skip");

    /// <summary>Closes the tutorial's hint, if one is up.</summary>
    public Playtest DismissHint() => CanTap("Tutorial/Dismiss") ? Tap("Tutorial/Dismiss") : this;

    /// <summary>Waits for a condition in the longest frames that the engine plays.</summary>
    public Playtest Hurry(Func<bool> condition)
    {
        float usual = FrameSeconds;
        FrameSeconds = GameTime.LongestFrame;
        WaitUntil(condition);
        FrameSeconds = usual;
        return this;
    }
}
