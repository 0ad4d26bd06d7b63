namespace Korvell.Game.Core;

/// <summary>What a run is played for. The numbers of all these choices are saved, so they must not change.</summary>
public enum GameType
{
    Story,
    Daily,
    TimeAttack,
    FreeRide,
    NotChosen = 125,
}

/// <summary>Which way the traffic flows: with the player, against the player, or two lanes each way.</summary>
public enum RidingMode
{
    Forward,
    Backward,
    Both,
}

/// <summary>How crowded the road is.</summary>
public enum TrafficDensity
{
    Small,
    Medium,
    Big,
}

/// <summary>The time of day of a run.</summary>
public enum Daytime
{
    Morning,
    Midday,
    Evening,
    Night,
}

/// <summary>The weather of a run.</summary>
public enum Weather
{
    Sunny,
    Rainy,
    Snowy,
    Stormy,
}

/// <summary>The language-file keys of the choices' names.</summary>
public static class RunChoiceNames
{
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
