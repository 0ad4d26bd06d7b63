namespace Korvell.Game.Core;

/// <summary>
/// Writes distances and speeds in the units that the player has chosen. They are kept in kilometres, and in km/h,
/// whatever is shown.
/// </summary>
public static class Units
{
    public const float MetresPerKilometre = 1000;

    /// <summary>The international mile, for distances and speeds alike.</summary>
    public const double KilometresPerMile = 1.609344;

    /// <summary>What kilometres, and kilometres an hour, are multiplied by to be shown.</summary>
    public static double Factor => PreferenceKeys.Metric ? 1 : 1 / KilometresPerMile;

    public static string DistanceName => LocalizationManager.Text(PreferenceKeys.Metric ? "Unit_Km" : "Unit_Mi");

    public static string SpeedName => LocalizationManager.Text(PreferenceKeys.Metric ? "Unit_Kph" : "Unit_Mph");

    public static string Distance(double kilometres, int decimals) =>
        $"{Figures.Decimal(kilometres * Factor, decimals)} {DistanceName}";

    public static string Speed(double kph, int decimals = 0) => $"{Figures.Decimal(kph * Factor, decimals)} {SpeedName}";
}
