using Korvell.Game.VehicleTables;

namespace Korvell.Game.Core;

/// <summary>
/// The data holder, alive for the life of the app: the cars' upgrade tables, the story missions and the advert counter.
/// All of it is complete once the holder is created, so no reader can find it half built.
/// </summary>
public sealed partial class VehicleStats : Sole<VehicleStats>
{
    public const string ObjectName = "Data holder";

    private static readonly int[] RequiredLevels = [0, 4, 9, 12, 16, 11, 23, 1];

    private readonly List<StatsForVehicle> cars = [];

    public IReadOnlyList<StatsForVehicle> vehicleStatsData => cars;

    /// <summary>Counts the returns to the garage towards the next plain advert, from 1.</summary>
    public int whichAdCount { get; set; } = 1;

    public StatsForVehicle CurrentCar => cars[ProfileKeys.CurrentCar.Value];

    protected override bool OutlivesScenes => true;

    protected override void OnCreate()
    {
        PiszemyStaty();
        Run(MakeMissionsStart());
    }

    /// <summary>Builds each car's tables, and stores the player level that it needs over whatever a save says.</summary>
    private void PiszemyStaty()
    {
        for (int car = 0; car < CarKeys.CarCount; car++)
        {
            CarKeys.RequiredLevel(car).Value = RequiredLevels[car];
            cars.Add(new StatsForVehicle(car));
        }
    }
}
