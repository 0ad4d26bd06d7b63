/*
 * Holds the ids by which achievements and leaderboards are reported to the games service. Each
 * constant's value is its own name through nameof, and the same string serves as the text key of
 * the displayed name, so renaming a constant changes both. Feat pairs the achievement ids with
 * thresholds and Leaderboard pairs its ids with saved results; Achievement then sends them on.
 */
namespace Korvell.Game.Progression;

/// <summary>The achievements and leaderboards. services.json can map each to an identifier of the games service.</summary>
public static class GamesServiceIds
{
    /// <summary>
    /// The figure in a name is not read by code: the threshold that counts stands beside the id in
    /// Feat. Each threshold reached is reported, so a best speed of 210 reports the 150 and 200 ids
    /// but not 280.
    /// </summary>
    public const string achievement_reach_150_kph = nameof(achievement_reach_150_kph);
    public const string achievement_reach_200_kph = nameof(achievement_reach_200_kph);
    public const string achievement_reach_280_kph = nameof(achievement_reach_280_kph);
    public const string achievement_reach_350_kph = nameof(achievement_reach_350_kph);
    /// <summary>
    /// Feat divides the saved metres by the metres in a kilometre before it compares them with
    /// these thresholds.
    /// </summary>
    public const string achievement_drive_wrong_way_50_km = nameof(achievement_drive_wrong_way_50_km);
    public const string achievement_drive_wrong_way_200_km = nameof(achievement_drive_wrong_way_200_km);
    public const string achievement_drive_wrong_way_1000_km = nameof(achievement_drive_wrong_way_1000_km);
    public const string achievement_drive_wrong_way_5000_km = nameof(achievement_drive_wrong_way_5000_km);
    public const string achievement_high_speed_50_km = nameof(achievement_high_speed_50_km);
    public const string achievement_high_speed_200_km = nameof(achievement_high_speed_200_km);
    public const string achievement_high_speed_1000_km = nameof(achievement_high_speed_1000_km);
    public const string achievement_high_speed_5000_km = nameof(achievement_high_speed_5000_km);
    public const string achievement_near_miss_50 = nameof(achievement_near_miss_50);
    public const string achievement_near_miss_200 = nameof(achievement_near_miss_200);
    public const string achievement_near_miss_1000 = nameof(achievement_near_miss_1000);
    public const string achievement_near_miss_5000 = nameof(achievement_near_miss_5000);
    /// <summary>
    /// Counts the cars whose owned key is set, not purchases.
    /// </summary>
    public const string achievement_own_3_cars = nameof(achievement_own_3_cars);
    public const string achievement_own_5_cars = nameof(achievement_own_5_cars);
    public const string achievement_own_8_cars = nameof(achievement_own_8_cars);
    public const string achievement_level_5 = nameof(achievement_level_5);
    public const string achievement_level_10 = nameof(achievement_level_10);
    public const string achievement_level_15 = nameof(achievement_level_15);
    public const string achievement_level_20 = nameof(achievement_level_20);
    public const string achievement_level_25 = nameof(achievement_level_25);
    /// <summary>
    /// These figures are seconds of mod use: 420 is seven minutes and 18000 is five hours.
    /// </summary>
    public const string achievement_mod_use_60 = nameof(achievement_mod_use_60);
    public const string achievement_mod_use_420 = nameof(achievement_mod_use_420);
    public const string achievement_mod_use_1800 = nameof(achievement_mod_use_1800);
    public const string achievement_mod_use_7200 = nameof(achievement_mod_use_7200);
    public const string achievement_mod_use_18000 = nameof(achievement_mod_use_18000);
    public const string achievement_combo_x4 = nameof(achievement_combo_x4);
    public const string achievement_combo_x8 = nameof(achievement_combo_x8);
    /// <summary>
    /// Earned at a combo of 11, which Feat sets, as the name gives no figure.
    /// </summary>
    public const string achievement_combo_max = nameof(achievement_combo_max);
    /// <summary>
    /// Needs five maxed stats on one and the same car; stats maxed on different cars are not added
    /// up.
    /// </summary>
    public const string achievement_max_stats = nameof(achievement_max_stats);
    /// <summary>
    /// One mod on one car is enough, and that mod's last stat is left out of the test.
    /// </summary>
    public const string achievement_maxed_mod = nameof(achievement_maxed_mod);

    /// <summary>
    /// The two mission boards are not reported while their result is zero; the others are reported
    /// even then.
    /// </summary>
    public const string leaderboard_mission_succed__normal_reward = nameof(leaderboard_mission_succed__normal_reward);
    public const string leaderboard_mission_succed__special_reward = nameof(leaderboard_mission_succed__special_reward);
    /// <summary>
    /// Takes the longest saved time over all traffic densities, whereas the score boards below have
    /// one density each.
    /// </summary>
    public const string leaderboard_time_attack = nameof(leaderboard_time_attack);
    public const string leaderboard_score_record_with_small_traffic = nameof(leaderboard_score_record_with_small_traffic);
    public const string leaderboard_score_record_with_medium_traffic = nameof(leaderboard_score_record_with_medium_traffic);
    public const string leaderboard_score_record_with_big_traffic = nameof(leaderboard_score_record_with_big_traffic);
}
