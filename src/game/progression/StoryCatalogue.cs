/*
 * Turns each row of the mission table into a StoryItems. Enumeration is lazy, so every pass over
 * the result builds new items and looks their goal texts up again.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>Makes the story's missions from the table, with their goals written in the present language.</summary>
public static class StoryCatalogue
{
    public static IEnumerable<StoryItems> Make() => MissionTable.Rows.Select(Mission);

    /// <summary>
    /// The number of the kind forms the text key, so Distance reads SMI_0 and NoHit SMI_8;
    /// renumbering GoalKind would change the texts. None skips the lookup.
    /// </summary>
    private static string GoalText(GoalKind kind) => kind == GoalKind.None ? "" : LocalizationManager.Text($"SMI_{kind:D}");

    /// <summary>
    /// The special description holds the second goal's text, while the other special fields carry
    /// the bonus.
    /// </summary>
    private static StoryItems Mission(MissionRow row) => new()
    {
        storyID = row.Number,
        normalMissionDesc = GoalText(row.Goal),
        normalMissionInt = row.Goal,
        normalMissionValue = row.Target,
        normalMissionTimeFor = row.TimeLimit,
        normalMissionReward = row.Reward,
        normalMissonExperience = row.Experience,
        specialMissionDesc = GoalText(row.Second),
        secondMissionInt = row.Second,
        secondMissionValue = row.SecondTarget,
        specialMissionInt = row.Bonus,
        specialMissionValue = row.BonusTime,
        specialMissionReward = row.BonusReward,
        specialMissionType = row.BonusInMoney,
        specialMissonExperience = row.BonusExperience,
    };
}
