/*
 * Turns run choices into text keys. Apart from maps, the keys contain the enum members' names, so
 * renaming a member changes its key.
 */
namespace Korvell.Game.Core;

/// <summary>The language-file keys of the choices' names.</summary>
public static class RunChoiceNames
{
    /// <summary>
    /// Any other map, even an unknown one, gets the last key.
    /// </summary>
    public static string MapKey(string map) => map switch
    {
        SceneNames.Downtown => "City_01",
        SceneNames.Outskirts => "City_02",
        _ => "DeadValley_01",
    };

    public static string TextKey(this RidingMode mode) => $"Mode{mode}";

    public static string TextKey(this TrafficDensity traffic) => $"{traffic}Traffic";

    public static string TextKey(this Daytime daytime) => daytime.ToString();

    public static string TextKey(this Weather weather) => weather.ToString();
}
