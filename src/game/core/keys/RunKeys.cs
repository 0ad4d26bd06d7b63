namespace Korvell.Game.Core;

/// <summary>The choices that the garage hands to a run, and the records kept for each combination of them.</summary>
public static class RunKeys
{
    /// <summary>The scene to load next: a map or the garage.</summary>
    public static readonly StoreKey<string> MapName = StoreKey.Progress("MapName", "");

    public static readonly ChoiceKey<GameType> GameType = new("TypeOfGame", Core.GameType.Story);
    public static readonly ChoiceKey<RidingMode> Mode = new("ModeInt", RidingMode.Forward);
    public static readonly ChoiceKey<TrafficDensity> Traffic = new("TrafficInt", TrafficDensity.Small);
    public static readonly ChoiceKey<Daytime> Daytime = new("DaytimeInt", Core.Daytime.Morning);
    public static readonly ChoiceKey<Weather> Weather = new("WeatherInt", Core.Weather.Sunny);

    public static StoreKey<float> BestScore(string map, RidingMode mode, TrafficDensity traffic, int car) =>
        StoreKey.Progress($"Map Score {map}{mode:D}{traffic:D}{car}", 0f).Tallied();

    public static StoreKey<float> BestTimeAttack(string map, RidingMode mode, TrafficDensity traffic, int car) =>
        StoreKey.Progress($"TimeAttack {map}{mode:D}{traffic:D}{car}", 0f);
}
