/*
 * Plays a newcomer's first session in one game: garage, dealer, playground, a driven story run and
 * then the workshop. The numbers in the picture names keep the files in the order of play when
 * sorted.
 */
using Korvell.Game.Core;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Shots;

/// <summary>A new player's first quarter of an hour, with every hint on the screen that it belongs to.</summary>
internal sealed class NewcomerShots : ShotSet
{
    public override string Name => "newcomer";

    public override void Take(Snap snap)
    {
        using var game = Playtest.Launch().EnterGarage();
        snap(game, "01-garage");
        snap(game.Tap("Stats").Wait(1), "02-stats");
        snap(game.Press(Key.Escape).Wait(1).Tap("Navigation/Dealer").Wait(1).Press(Key.Right).Wait(3), "03-dealer");
        snap(game.Press(Key.Escape).Wait(2).OpenPlayground().Wait(1), "04-playground");
        snap(game.Pick(GameType.FreeRide).Tap("Go").Wait(1), "05-chooser");
        snap(game.Press(Key.Escape).Wait(1).Pick(GameType.Story).Tap("Go").Wait(2), "06-story-map");
        snap(game.Tap("Launch").Wait(1.2f), "07-loading");
        snap(game.Continue().Wait(3).Press(Key.Enter).WaitFor("GotIt").Wait(0.5f), "08-driving");
        game.Press(Key.Enter);
        // The autopilot holds the car until the run is over, within 120 seconds, and is let go
        // before the results are tapped.
        using (new Autopilot(game))
            game.WaitUntil(() => game.Car.IsOver, within: 120);

        snap(game.Wait(12).Tap("Further").EnterGarage(), "09-back");
        game.Tap("Navigation/Workshop").WaitFor("RawStats").Wait(1);
        snap(game, "10-workshop");
        snap(game.OpenRawStats(), "11-upgrades");
        // Buys health four times over, so that the last picture shows a level beyond the player's
        // means.
        for (int level = 0; level < 4; level++)
            game.Tap("Health/Plus").Wait(0.5f);
        snap(game.Wait(1), "12-too-dear");
    }
}
