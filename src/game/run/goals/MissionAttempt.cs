using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>A story mission being played: its goals, its two clocks and whether the bonus still holds.</summary>
public sealed class MissionAttempt(StoryItems story)
{
    public StoryItems Story => story;

    public Goal Main { get; } = new(story.normalMissionInt, story.normalMissionValue);
    public Goal? Second { get; } = story.HasSecondGoal ? new(story.secondMissionInt, story.secondMissionValue) : null;

    /// <summary>None when the mission is untimed. It must then be driven without hitting traffic.</summary>
    public RunClock? normalMissionTimer { get; } = story.HasTimeLimit ? new(story.normalMissionTimeFor) : null;

    /// <summary>None when the bonus is for not hitting traffic.</summary>
    public RunClock? specialMissionTimer { get; } =
        story.specialMissionInt == GoalKind.InTime ? new(story.specialMissionValue) : null;

    public bool specialMissionFailed { get; private set; }

    public bool missionPassed => Main.IsReached && Second?.IsReached != false;

    /// <summary>How the mission would be recorded if it ended now.</summary>
    public PassState State => !missionPassed ? PassState.NotPassed : specialMissionFailed ? PassState.Silver : PassState.Gold;

    public void Count(GoalKind kind, float value)
    {
        Main.Count(kind, value);
        Second?.Count(kind, value);
    }

    public void LoseBonus() => specialMissionFailed = true;
}
