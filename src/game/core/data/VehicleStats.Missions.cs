using Korvell.Game.Progression;

namespace Korvell.Game.Core;

// The story catalogue. Its goal texts are held already translated, so the localisation manager must be created first.
public sealed partial class VehicleStats
{
    private readonly Dictionary<int, StoryItems> missions = [];

    public IReadOnlyDictionary<int, StoryItems> storyHolder => missions;

    public StoryItems CurrentMission => missions[StoryKeys.Mission.Value];

    public void RemakeMissionsChangeLanguage()
    {
        missions.Clear();
        Run(MakeMissionsStart());
    }

    /// <summary>Asks the remote configuration for the missions' time limits.</summary>
    public void ReStatsConfig() => Engine.Services.RemoteConfig.Fetch(ApplyRemoteSettings);

    /// <summary>Takes over each limit that the server gives; a missing or senseless one leaves the mission's own.</summary>
    public void ApplyRemoteSettings(RemoteAnswer configResponse)
    {
        if (configResponse.Origin != RemoteOrigin.Server)
            return;

        foreach (var (number, mission) in missions)
        {
            if (configResponse.Values.GetValueOrDefault($"M_NT_{number:D3}") is > 0 and int limit)
                mission.normalMissionTimeFor = limit;
        }
    }

    private static string GoalText(GoalKind kind) => kind == GoalKind.None ? "" : LocalizationManager.Text($"SMI_{kind:D}");

    private IEnumerator<Wait> MakeMissionsStart()
    {
        foreach (var row in MissionTable.Rows)
            AddStoryMission(row);

        yield return Wait.Frame;
        ReStatsConfig();
    }

    private void AddStoryMission(MissionRow row) => missions.TryAdd(row.Number, new StoryItems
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
    });
}
