namespace Korvell.Game.Core;

/// <summary>Writes distances in the units that the player has chosen.</summary>
public static class Units
{
    public const float KilometresPerMile = 1.6f;

    public static string Distance(float kilometres, string format) =>
        PreferenceKeys.Metric ? kilometres.ToString(format) + " km" : (kilometres / KilometresPerMile).ToString(format) + " mi";
}
