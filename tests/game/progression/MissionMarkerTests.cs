/*
 * Checks the mission markers against the progression they belong to. The first test walks the
 * missions in order, adding up what they pay, and keeps each required level near what a player
 * would have reached. The second looks for goals that could not be met with the riding mode and
 * the cars available at that level.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.VehicleTables;
using Korvell.Game.Workshop;

namespace Korvell.Tests.Game.Progression;

public sealed class MissionMarkerTests
{
    [Fact]
    public void LevelsNeverFallAndKeepPaceWithTheExperienceThatEarlierMissionsPay()
    {
        using var game = CoreStage.Start();
        // One sum assumes that no special goal was met, the other that all were; real players fall
        // between them.
        var (plain, withBonuses, before) = (0f, 0f, 0);

        Assert.Equal(Enumerable.Range(1, StoryKeys.MissionCount), MissionMarkers.All.Select(marker => marker.Number));
        foreach (var marker in MissionMarkers.All)
        {
            // Integer division rounds down: levels 10 and 13 give 11, which allows 10 to 12 after
            // mission 30.
            int midway = (PlayerLevels.LevelAt(plain) + PlayerLevels.LevelAt(withBonuses)) / 2;
            var (least, most) = marker.Number switch
            {
                <= 4 => (0, 0),
                <= 30 => (0, PlayerLevels.LevelAt(plain)),
                _ => (midway - 1, midway + 1),
            };
            // Raising the lower bound to the previous marker's level is what keeps levels from
            // falling.
            Assert.InRange(marker.Level, Math.Max(least, before), most);

            var story = VehicleStats.Instance.storyHolder[marker.Number];
            // Added after the check, so a mission's own pay never counts towards its required
            // level.
            plain += story.normalMissonExperience;
            withBonuses += story.normalMissonExperience + story.specialMissonExperience;
            before = marker.Level;
        }
    }

    [Fact]
    public void EveryGoalCanBeMetInItsModeWithACarThatMoneyBuysByThen()
    {
        using var game = CoreStage.Start();

        Assert.All(MissionMarkers.All, marker =>
        {
            var story = VehicleStats.Instance.storyHolder[marker.Number];
            // Only cars that cost no gems and are open at the marker's level count. Max throws on
            // an empty list, so a mission without such a car fails too.
            float fastest = CarTables.All
                .Where(car => PriceList.Car(car.Car).Gems == 0 && CarKeys.RequiredLevel(car.Car).Value <= marker.Level)
                .Max(car => car[RawStat.TopSpeed].TopValue);
            (GoalKind, float)[] goals =
                [(story.normalMissionInt, story.normalMissionValue), (story.secondMissionInt, story.secondMissionValue)];
            foreach (var (goal, target) in goals)
            {
                if (goal is GoalKind.WrongWay or GoalKind.Score or GoalKind.Combo)
                    Assert.NotEqual(RidingMode.Forward, marker.Mode);
                // Target over time is the average speed needed, and 3.6 turns metres per second
                // into km/h: 3000 m in 100 s needs 108. It has to stay at least 1 below the top
                // speed of the fastest car.
                if (goal is GoalKind.Distance or GoalKind.WrongWay or GoalKind.HighSpeed)
                    Assert.InRange(target / story.normalMissionTimeFor * 3.6f, 0, fastest - 1);
            }
        });
    }
}
