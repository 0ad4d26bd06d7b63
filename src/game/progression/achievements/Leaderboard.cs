using Korvell.Game.Core;
using static Korvell.Game.Progression.GamesServiceIds;

namespace Korvell.Game.Progression;

/// <summary>A leaderboard and the saved result that goes on it. Its id is its name's text key.</summary>
public sealed record Leaderboard(string Id, string Icon, Func<float> Best, string Unit = "")
{
    public static readonly Leaderboard[] All =
    [
        new(leaderboard_mission_succed__normal_reward, "Story", () => Missions(PassState.Silver)),
        new(leaderboard_mission_succed__special_reward, "Medal", () => Missions(PassState.Gold)),
        new(leaderboard_time_attack, "TimeAttack", () => Enum.GetValues<TrafficDensity>().Max(BestTime), Unit: " s"),
        new(leaderboard_score_record_with_small_traffic, "TrafficSmall", () => BestOf(RunKeys.BestScore, TrafficDensity.Small)),
        new(leaderboard_score_record_with_medium_traffic, "TrafficMedium",
            () => BestOf(RunKeys.BestScore, TrafficDensity.Medium)),
        new(leaderboard_score_record_with_big_traffic, "TrafficBig", () => BestOf(RunKeys.BestScore, TrafficDensity.Big)),
    ];

    private static int Missions(PassState atLeast) =>
        Enumerable.Range(1, StoryKeys.MissionCount).Count(mission => StoryKeys.Passed(mission).Value >= atLeast);

    private static float BestTime(TrafficDensity traffic) => BestOf(RunKeys.BestTimeAttack, traffic);

    /// <summary>The best of a record over every map, riding mode and car.</summary>
    private static float BestOf(
        Func<string, RidingMode, TrafficDensity, int, StoreKey<float>> record, TrafficDensity traffic) => (
        from map in SceneNames.Maps
        from mode in Enum.GetValues<RidingMode>()
        from car in Enumerable.Range(0, CarKeys.CarCount)
        select record(map, mode, traffic, car).Value).Max();
}
