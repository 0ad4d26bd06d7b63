namespace Korvell.Game.Core;

/// <summary>The names by which scenes are loaded. A map's name is also part of its best-score keys.</summary>
public static class SceneNames
{
    public const string FirstRun = "FirstRun";
    public const string Garage = "Garage";
    public const string Downtown = "CityDaylight_01";
    public const string Outskirts = "CityDaylight_02";
    public const string Desert = "DeadValley_01";

    public static IReadOnlyList<string> Maps { get; } = [Downtown, Outskirts, Desert];
}
