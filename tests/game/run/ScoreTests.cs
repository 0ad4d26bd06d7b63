/*
 * Tests scoring at three depths. The first theory drives at top speed and measures what a metre
 * adds to the car's totals. The fact places traffic at chosen distances from the car and follows
 * the near-miss streak through gain, fading and a hit. The last theory needs no game: it feeds a
 * ComboMeter points, advances it by hand and breaks it.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Run;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(RidingMode.Forward, -5, 1, 0, 1)]
    [InlineData(RidingMode.Backward, -3, 1, 1, 2)]
    [InlineData(RidingMode.Both, -5, 1, 0, 2)]
    [InlineData(RidingMode.Both, -8, 1, 1, 2)]
    [InlineData(RidingMode.Both, -1, 0, 0, 1)]
    public void EachMetreAtTopSpeedCountsByRidingModeAndPlaceOnTheRoad(
        RidingMode mode, float x, int distance, int wrongWay, int points)
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 6, Mode = mode }).SteerTo(x);
        game.WaitUntil(() => game.Car.highSpeed > 0);
        // The baseline is taken only once top-speed metres have begun to count, so the
        // acceleration before them does not dilute the averages.
        var (before, startZ) = (Totals(game.Car), game.Car.Owner.Position.Z);

        game.Wait(2);

        // Growth of the totals divided by the metres driven along Z. Riding both ways at x = -8
        // should give about (1, 1, 1, 2): distance, wrong-way distance, top-speed metres and
        // points.
        var perMetre = (Totals(game.Car) - before) / (game.Car.Owner.Position.Z - startZ);
        Assert.Equal(1, game.Car.ComboMeter.comboLevel);
        Assert.True(Vector4.Distance(new Vector4(distance, wrongWay, 1, points), perMetre) < 0.02f, $"{perMetre}");

        static Vector4 Totals(playerSensors car) => new(car.distanceTraveled, car.wrongWayDistance, car.highSpeed, car.score);
    }

    [Fact]
    public void OnlyACloseCarIsANearMissAndTheStreakFadesOrEndsWithAHitWhileTheCountShownNeverGoesDown()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily }).SteerTo(-5).Wait(8);
        var streak = game.Car.NearMisses;
        var shown = new List<int>();
        game.BeforeFrame += () => shown.Add(int.Parse(game.Text("NearMisses/Value")));
        // The player is at x = -5, so this car passes 4 units away and must not count, while the
        // next two pass 2 units away and do: the streak becomes 2.
        game.PutTraffic(-9, ahead: 20, oncoming: true);
        game.PutTraffic(-7, ahead: 30, oncoming: true);
        game.PutTraffic(-3, ahead: 40, oncoming: true);
        game.Wait(1.5f);
        Assert.Equal((2, 2), (streak.nearMissInt, streak.nearMissTotal));
        // One point for each top-speed metre, plus 200 for the two near misses together.
        Assert.Equal(game.Car.highSpeed + 200, game.Car.score, 1f);

        game.Wait(4);
        Assert.Equal(1, streak.nearMissInt);

        // Placed in the player's own path, so it is hit: the streak drops to 0 while the run's
        // total stays at 2.
        game.PutTraffic(-5, ahead: 15);
        game.WaitUntil(() => streak.nearMissInt == 0, within: 1.5f);
        Assert.Equal(2, game.Car.nearMissTotal);
        Assert.Equal([0, 1, 2], shown.Distinct());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 400, 1)]
    [InlineData(0, 500, 2)]
    [InlineData(1, 2_000_000, ComboMeter.TopLevel)]
    public void TheComboFollowsItsMeterAndBreaksToItsLowestLevel(int lowest, float points, int level)
    {
        var combo = new ComboMeter(lowest);
        combo.Add(points);
        combo.Advance(0.02f);
        combo.Advance(0.02f);
        Assert.Equal(level, combo.comboLevel);

        // Breaking returns the level to the lowest and empties the meter, but the best level
        // stays: 500 points from level 0 leave (0, 0, 2).
        combo.Break();
        Assert.Equal((lowest, 0f, level), (combo.comboLevel, combo.Fill, combo.maxCombo));
    }
}
