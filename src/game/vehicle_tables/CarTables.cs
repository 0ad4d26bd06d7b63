using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>
/// Every car's upgrade tables. They are fixed when the game is built and read the bought levels from the store of the
/// engine that asks, so one set serves every engine and needs no holder to find it.
/// </summary>
public static class CarTables
{
    private static readonly StatsForVehicle[] Cars =
        [.. Enumerable.Range(0, CarKeys.CarCount).Select(car => new StatsForVehicle(car))];

    public static IReadOnlyList<StatsForVehicle> All => Cars;

    /// <summary>The player's chosen car.</summary>
    public static StatsForVehicle Current => Cars[ProfileKeys.CurrentCar.Value];

    public static StatsForVehicle Of(int car) => Cars[car];
}
