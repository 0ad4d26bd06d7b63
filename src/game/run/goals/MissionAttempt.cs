using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Run;

/// <summary>A story mission being played: its goals, its two clocks and whether the bonus still holds.</summary>
public sealed class MissionAttempt(StoryItems story)
{
    private bool wasHit;

    public Goal Main { get; } = new(story.normalMissionInt, story.normalMissionValue);
    public Goal? Second { get; } = story.HasSecondGoal ? new(story.secondMissionInt, story.secondMissionValue) : null;

    /// <summary>None when the mission is untimed.</summary>
    public RunClock? Clock { get; } = story.HasTimeLimit ? new(story.normalMissionTimeFor) : null;

    /// <summary>None when the bonus is for not hitting traffic.</summary>
    public RunClock? BonusClock { get; } = story.specialMissionInt == GoalKind.InTime ? new(story.specialMissionValue) : null;

    public bool BonusIsLost => BonusClock?.HasRunOut ?? wasHit;
    public bool IsPassed => Main.IsReached && Second?.IsReached != false;
    public bool IsOutOfTime => Clock?.HasRunOut == true;

    /// <summary>How the mission would be recorded if it ended now.</summary>
    public PassState State => !IsPassed ? PassState.NotPassed : BonusIsLost ? PassState.Silver : PassState.Gold;

    public void Count(GoalKind kind, float value)
    {
        Main.Count(kind, value);
        Second?.Count(kind, value);
    }

    public void NoteTrafficHit() => wasHit = true;

    public void Advance(float seconds)
    {
        Clock?.Take(seconds);
        BonusClock?.Take(seconds);
    }
}
