namespace Korvell.Game.Core;

// The story catalogue. Its goal texts are held already translated, so the localisation manager must be created first.
public sealed partial class VehicleStats
{
    /// <summary>Makes the story's missions, in the present language. The story's own subsystem hands it in.</summary>
    public required Func<IEnumerable<StoryItems>> Catalogue { get; init; }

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

    private IEnumerator<Wait> MakeMissionsStart()
    {
        foreach (var mission in Catalogue())
            missions.TryAdd(mission.storyID, mission);

        yield return Wait.Frame;
        ReStatsConfig();
    }
}
