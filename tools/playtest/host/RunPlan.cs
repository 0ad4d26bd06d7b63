using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Playtesting;

/// <summary>
/// What a player chooses before a run. Left alone it is a free ride in the first car on an empty downtown road.
/// </summary>
public sealed record RunPlan
{
    public string Map { get; init; } = SceneNames.Downtown;
    public int Car { get; init; }
    public RidingMode Mode { get; init; } = RidingMode.Forward;
    public Daytime Daytime { get; init; } = Daytime.Midday;
    public Weather Weather { get; init; } = Weather.Sunny;

    /// <summary>None leaves the road empty, apart from cars that a test puts there.</summary>
    public TrafficDensity? Traffic { get; init; }

    /// <summary>Ignored when there is a <see cref="Mission"/>.</summary>
    public GameType Type { get; init; } = GameType.FreeRide;

    public int? Mission { get; init; }

    /// <summary>The level of each of the car's raw stats, or its highest if that is lower.</summary>
    public int Upgrades { get; init; }

    /// <summary>Constant gas, so that the car drives at full gas with no key held. None leaves the store as it is.</summary>
    public GasMode? Gas { get; init; } = GasMode.Constant;

    public Mod? FirstMod { get; init; }
    public Mod? SecondMod { get; init; }

    /// <summary>Writes any other keys, after all of the above.</summary>
    public Action? Arrange { get; init; }

    internal void Store()
    {
        new RunConditions(Map, Mode, Traffic ?? TrafficDensity.Small, Daytime, Weather).Store();
        RunKeys.GameType.Value = Mission is null ? Type : GameType.Story;
        StoryKeys.Mission.Value = Mission ?? 1;
        ProfileKeys.RunTutorialShown.Value = true;
        if (Gas is { } gas)
            ControlKeys.Gas.Value = gas;
        ProfileKeys.CurrentCar.Value = Car;
        CarKeys.Owned(Car).Value = true;
        CarKeys.Slot(Car, 0).Value = FirstMod;
        CarKeys.Slot(Car, 1).Value = SecondMod;
        foreach (var stat in Enum.GetValues<RawStat>())
            CarTables.Current[stat].Level = Upgrades;
        Arrange?.Invoke();
    }
}
