using Korvell.Game.Core;

namespace Korvell.Game.Road.Spare;

/// <summary>
/// Rides on the player's car with the run's streamer, traffic spawner and a range of cars for the chosen density.
/// </summary>
public sealed class PoolRoad : Behaviour
{
    private static readonly int[] FewestCars = [1, 2, 4];

    public WorldPooller? myWorldPool { get; set; }
    public Instantiator? myInstantiator { get; set; }
    public TrafficDensity trafficInt { get; private set; }
    public int minDensity => FewestCars[(int)trafficInt];
    public int maxDensity => minDensity + 1;

    protected override void OnStart() => trafficInt = RunKeys.Traffic.Or(TrafficDensity.Medium);
}
