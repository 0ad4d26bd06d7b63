/*
 * Checks how level and experience are displayed in the garage header, the story map and the
 * results of a run. The level is stored apart from the experience, so the two can disagree, and
 * the displays have to cope with that: no negative progress, and a full bar at the top level.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Progression;

public sealed class LevelTests
{
    // Some saves hold a level that came without its experience, as the top one may.
    [Theory]
    [InlineData(3, 5000, "3", "500", 0.2f)]
    [InlineData(50, 662510, "50", "MAX", 1)]
    [InlineData(50, 7000, "50", "MAX", 1)]
    [InlineData(4, 1000, "4", "0", 0)]
    public void TheHeaderAndTheStoryMapReadTheLevelAlike(int level, float experience, string shown, string gained, float fill)
    {
        // At level 3, 5000 points show as 500 gained and a fifth of the bar, so the level begins
        // at 4500 and spans 2500. At level 4, 1000 points lie below the level's start and show as
        // 0.
        using var game = Playtest.InGarage(experience: experience, arrange: () => ProfileKeys.Level.Value = level).Wait(3);
        var header = MainStats.Instance;
        Assert.Equal((shown, gained, fill), (header.lvlText.Text, header.expText.Text, header.expFillImage.Fill));

        game.Open(GameType.Story).Wait(1.5f);
        Assert.Equal((shown, gained), (game.Text("StoryHeader/Level"), game.Text("StoryHeader/Experience")));
    }

    [Fact]
    public void TheResultsOfARunAtTheTopLevelShowAFullBar()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Type = GameType.Daily,
            Arrange = () => (ProfileKeys.Level.Value, ProfileKeys.Experience.Value) = (PlayerLevels.Top, 7000),
        });

        game.Wreck().Wait(1).Press(Key.Enter).Wait(3);

        Assert.Equal(("50", "MAX"), (game.Text("Experience/Level"), game.Text("Experience/Progress")));
        // The run must neither lift the level past the top nor pull it down to what 7000 points
        // would give.
        Assert.Equal(PlayerLevels.Top, ProfileKeys.Level.Value);
    }
}
