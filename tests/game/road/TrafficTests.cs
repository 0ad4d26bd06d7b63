/*
 * Watches the other cars on the road: their lanes, direction, speed and spacing, and their return
 * to the pool. Some tests observe the traffic that the game sends out, while others put single
 * cars in place with PutTraffic and follow how they react. Cars that are not running wait in the
 * Inventory to be used again, so both the fleet and that store are examined.
 */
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
            // Keeps the cars from level with the player to 200 metres ahead, since |d - 100| < 100
            // means 0 < d < 200.
            var near = fleet.Where(car => car.IsRunning
                && MathF.Abs(car.Owner.Position.Z - game.Car.Owner.Position.Z - 100) < 100).ToList();
            Assert.InRange(near.Count, 4, 40);
            Assert.All(near, car =>
            {
                // Single throws for a car that is not within 0.1 of exactly one lane. Lanes below
                // oncomingLanes run towards the player, so their speed along Z is negative.
                int lane = Instantiator.lanes.Index().Single(lane => MathF.Abs(lane.Item - car.Owner.Position.X) < 0.1f).Index;
                Assert.Equal(lane < oncomingLanes, car.rb.Velocity.Z < 0);
                Assert.InRange(car.currentSpeed, 15, 56);
            });
            // Each idle car must be in the store, otherwise it would be lost for reuse.
            Assert.Equal(fleet.Count(car => !car.IsRunning), game.Find<Inventory>().inventory.Count);
        }
    }

    [Fact]
    public void TheOpeningRoadIsFilledUnderTheBriefingSoThatNoCarPopsUpInSight()
    {
        using var game = Playtest.AtBriefing(new RunPlan { Traffic = TrafficDensity.Big }).Wait(0.5f);
        // The list is fixed now, before the run starts, because IsRunning is read again below to
        // find those sent out since.
        var idle = game.Engine.Scenes.FindAll<simpleCarCont>().Where(car => !car.IsRunning).ToList();

        game.StartRun();

        Assert.All(idle.Where(car => car.IsRunning), car => Assert.InRange(car.Owner.Position.Z, 280, 450));
    }

    [Fact]
    public void ACarStaysBehindASlowerOneWithoutStrobingItsBrakeLights()
    {
        using var game = Playtest.InRun();
        var (one, other) = (game.PutTraffic(-5, ahead: 100), game.PutTraffic(-5, ahead: 130));
        // Top speeds differ from car to car, so the test finds out which is faster and sets that
        // one 10 metres behind the other.
        var (slow, fast) = one.topSpeed < other.topSpeed ? (one, other) : (other, one);
        fast.Owner.Position = fast.Owner.Position with { Z = slow.Owner.Position.Z - 10 };
        var lamp = fast.Lamps.rearLightlens[0];
        // The largest float keeps the first frame from counting as a flash, as no brightness
        // exceeds twice that.
        var (flashes, before) = (0, float.MaxValue);
        game.BeforeFrame += () =>
        {
            // A flash is a brightness that more than doubles from one frame to the next.
            flashes += lamp.Brightness > 2 * before ? 1 : 0;
            before = lamp.Brightness;
        };

        game.Wait(6);

        Assert.InRange(flashes, 0, 6);
        Assert.InRange(slow.Owner.Position.Z - fast.Owner.Position.Z, 7, 15);
    }

    [Fact]
    public void AnOncomingCarBrakesForThePlayer()
    {
        using var game = Playtest.InRun().SteerTo(-5);
        // Holds the player's car still in the lane, so that only the other car can prevent the
        // collision.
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
        game.Frames(2).Engine.Time.Pace = 0;
        // From 20 metres ahead to 30 behind. While time stands still it must keep running, and one
        // frame after time resumes it must be in the store.
        car.Owner.Position -= Vector3.UnitZ * 50;
        game.Frames(3);
        Assert.True(car.IsRunning);

        game.Engine.Time.Pace = 1;
        game.Frames(1);
        Assert.True(game.Find<Inventory>().inventory.ContainsKey(car.instanceId));
    }
}
