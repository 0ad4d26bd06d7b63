namespace Korvell.Game.Core;

/// <summary>One story mission: a main goal and perhaps a second within a time limit, a bonus goal, and the rewards.</summary>
public sealed class StoryItems
{
    /// <summary>A time limit of this value starts no clock.</summary>
    public const float NoTimeLimit = 10000;

    public required int storyID { get; init; }

    public required string normalMissionDesc { get; init; }
    public required GoalKind normalMissionInt { get; init; }
    public required float normalMissionValue { get; init; }
    public required float normalMissionTimeFor { get; set; }
    public required int normalMissionReward { get; init; }
    public required float normalMissonExperience { get; init; }

    /// <summary>The text of the second goal, not of the bonus goal. Empty when there is none.</summary>
    public required string specialMissionDesc { get; init; }
    public required GoalKind secondMissionInt { get; init; }
    public required float secondMissionValue { get; init; }

    public required GoalKind specialMissionInt { get; init; }

    /// <summary>The seconds within which an <see cref="GoalKind.InTime"/> bonus is won.</summary>
    public required float specialMissionValue { get; init; }
    public required int specialMissionReward { get; init; }

    /// <summary>True when the bonus reward is money, false when it is gems.</summary>
    public required bool specialMissionType { get; init; }
    public required float specialMissonExperience { get; init; }

    public bool HasSecondGoal => secondMissionInt != GoalKind.None;

    public bool HasTimeLimit => normalMissionTimeFor != NoTimeLimit;
}
