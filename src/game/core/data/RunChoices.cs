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
