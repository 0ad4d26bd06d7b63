/*
 * Goes through one long first launch, where screens are opened from where the last step left off,
 * and then launches a second game for a returning player. Escape is the way back between screens,
 * so a missing press would leave the next tap on the wrong one.
 */
using Korvell.Game.Garage;

namespace Korvell.Playtesting.Shots;

/// <summary>A first launch, then the garage's own screens.</summary>
internal sealed class GarageShots : ShotSet
{
    public override string Name => "garage";

    public override void Take(Snap snap)
    {
        using var game = Playtest.Launch();
        snap(game.Wait(0.2f), "loading");
        snap(game.WaitFor("Continue"), "loaded");
        snap(game.Continue().Wait(12), "welcome");
        snap(game.DismissHint().Tap("Header/Coins").Wait(0.5f), "tip");
        snap(game.Press(Key.Escape).Tap("Rename").Wait(0.5f), "rename");
        snap(game.TypeKeys("ABC").Wait(0.2f), "rename-typing");
        snap(game.Click(game.Rect("Window/Plate_Hint").ScreenArea.Centre).Wait(0.5f), "rename-beside");
        // The first Escape leaves the renaming, the second brings up the question about quitting.
        snap(game.Press(Key.Escape).Wait(0.5f).Press(Key.Escape).Wait(0.6f), "quit");
        snap(game.Press(Key.Escape).Wait(0.6f).Tap("Navigation/Funders").Wait(0.5f), "funders");
        snap(game.Tap("SilverGold").Wait(0.5f), "funders-silver-gold");
        snap(game.Press(Key.Escape).Tap("Menu/Diamond").Wait(3), "funders-diamond");
        game.Press(Key.Escape).Press(Key.Escape).Wait(3).Tap("Navigation/Workshop");
        // Waits for the drive to end, then gives the view two more seconds.
        snap(game.WaitUntil(() => !GarageCameraMove.Instance.IsDriving).Wait(2), "workshop");

        // The header slides in three seconds before the fly-in lands, already with the player's figures.
        using var returning = Playtest.Launch(Playtest.ReturningPlayer(money: 12500, gems: 8, experience: 5000));
        snap(returning.Continue().Wait(7.4f), "header-in");
    }
}
