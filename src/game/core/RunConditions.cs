namespace Korvell.Game.Core;

/// <summary>Where and how a run is driven. <paramref name="Map"/> is one of <see cref="SceneNames.Maps"/>.</summary>
public readonly record struct RunConditions(string Map, RidingMode Mode, TrafficDensity Traffic, Daytime Daytime, Weather Weather)
{
    /// <summary>Leaves the conditions where the loading screen and the run look for them.</summary>
    public void Store()
    {
        RunKeys.MapName.Value = Map;
        RunKeys.Mode.Value = Mode;
        RunKeys.Traffic.Value = Traffic;
        RunKeys.Daytime.Value = Daytime;
        RunKeys.Weather.Value = Weather;
    }
}
