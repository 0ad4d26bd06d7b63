/*
 * Operates the story map as a player would, by taps, drags and keys, and checks its filters, its
 * choice of mission, its way back to the garage and the wording of goals. AtLevel opens the map
 * for a player of a given level, with stored keys arranged first. Listed opens the mission list,
 * reads its visible rows and closes it again, so it can be called between other steps on the map.
 * What the screens show is compared with the static keys and the mission data.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Progression;

namespace Korvell.Tests.Game.Progression;

public sealed class StoryMapTests
{
    [Fact]
    public void FiltersChooseWhatTheListAndTheMapShowAndAreRemembered()
    {
        using var game = AtLevel(7, () =>
        {
            StoryKeys.Passed(1).Value = StoryKeys.Passed(10).Value = PassState.Gold;
            StoryKeys.Passed(11).Value = PassState.Silver;
        });
        // With the player at level 7, missions count as near from five levels below up to the
        // player's own.
        var near = MissionMarkers.All.Where(marker => marker.Level is >= 2 and <= 7).Select(marker => marker.Number).ToList();
        var all = Enumerable.Range(1, StoryKeys.MissionCount);

        // A gold mission counts as silver too: missions 1 and 10 are gold and 11 is silver, which
        // gives 2 and 3.
        Assert.Equal(
            ("2", "3", "7"), (game.Text("StoryHeader/Gold"), game.Text("StoryHeader/Silver"), game.Text("StoryHeader/Level")));
        Assert.False(game.Sees("Pins/Mission 1"));
        Assert.Equal(near, Listed(game));
        // Mission 10 is gold and drops out here. Except ignores numbers that are absent, so this
        // step shows something only while mission 10 lies in the near range.
        Assert.Equal(near.Except([10]), Listed(game.Tap("Filter").Tap("Filters/NearLevelNotGold").Press(Key.Escape)));
        Assert.Equal(all, Listed(game.Tap("Filter").Tap("Filters/All").Press(Key.Escape)));
        Assert.True(game.Sees("Pins/Mission 1"));
        game.Tap("Filter").Tap("Filters/NotGold");
        // The filter chosen before the restart must still apply. Mission 11 stays listed because
        // silver is not gold.
        Assert.Equal(all.Except([1, 10]), Listed(game.Restart().EnterGarage().Open(GameType.Story)));
    }

    /// <summary>At the top level no mission lies near the player's level, which is the filter that the map opens with.</summary>
    [Fact]
    public void AFilterThatLeavesNoMissionSaysSoAndOffersThemAll()
    {
        using var game = AtLevel(50);
        Assert.StartsWith("No mission matches this filter.", game.Text("EmptyFilter"), StringComparison.Ordinal);
        // With the list open, the message and its button belong to the list, and the map's own
        // message is hidden.
        Assert.True(game.Tap("List").Sees("EmptyList/ShowAll") && !game.Sees("EmptyFilter"));

        game.Press(Key.Escape).Tap("EmptyFilter/ShowAll");
        Assert.Equal((MissionFilter.All, false), (StoryKeys.Filter.Value, game.Sees("EmptyFilter")));
        Assert.Equal(Enumerable.Range(1, StoryKeys.MissionCount), Listed(game));
    }

    [Fact]
    public void TheHighlightedMissionIsTheOneBriefedAndLaunchedIfTheLevelAllows()
    {
        // Shows all missions, so that 6 and 9 have rows whatever their levels.
        using var game = AtLevel(1, () => StoryKeys.Filter.Value = MissionFilter.All);
        Assert.Equal("Mission 1", game.Text("Briefing/Number"), ignoreCase: true);

        // Mission 9 is beyond level 1. It can be highlighted, but launching it only explains why
        // and must not start loading.
        game.Tap("List").Tap("Missions/9/Choose").Tap("Launch").Wait(0.2f);
        Assert.Equal(LocalizationManager.Text("YouNeedChooseStory"), game.Text("Bonus/Description"));
        Assert.False(LoadingScreenBarSystem.IsShown);

        // The camera is still on its way to mission 9.
        game.Tap("Missions/6/Choose");
        Assert.Equal("Mission 6", game.Text("Briefing/Number"), ignoreCase: true);
        Assert.Equal((true, false), (game.Sees("Missions/6/Highlight"), game.Sees("Missions/9/Highlight")));

        // The launch must take the mission picked last, along with its map, and nothing of the
        // refused attempt at mission 9.
        game.Tap("Launch").Continue().StartRun();
        Assert.Equal(
            (GameType.Story, 6, SceneNames.Outskirts), (RunKeys.GameType.Value, StoryKeys.Mission.Value, RunKeys.MapName.Value));
    }

    [Fact]
    public void TheMapFollowsTheMouseAndBackRestoresTheGarage()
    {
        using var game = AtLevel(0);
        var bay = PlayerInventory.Instance.carInformations[0].startGaragePos;
        var before = game.Rect("Pins/Mission 3").ScreenPosition;

        game.Drag(new Vector2(800, 260), new Vector2(700, 260)).Frames(1);
        // The pin follows the drag of 100 to the left one for one, with 15 of leeway either way.
        Assert.InRange(before.X - game.Rect("Pins/Mission 3").ScreenPosition.X, 85, 115);

        game.Tap("Pins/Mission 3").Press(Key.Escape).Frames(2);
        // The car has to stand at the height of its bay again, and the game type chosen by opening
        // the map is taken back.
        Assert.Equal(bay.Y, PlayerInventory.Instance.currentCar.Position.Y, 0.05f);
        Assert.Equal(GameType.NotChosen, RunKeys.GameType.Value);

        game.Pick(GameType.Story).Tap("Go").Wait(1.2f).Tap("Launch");
        // The pin tapped on the earlier visit is no longer highlighted, so launching now asks for
        // a choice instead of starting mission 3.
        Assert.Equal((true, false), (game.Sees("Invitation"), game.Sees("Pins/Mission 3/Highlight")));
        Assert.True(game.Press(Key.Escape).Press(Key.Escape).Wait(0.5f).CanTap("Navigation/Play"));
    }

    [Fact]
    public void TheLegendTakesThePlaceOfTheHintAndItsKeyLaunchesNothing()
    {
        using var game = Playtest.InGarage().Open(GameType.Story);
        Assert.False(game.Sees("LegendPage"));
        // The tuple is evaluated from left to right, so the hint panel is read after the legend
        // has been opened.
        Assert.Equal((true, null), (game.Tap("Legend").Wait(0.3f).Sees("LegendPage"), Tutorial.Instance.currentPanel));
        // Enter closes the legend and must go no further, as the same key could otherwise launch
        // the mission behind it.
        Assert.False(game.Press(Key.Enter).Frames(2).Sees("LegendPage") || LoadingScreenBarSystem.IsShown);
    }

    [Fact]
    public void EveryMarkerCanBeBroughtIntoReachInTheNarrowestWindow()
    {
        using var game = AtLevel(0, () => StoryKeys.Filter.Value = MissionFilter.All);
        game.Engine.Display.Resize(1024, 768);
        // Long frames get through the wait after each marker with fewer steps.
        game.FrameSeconds = GameTime.LongestFrame;
        game.Frames(2);

        // The lambda asserts nothing itself: the test fails only if a tap throws because its pin
        // cannot be reached.
        Assert.All(MissionMarkers.All, marker => game.Tap($"Pins/Mission {marker.Number}").Wait(1.2f));
    }

    /// <summary>
    /// Units 1 stands for kilometres and 0 for miles: the same goal reads 1.0 km or, at 0.62 miles,
    /// 0.6 mi.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Drive 1.0 km within 00:01:00", "Finish within 00:00:45")]
    [InlineData(1, 0, "Drive 0.6 mi within 00:01:00", "Finish within 00:00:45")]
    [InlineData(34, 1, "Score 2000 points and\nuse mods for 10 seconds within 00:01:00", "Finish without hitting another car")]
    [InlineData(101, 1, "Score 1000000 points within 01:00:00", "Finish within 00:40:00")]
    public void GoalsReadAsSentences(int mission, int units, string goals, string bonus)
    {
        using var game = CoreStage.Start(() => PreferenceKeys.DisplayUnits.Value = units);
        var story = VehicleStats.Instance.storyHolder[mission];

        Assert.Equal((goals, bonus), (MissionTexts.Goals(story), MissionTexts.Bonus(story)));
    }

    /// <summary>
    /// Sets the level through experience, 700 past its threshold. The step to the next level must
    /// be larger than that, or a test would start one level too high.
    /// </summary>
    private static Playtest AtLevel(int level, Action? arrange = null) =>
        Playtest.InGarage(experience: PlayerLevels.Threshold(level) + 700, arrange: arrange).Open(GameType.Story);

    private static List<int> Listed(Playtest game)
    {
        // Rows are named by their mission number, and those filtered out are inactive. ToList
        // reads them before Escape closes the list.
        var rows = game.Tap("List").Rect("Missions").Owner.Children.Where(row => row.Active)
            .Select(row => int.Parse(row.Name)).ToList();
        game.Press(Key.Escape);
        return rows;
    }
}
