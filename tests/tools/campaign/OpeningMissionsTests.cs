/*
 * Plays the first mission from the garage with the campaign's own player, then checks that it
 * passed, that the stored story state matches the outcome, and that the garage camera has landed.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Playtesting.Campaign;

namespace Korvell.Tests.Tools.Campaign;

public sealed class OpeningMissionsTests
{
    [Fact]
    public void TheCampaignsNewPlayerPassesTheFirstMissionAndIsBackInTheGarage()
    {
        using var game = Playtest.Launch().EnterGarage();

        var outcome = new OpeningMissions(game).Play(1);

        Assert.True(outcome.IsPassed, outcome.Account);
        Assert.Equal((outcome.State, true), (StoryKeys.Passed(1).Value, GarageCameraMove.Instance.HasLanded));
    }
}
