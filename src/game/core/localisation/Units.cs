namespace Korvell.Game.Core;

/// <summary>Writes distances and speeds in the units that the player has chosen.</summary>
public static class Units
{
    public const float MetresPerKilometre = 1000;

    private const float KilometresPerMile = 1.6f;

    public static string Distance(float kilometres, string format) =>
        PreferenceKeys.Metric ? kilometres.ToString(format) + " km" : (kilometres / KilometresPerMile).ToString(format) + " mi";

    public static string Speed(float kph) => PreferenceKeys.Metric ? $"{kph:F1} kph" : $"{kph / KilometresPerMile:F1} mph";
}
