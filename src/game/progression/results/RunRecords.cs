using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>
/// Adds a run to the lifetime totals of the car and the player, and to the best results of its map. The mileage is the car's
/// to add, since it counts however a run ends.
/// </summary>
internal static class RunRecords
{
    private static StatisticsKeys[] Totals => [StatisticsKeys.Car(ProfileKeys.CurrentCar.Value), StatisticsKeys.Player];

    public static void Add(RunSummary run)
    {
        foreach (var totals in Totals)
        {
            totals.WrongWayMetres.Value += run.WrongWay;
            totals.NearMisses.Value += run.NearMisses;
            totals.HighSpeedMetres.Value += run.HighSpeed;
            totals.ModSeconds.Value += run.ModSeconds;
            totals.MaxCombo.Value = Math.Max(totals.MaxCombo.Value, run.MaxCombo);
        }

        var (map, mode, traffic) = (RunKeys.MapName.Value, RunKeys.Mode.Value, RunKeys.Traffic.Value);
        int car = ProfileKeys.CurrentCar.Value;
        KeepBest(StatisticsKeys.HighestSpeed(car), run.HighestSpeed);
        KeepBest(RunKeys.BestScore(map, mode, traffic, car), run.Score);
        KeepBest(RunKeys.BestTimeAttack(map, mode, traffic, car), run.TimeAttackSeconds);
    }

    private static void KeepBest(StoreKey<float> best, float result)
    {
        if (result > best.Value)
            best.Value = result;
    }
}
