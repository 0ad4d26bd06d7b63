/*
 * Pictures the playground twice, for a newcomer with locked choices and for a player with 5000
 * experience and a best score written before the start.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>The playground and the map chooser.</summary>
internal sealed class PlaygroundShots : ShotSet
{
    public override string Name => "playground";

    public override void Take(Snap snap)
    {
        using (var newcomer = Playtest.InGarage())
        {
            snap(newcomer.OpenPlayground(), "hint");
            snap(newcomer.Pick(GameType.FreeRide).Tap("Go").Wait(0.5f), "chooser-locked");
        }

        using var game = Playtest.InGarage(experience: 5000, arrange: () =>
            RunKeys.BestScore(SceneNames.Desert, RidingMode.Both, TrafficDensity.Big, 0).Value = 48250);
        snap(game.OpenPlayground().Pick(GameType.TimeAttack).Wait(0.6f), "chosen");
        snap(game.Tap("Go").Wait(0.5f).Tap("Daytime/Next"), "chooser-midday-clear");
        game.Tap($"{SceneNames.Desert}/Choose").Tap("Mode/Previous").Tap("Traffic/Next");
        // The daytime went one step on for the picture before, so two steps back land one before
        // the first choice.
        snap(game.Tap("Weather/Previous").Tap("Daytime/Previous").Tap("Daytime/Previous"), "chooser");
    }
}
