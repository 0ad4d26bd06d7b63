using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run;

/// <summary>An ability that comes with a level of one of the car's raw stats.</summary>
public sealed record Perk(RawStat Stat, int Level)
{
    public static readonly Perk Regeneration = new(RawStat.Health, 8);
    public static readonly Perk FullRegeneration = new(RawStat.Health, 9);
    public static readonly Perk ToughLights = new(RawStat.Armour, 4);
    public static readonly Perk UnbreakableLights = new(RawStat.Armour, 7);
    public static readonly Perk Shield = new(RawStat.Armour, 9);
    public static readonly Perk CruiseControl = new(RawStat.TopSpeed, 8);
    public static readonly Perk QuickShift = new(RawStat.EngineTorque, 7);
    public static readonly Perk Turbo = new(RawStat.EngineTorque, 8);

    /// <summary>The strongest engine: a marker that the garage shows, with no ability beyond the stat itself.</summary>
    public static readonly Perk PeakPower = new(RawStat.EngineTorque, 9);
    public static readonly Perk InstantBrake = new(RawStat.BrakeTorque, 7);
    public static readonly Perk BrakeRefillOnRevive = new(RawStat.BrakeTorque, 9);

    /// <summary>By the bought level, as limited to the levels that the car has.</summary>
    public bool IsOn(StatsForVehicle car) => IsOnAt(car[Stat].Level);

    public bool IsOnAt(int level) => level >= Level;
}
