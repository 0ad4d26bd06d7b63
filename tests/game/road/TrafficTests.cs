using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Tests.Game.Road;

public sealed class TrafficTests
{
    [Theory]
    [InlineData(RidingMode.Forward, 0)]
    [InlineData(RidingMode.Backward, 4)]
    [InlineData(RidingMode.Both, 2)]
    public void TrafficKeepsItsLanesItsDirectionAndItsDistanceAndIsReused(RidingMode mode, int oncomingLanes)
    {
        using var game = Playtest.InRun(new RunPlan { Mode = mode, Traffic = TrafficDensity.Big, Car = 2 });
        var fleet = game.Engine.Scenes.FindAll<simpleCarCont>();
        for (int second = 0; second < 40; second++)
        {
            game.Wait(1);
            var near = fleet.Where(car => car.IsRunning
                && MathF.Abs(car.Owner.Position.Z - game.Car.Owner.Position.Z - 100) < 100).ToList();
            Assert.InRange(near.Count, 4, 40);
            Assert.All(near, car =>
            {
                int lane = Instantiator.lanes.Index().Single(lane => MathF.Abs(lane.Item - car.Owner.Position.X) < 0.1f).Index;
                Assert.Equal(lane < oncomingLanes, car.rb.Velocity.Z < 0);
                Assert.InRange(car.currentSpeed, 15, 56);
            });
            Assert.Equal(fleet.Count(car => !car.IsRunning), game.Find<Inventory>().inventory.Count);
        }
    }

    [Fact]
    public void AnOncomingCarBrakesForThePlayer()
    {
        using var game = Playtest.InRun().SteerTo(-5);
        game.Car.rigi.IsKinematic = true;
        var car = game.PutTraffic(game.Car.Owner.Position.X, ahead: 25, oncoming: true);
        game.Wait(4);

        Assert.InRange(car.currentSpeed, 0, 1);
        Assert.Equal(1, game.Car.Health.Share);
    }

    [Fact]
    public void ACarThatLeavesTheViewWhileTimeStandsStillReturnsOnceItRuns()
    {
        using var game = Playtest.InRun();
        var car = game.PutTraffic(-9, ahead: 20);
        game.Frames(2).Engine.Time.Scale = 0;
        car.Owner.Position -= Vector3.UnitZ * 50;
        game.Frames(3);
        Assert.True(car.IsRunning);

        game.Engine.Time.Scale = 1;
        game.Frames(1);
        Assert.True(game.Find<Inventory>().inventory.ContainsKey(car.instanceId));
    }
}
