namespace Korvell.Game.Core;

/// <summary>How well a story mission has been done: silver is a pass, gold a pass with the bonus goal.</summary>
public enum PassState
{
    NotPassed,
    Silver,
    Gold,
}

/// <summary>Which missions the story map lists. "Near level" ones need the player's level or up to five less.</summary>
public enum MissionFilter
{
    All,
    NotGold,
    NearLevel,
    NearLevelNotGold,
}

/// <summary>What is saved about the story missions.</summary>
public static class StoryKeys
{
    public const int MissionCount = 101;

    /// <summary>The mission being played.</summary>
    public static readonly BoundedKey Mission = new(StoreKey.Progress("MissionID", 1), 1, MissionCount);

    public static readonly ChoiceKey<MissionFilter> Filter = new("FilteringInt", MissionFilter.NearLevel);

    public static ChoiceKey<PassState> Passed(int mission) => new($"PassedInt{mission}", PassState.NotPassed);

    public static StoreKey<int> FailedTries(int mission) => StoreKey.Progress($"MissionTryCount_{mission}", 0);
}
