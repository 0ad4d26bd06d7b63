namespace Korvell.Game.Core;

/// <summary>Where and how a run is driven. <paramref name="Map"/> is one of <see cref="SceneNames.Maps"/>.</summary>
public readonly record struct RunConditions(string Map, RidingMode Mode, TrafficDensity Traffic, Daytime Daytime, Weather Weather)
{
    private static readonly string[] ModeIcons = ["WithTraffic", "AgainstTraffic", "BothWays"];

    public static RunConditions Stored =>
        new(RunKeys.MapName.Value, RunKeys.Mode.Value, RunKeys.Traffic.Value, RunKeys.Daytime.Value, RunKeys.Weather.Value);

    /// <summary>The icon and the language-file key of each condition.</summary>
    public (string Icon, string TextKey)[] Descriptions =>
    [
        (MapIcon, RunChoiceNames.MapKey(Map)),
        (ModeIcons[(int)Mode], Mode.TextKey()),
        ($"Traffic{Traffic}", Traffic.TextKey()),
        ($"{Daytime}", Daytime.TextKey()),
        ($"{Weather}", Weather.TextKey()),
    ];

    private string MapIcon => Map switch
    {
        SceneNames.Downtown => "City",
        SceneNames.Outskirts => "Suburb",
        _ => "Desert",
    };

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
