using Korvell.Game.Core;
using static Korvell.Game.Core.LocalizationManager;

namespace Korvell.Game.Progression;

/// <summary>A mission's goals, put into words for the story map.</summary>
public static class MissionTexts
{
    /// <summary>The main goal, the second if there is one, and the time limit.</summary>
    public static string Goals(StoryItems story)
    {
        string goals = story.normalMissionDesc + Target(story.normalMissionInt, story.normalMissionValue);
        if (story.HasSecondGoal)
        {
            // The second goal goes on with the sentence, so it loses its capital.
            string second = char.ToLowerInvariant(story.specialMissionDesc[0]) + story.specialMissionDesc[1..];
            goals += $"{Text("AND")}\n{second}{Target(story.secondMissionInt, story.secondMissionValue)}";
        }

        return goals + (story.HasTimeLimit ? Text("In") + Figures.Duration(story.normalMissionTimeFor) : Text("NoHealthReduce"));
    }

    public static string Bonus(StoryItems story) =>
        story.specialMissionInt == GoalKind.InTime ? Text("SMT") + Figures.Duration(story.specialMissionValue) : Text("SMD");

    private static string Target(GoalKind kind, float value) => GoalUnit.Of(kind).Target(value);
}
