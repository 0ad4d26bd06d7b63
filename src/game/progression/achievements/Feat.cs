using Korvell.Game.Core;
using Korvell.Game.VehicleTables;
using static Korvell.Game.Progression.GamesServiceIds;

namespace Korvell.Game.Progression;

/// <summary>A saved statistic and the achievements that it earns. An achievement's id is its name's text key.</summary>
/// <param name="TextKey">The task, with a place for the threshold.</param>
public sealed record Feat(string Icon, string TextKey, Func<float> Statistic, params (string Id, int Threshold)[] Tiers)
{
    public static readonly Feat Cars = new("Garage", "Feat_Cars", () => AllCars.Count(car => CarKeys.Owned(car).Value),
        (achievement_own_3_cars, 3), (achievement_own_5_cars, 5), (achievement_own_8_cars, 8));

    public static readonly Feat MaxedStats =
        new("Upgrade", "Feat_MaxStats", () => AllCars.Max(MaxedStatsOf), (achievement_max_stats, 5));

    public static readonly Feat MaxedMods =
        new("Nitro", "Feat_MaxedMod", () => AllCars.Max(MaxedModsOf), (achievement_maxed_mod, 1));

    public static readonly Feat[] All =
    [
        new("Speed", "Feat_Speed", () => AllCars.Max(car => StatisticsKeys.HighestSpeed(car).Value),
            (achievement_reach_150_kph, 150), (achievement_reach_200_kph, 200),
            (achievement_reach_280_kph, 280), (achievement_reach_350_kph, 350)) { Measure = FeatMeasure.Speed },
        new("WrongWay", "Feat_WrongWay", () => StatisticsKeys.Player.WrongWayMetres.Value / Units.MetresPerKilometre,
            (achievement_drive_wrong_way_50_km, 50), (achievement_drive_wrong_way_200_km, 200),
            (achievement_drive_wrong_way_1000_km, 1000), (achievement_drive_wrong_way_5000_km, 5000))
        {
            Measure = FeatMeasure.Kilometres,
        },
        new("HighSpeed", "Feat_HighSpeed", () => StatisticsKeys.Player.HighSpeedMetres.Value / Units.MetresPerKilometre,
            (achievement_high_speed_50_km, 50), (achievement_high_speed_200_km, 200),
            (achievement_high_speed_1000_km, 1000), (achievement_high_speed_5000_km, 5000))
        {
            Measure = FeatMeasure.Kilometres,
        },
        new("NearMiss", "Feat_NearMiss", () => StatisticsKeys.Player.NearMisses.Value,
            (achievement_near_miss_50, 50), (achievement_near_miss_200, 200),
            (achievement_near_miss_1000, 1000), (achievement_near_miss_5000, 5000)),
        Cars,
        new("Experience", "Feat_Level", () => ProfileKeys.Level.Value,
            (achievement_level_5, 5), (achievement_level_10, 10), (achievement_level_15, 15),
            (achievement_level_20, 20), (achievement_level_25, 25)),
        new("Mods", "Feat_ModUse", () => StatisticsKeys.Player.ModSeconds.Value,
            (achievement_mod_use_60, 60), (achievement_mod_use_420, 420), (achievement_mod_use_1800, 1800),
            (achievement_mod_use_7200, 7200), (achievement_mod_use_18000, 18000)),
        new("Combo", "Feat_Combo", () => StatisticsKeys.Player.MaxCombo.Value,
            (achievement_combo_x4, 4), (achievement_combo_x8, 8), (achievement_combo_max, 11)),
        MaxedStats,
        MaxedMods,
    ];

    /// <summary>What the statistic counts; kilometres and speeds are shown in the player's units.</summary>
    public FeatMeasure Measure { get; init; }

    /// <summary>The task, its threshold written in the player's units.</summary>
    public string Task(int threshold) => string.Format(LocalizationManager.Text(TextKey), Measure switch
    {
        FeatMeasure.Kilometres => $"{Shown(threshold)} {Units.DistanceName}",
        FeatMeasure.Speed => $"{Shown(threshold)} {Units.SpeedName}",
        _ => Shown(threshold),
    });

    /// <summary>How far the statistic has come towards a threshold, both in the player's units.</summary>
    public string Progress(float reached, int threshold) =>
        $"{Figures.Whole(Math.Floor(Math.Round(InUnits(reached), 6)))} / {Shown(threshold)}";

    /// <summary>A threshold rounded up, so that reaching the figure shown is always enough.</summary>
    private string Shown(int threshold) => Figures.Whole(Math.Ceiling(Math.Round(InUnits(threshold), 6)));

    private double InUnits(double value) => Measure == FeatMeasure.Count ? value : value * Units.Factor;

    private static IEnumerable<int> AllCars => Enumerable.Range(0, CarKeys.CarCount);

    public static int MaxedStatsOf(int car) => UpgradesOf(car, Categories.Raw).Count(IsMaxed);

    /// <summary>A mod's last stat takes no part: it counts as maxed once all its others are.</summary>
    public static int MaxedModsOf(int car) =>
        Categories.Mods.Count(mod => UpgradesOf(car, mod.Category()).SkipLast(1).All(IsMaxed));

    private static IReadOnlyList<Upgrade> UpgradesOf(int car, int category) =>
        CarTables.Of(car).Category(category);

    private static bool IsMaxed(Upgrade upgrade) => upgrade.Level >= upgrade.TopLevel;
}
