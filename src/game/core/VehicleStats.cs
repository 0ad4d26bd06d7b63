using Korvell.Game.VehicleTables;

namespace Korvell.Game.Core;

/// <summary>
/// The data holder, alive for the life of the app: the cars' upgrade tables, the story missions and the advert counter.
/// All of it is complete once the holder is created, so no reader can find it half built.
/// </summary>
public sealed partial class VehicleStats : Sole<VehicleStats>
{
    public const string ObjectName = "Data holder";

    private const float WarmUpSeconds = 2;

    private static readonly int[] RequiredLevels = [0, 4, 9, 12, 16, 11, 23, 1];

    public IReadOnlyList<StatsForVehicle> vehicleStatsData { get; } =
        [.. Enumerable.Range(0, CarKeys.CarCount).Select(car => new StatsForVehicle(car))];

    public int whichAdCount { get; set; } = 1;

    /// <summary>False while the game is only just starting, so that the launch itself does not count towards an advert.</summary>
    public bool IsWarm { get; private set; }

    public StatsForVehicle CurrentCar => vehicleStatsData[ProfileKeys.CurrentCar.Value];

    protected override bool OutlivesScenes => true;

    protected override void OnCreate()
    {
        PiszemyStaty();
        Run(MakeMissionsStart());
        After(WarmUpSeconds, () => IsWarm = true);
    }

    /// <summary>Stores the player level that each car needs, over whatever a save says.</summary>
    private static void PiszemyStaty()
    {
        for (int car = 0; car < RequiredLevels.Length; car++)
            CarKeys.RequiredLevel(car).Value = RequiredLevels[car];
    }
}
