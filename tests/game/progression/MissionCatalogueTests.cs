/*
 * Checks the story missions held by VehicleStats as soon as the core has started, with no frame
 * run in between. The counts pin down the whole catalogue, so adding or changing a mission means
 * changing them as well.
 */
using Korvell.Game.Core;

namespace Korvell.Tests.Game.Progression;

public sealed class MissionCatalogueTests
{
    [Fact]
    public void TheCatalogueIsCompleteBeforeTheFirstFrame()
    {
        using var game = CoreStage.Start();
        var missions = VehicleStats.Instance.storyHolder.Values;

        // Compares order as well as content: ids must run from 1 without a gap.
        Assert.Equal(Enumerable.Range(1, StoryKeys.MissionCount), missions.Select(mission => mission.storyID));
        Assert.Equal(33, missions.Count(mission => mission.HasSecondGoal));
        Assert.Equal(22, missions.Count(mission => mission.specialMissionInt == GoalKind.NoHit));
        Assert.Equal(34, missions.Count(mission => !mission.specialMissionType));
        // Counts the special goals that ask for a faster finish than the normal time limit.
        Assert.Equal(79, missions.Count(mission =>
            mission.specialMissionInt == GoalKind.InTime && mission.specialMissionValue < mission.normalMissionTimeFor));
    }

    [Fact]
    public void GoalTextsFollowAChangeOfLanguageByThemselves()
    {
        using var game = CoreStage.Start();
        var data = VehicleStats.Instance;

        LocalizationManager.Instance.ChangeAllTexts(LocalizationManager.Polish);

        // The texts are read from the same objects after the switch, without reloading; a mission
        // with no special goal must keep its text empty.
        Assert.StartsWith("Używaj", data.storyHolder[34].specialMissionDesc);
        Assert.Empty(data.storyHolder[1].specialMissionDesc);
    }
}
