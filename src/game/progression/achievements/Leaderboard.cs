using Korvell.Game.Core;
using Korvell.Game.Garage;
using static Korvell.Game.Progression.GamesServiceIds;

namespace Korvell.Game.Progression;

/// <summary>A leaderboard and the saved result that goes on it. Its id is its name's text key.</summary>
/// <param name="ListsZero">Whether the player is reported before there is any result.</param>
public sealed record Leaderboard(string Id, string Icon, Func<float> Best, bool ListsZero = true, string Unit = "")
{
    public static readonly Leaderboard[] All =
    [
        new(leaderboard_mission_succed__normal_reward, "Story", () => MainStats.Instance.sai, ListsZero: false),
        new(leaderboard_mission_succed__special_reward, "Medal", () => MainStats.Instance.gai, ListsZero: false),
        new(leaderboard_time_attack, "TimeAttack", () => Enum.GetValues<TrafficDensity>().Max(BestTime), Unit: " s"),
        Scores(leaderboard_score_record_with_small_traffic, TrafficDensity.Small),
        Scores(leaderboard_score_record_with_medium_traffic, TrafficDensity.Medium),
        Scores(leaderboard_score_record_with_big_traffic, TrafficDensity.Big),
    ];

    private delegate StoreKey<float> RecordKey(string map, RidingMode mode, TrafficDensity traffic, int car);

    private static Leaderboard Scores(string id, TrafficDensity traffic) =>
        new(id, $"Traffic{traffic}", () => (float)ScorePoints.Whole(Saved(RunKeys.BestScore, traffic).Max()));

    private static float BestTime(TrafficDensity traffic) => Saved(RunKeys.BestTimeAttack, traffic).Max();

    /// <summary>A record on every map, in every riding mode and with every car.</summary>
    private static IEnumerable<float> Saved(RecordKey keyOf, TrafficDensity traffic) =>
        from map in SceneNames.Maps
        from mode in Enum.GetValues<RidingMode>()
        from car in Enumerable.Range(0, CarKeys.CarCount)
        select keyOf(map, mode, traffic, car).Value;
}
