/*
 * Tests what stands beside the road: hydrants, barriers, lamp posts, rails, clocks and a train.
 * Most tests place or steer the car into something and then wait for the outcome with a time
 * limit, or check a condition before each frame while time runs. The clocks and the train need no
 * run and are built by hand on an empty stage with a fixed date.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Tests.Game.Road;

public sealed class RoadsideTests
{
    [Fact]
    public void AHydrantThatTheCarHitsFliesAndSpoutsAndIsWholeAgainOnceItsPieceIsRecycled()
    {
        using var game = Playtest.InRun();
        // Takes the nearest hydrant in use on the right-hand side that is more than 30 metres
        // along, leaving room to place the car before it.
        var hydrant = game.Engine.Scenes.FindAll<interactiveHydrant>()
            .Where(found => found.IsRunning && found.Owner.Position is { X: > 0, Z: > 30 })
            .MinBy(found => found.Owner.Position.Z)!;
        // The local position is relative to the road piece, so it can still be compared after the
        // piece has been moved.
        var standing = hydrant.Owner.LocalPosition;
        // Three metres at 10 metres a second bring the hit after about 0.3 seconds, well within
        // the limit below.
        game.Car.Owner.Position = hydrant.Owner.Position + new Vector3(0, game.Car.Owner.Position.Y, -3);
        game.Car.rigi.Velocity = Vector3.UnitZ * 10;

        game.WaitUntil(() => hydrant.objectToEnable.Active, within: 1).Wait(0.3f);
        Assert.True(Vector3.Distance(standing, hydrant.Owner.LocalPosition) > 0.5f);

        // Puts the car back on the road and 100 metres past the hydrant, so that its piece is left
        // behind and recycled.
        game.Car.Owner.Position = game.Car.Owner.Position with { X = -1, Z = hydrant.Owner.Position.Z + 100 };
        game.WaitUntil(() => !hydrant.IsRunning, within: 1);
        Assert.Equal((standing, Quaternion.Identity, false),
            (hydrant.Owner.LocalPosition, hydrant.Owner.LocalRotation, hydrant.objectToEnable.Active));
    }

    [Theory]
    [InlineData(SceneNames.Downtown, Key.D)]
    [InlineData(SceneNames.Outskirts, Key.A)]
    [InlineData(SceneNames.Desert, Key.D)]
    public void SteeringOffTheRoadNeverTakesTheCarOutOfTheWorld(string map, Key key)
    {
        using var game = Playtest.InRun(new RunPlan { Map = map }).Wait(4).Hold(key);
        // Checked before each frame, as a car that left the world for a moment and was put back
        // would pass a check at the end.
        game.BeforeFrame += () =>
            Assert.True(game.Car.Owner.Position is { X: > -16 and < 4, Y: > 0 }, $"{game.Car.Owner.Position}");

        game.Wait(10);
    }

    [Fact]
    public void HittingALampPostHeadOnPutsTheCarBackOnTheMargin()
    {
        using var game = Playtest.InRun();
        game.Car.Owner.Position = game.Car.Owner.Position with { X = 0.55f, Z = -16 };
        game.Car.rigi.Velocity = Vector3.UnitZ * 12;

        // No key is pressed between the two waits: the car has to recover by itself.
        game.WaitUntil(() => game.Car.died, within: 1).WaitUntil(() => !game.Car.died, within: 2);

        Assert.Equal(-1, game.Car.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void ScrapingAlongTheRailPastTheSeamsOfPiecesIsNotACrash()
    {
        using var game = Playtest.InRun(new RunPlan { Map = SceneNames.Desert }).Wait(5).SteerTo(0.3f);
        float start = game.Car.Owner.Position.Z;
        game.BeforeFrame += () => Assert.False(game.Car.died);

        game.Hold(Key.D).Wait(8);

        // The side position shows that the car was really against the rail, and the distance that
        // it passed seams between pieces there.
        Assert.True(game.Car.Owner.Position is { X: > 0.5f } at && at.Z > start + 2 * WorldPooller.PieceLength);
    }

    [Fact]
    public void ClocksKeepTimeAndTheTrainComesRoundAgain()
    {
        using var game = Playtest.Stage(options: new PlaytestOptions { Date = new(2025, 6, 11, 15, 10, 0) });
        var root = game.Engine.Scenes.Active.Root;
        var fast = root.Add(
            new Clock { clockSpeed = 60, hour = 3, pointerHours = Hand(), pointerMinutes = Hand(), pointerSeconds = Hand() });
        var street = root.Add(new clockAnalog { hour = Hand(), minutes = Hand(), seconds = Hand() });
        var train = root.Child("Train", new(-100, 7, 5)).With(new TrainLowPolyMove { minX = -100, maxX = 100, moveSpeed = 10 });

        game.Wait(20.5f);

        // Sixty times as fast, 20.5 seconds are 20 full minutes. The hour hand stands at 90
        // degrees for three o'clock plus 10 for a third of an hour.
        Assert.Equal(100, fast.pointerHours.LocalRotation.ToEuler().Z, 0.01f);
        // At 15:10 the hand points between 90 and 95 degrees, whose sine is within 0.01 of 1.
        Assert.Equal(1, street.hour.Up.X, 0.01f);
        // At 10 metres a second the train covers its 200 metres in 20 seconds, starts again at
        // -100 and gains 5 more in the last half second.
        Assert.Equal(-95, train.Position.X, 0.5f);

        SceneObject Hand() => root.Child("Hand");
    }
}
