/*
 * Runs a simulated car into traffic and off the road, and checks that it stays upright, on course
 * and drivable. Each test plays in its own game and calls WatchPose before the trouble begins, so
 * the car's height and heading are asserted ahead of the later frames and not just at the end. The
 * closing steps then check that speed or position has recovered.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Tests.Platform.Physics;

namespace Korvell.Tests.Game.Run;

public sealed class CrashTests
{
    [Theory]
    [InlineData(0, 0, 0f, true)]
    [InlineData(0, 0, 0f, false)]
    [InlineData(5, 0, 1.3f, true)]
    [InlineData(3, 5, -0.8f, true)]
    [InlineData(7, 9, 0f, true)]
    [InlineData(7, 9, 1.2f, false)]
    public void HittingTrafficNeitherLaunchesTheCarNorLeavesItStuck(int car, int upgrades, float offset, bool oncoming)
    {
        using var game = Playtest.InRun(new RunPlan { Car = car, Upgrades = upgrades });
        // Traffic is placed only once the car has passed 95% of its top speed, so the hit comes
        // near full speed whichever car and upgrades the row picks.
        game.SteerTo(-5).WaitUntil(() => game.Car.curSpeed > 0.95f * game.Car.topSpeed);
        var other = game.PutTraffic(game.Car.Owner.Position.X + offset, ahead: 30, oncoming);
        WatchPose(game);
        var touches = game.Car.Owner.Add(new TouchLog());
        // The half second after first contact lets the crash play out; without it, a car that has
        // not yet lost its speed could meet the next condition at once.
        game.WaitUntil(() => touches.Contacts.Count > 0, within: 4).Wait(0.5f);

        game.WaitUntil(() => game.Car.curSpeed > 50 && MathF.Abs(game.Car.rigi.Velocity.X) < 0.5f, within: 5);
        if (oncoming)
            game.WaitUntil(() => !other.IsRunning || other.Owner.Position.Z < game.Car.Owner.Position.Z, within: 3);
    }

    [Theory]
    [InlineData(SceneNames.Downtown, Key.D)]
    [InlineData(SceneNames.Outskirts, Key.A)]
    [InlineData(SceneNames.Desert, Key.D)]
    public void ACarSteeredOffTheRoadStaysInTheWorldAndCanBeDrivenBack(string map, Key key)
    {
        using var game = Playtest.InRun(new RunPlan { Car = 7, Upgrades = 3, Map = map });
        WatchPose(game);
        game.Wait(3).Hold(key, seconds: 12);
        // R is pressed only when a restore is offered, so a car that was restored and one that
        // merely strayed must both find their way back to -5.
        if (game.Car.OffersRestore)
            game.Press(Key.R).Wait(1.1f);

        game.SteerTo(-5).Wait(4);
        Assert.Equal(-5, game.Car.Owner.Position.X, 0.6f);
        Assert.True(game.Car.curSpeed > 80);
    }

    [Theory]
    [InlineData(Mod.Invincibility, true)]
    [InlineData(Mod.Invincibility, false)]
    [InlineData(Mod.Taran, true)]
    [InlineData(Mod.Taran, false)]
    public void AModThatEndsInTheMiddleOfACrashLeavesTheCarDriving(Mod mod, bool oncoming)
    {
        using var game = Playtest.InRun(new RunPlan { Car = 6, FirstMod = mod });
        game.SteerTo(-5).Wait(4);
        var other = game.PutTraffic(game.Car.Owner.Position.X, ahead: 20, oncoming);
        WatchPose(game);
        // The key is let go one frame after the gap drops below 4.5 for Taran or 1 for
        // Invincibility, which places the mod's end inside the crash.
        game.Hold(Key.Q).WaitUntil(() => other.Owner.Position.Z - game.Car.Owner.Position.Z < (mod == Mod.Taran ? 4.5f : 1));
        game.Frames(1).Release(Key.Q).Wait(4);

        Assert.InRange(game.Car.curSpeed, 100, 152);
    }

    private static void WatchPose(Playtest game)
    {
        var car = game.Car.Owner;
        float rideHeight = CarModels.Player(game.Car.currentCarInt).RideHeight;
        // Height is judged against the model's own ride height: at 0.4 the car may sit between 0.2
        // and 0.85. Up.Y above 0.9 allows a lean of about 25 degrees, and Forward.Z above 0.8 a
        // turn of about 36.
        game.BeforeFrame += () =>
        {
            Assert.InRange(car.Position.Y - rideHeight, -0.2f, 0.45f);
            bool isOnCourse = car.Up.Y > 0.9f && car.Forward.Z > 0.8f && car.Position.X is > -25 and < 13;
            Assert.True(isOnCourse, $"{car.Position} {car.Forward}");
        };
    }
}
