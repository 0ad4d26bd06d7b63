/*
 * Plays the garage as three players: a newcomer, one on mission 43 and one at the top level. Each
 * player's story map is reached and snapped through a chain of taps and waits. A picture starts
 * from the screen that the one before it left open, so the order of the taps matters.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>The story map at the start of the story and far into it, with its filters and its list.</summary>
internal sealed class StoryMapShots : ShotSet
{
    public override string Name => "story";

    public override void Take(Snap snap)
    {
        using (var newcomer = Playtest.InGarage())
        {
            snap(newcomer.Open(GameType.Story), "start");
            snap(newcomer.DismissHint().Tap("Legend").Wait(0.5f), "legend");
        }

        using var game = Playtest.InGarage(experience: 45000, arrange: () =>
        {
            ProfileKeys.Name.Value = "Łucja";
            StoryKeys.Mission.Value = 43;
            // Stops short of 43, the mission set above. Mission 42 divides by three and gets
            // silver, mission 41 gets gold.
            for (int mission = 1; mission < 43; mission++)
                StoryKeys.Passed(mission).Value = mission % 3 == 0 ? PassState.Silver : PassState.Gold;
        });
        snap(game.Open(GameType.Story), "country");
        snap(game.Tap("Filter").Tap("Filters/All"), "filters");
        snap(game.Tap("Discard").Tap("List").Tap("Missions/20/Choose").Wait(1.2f), "list");
        snap(game.Tap("Missions/88/Choose").Tap("Discard").Wait(1.2f), "desert");

        using var champion = Playtest.InGarage(experience: PlayerLevels.Threshold(PlayerLevels.Top) + 1234);
        snap(champion.Wait(3), "top-level-header");
        snap(champion.Open(GameType.Story).DismissHint().Wait(1.5f), "top-level");
    }
}
