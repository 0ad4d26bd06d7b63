/*
 * Plays the car's drives between the hall and the workshop and checks where car, camera, doors and
 * buttons end up. A test starts a drive with a navigation button, waits until `Camera.IsDriving`
 * is false or skips it, and compares the car with the spots in `carInformations` through
 * `AssertParked`. The test over all cars also hooks `AssertClear` into each frame, which asks
 * `IsFree` and `IsInBay` about a simple plan of walls, doors and bays built from `GarageLayout`.
 * The instances belong to the running game, so they are read only after `Playtest.InGarage` has
 * returned.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Garage;

public sealed class GarageDriveTests
{
    /// <summary>
    /// Half the footprint used for every car, 2.1 by 4.7 in all. `IsInBay` takes the same size for
    /// the car standing in a bay.
    /// </summary>
    private const float HalfWidth = 1.05f;
    private const float HalfLength = 2.35f;

    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarKeys.CarCount)];

    /// <summary>
    /// A property, so that each read finds the camera of the game now running.
    /// </summary>
    private static GarageCameraMove Camera => GarageCameraMove.Instance;

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryCarDrivesToTheWorkshopAndBackTwiceWithoutTouchingAnything(int index)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints, arrange: () =>
            (CarKeys.Owned(index).Value, ProfileKeys.CurrentCar.Value) = (true, index));
        var info = PlayerInventory.Instance.carInformations[index];
        // The check below runs once per frame, so the frame length sets how closely the way is
        // sampled.
        game.FrameSeconds = 0.05f;
        game.BeforeFrame += () => AssertClear(info.car, index);

        // The second trip starts from where the first one parked, so an error left by parking
        // shows up here.
        for (int trip = 0; trip < 2; trip++)
        {
            game.Tap("Navigation/Workshop").WaitUntil(() => !Camera.IsDriving, within: 25).Wait(1).DismissHint();
            AssertParked(info.car, info.workshopPos, info.workshopRot);
            Assert.True(Camera.inWorkShop && game.CanTap("RawStats"));

            game.Tap("Navigation/Dealer").WaitUntil(() => !Camera.IsDriving, within: 40).Wait(1);
            AssertParked(info.car, info.startGaragePos, info.startGarageRot);
            Assert.True(Camera.inGarage && game.CanTap("NextCar") && game.CanTap("Stats"));
        }
    }

    /// <summary>A save whose current car is none that the player owns opens on the lowest owned car, and is put right.</summary>
    [Theory]
    [InlineData(9, new[] { 0 }, 0)]
    [InlineData(-1, new[] { 0, 3 }, 0)]
    [InlineData(7, new[] { 2, 6 }, 2)]
    [InlineData(1, new[] { 5 }, 5)]
    [InlineData(3, new[] { 0, 3 }, 3)]
    public void ACurrentCarThatIsNotOwnedReadsAsTheLowestOwnedCar(int stored, int[] owned, int expected)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints, arrange: () =>
        {
            // The starter car counts as owned unless it is taken away; rows that list 0 get it
            // back in the loop.
            CarKeys.Owned(CarKeys.StarterCar).Value = false;
            foreach (int car in owned)
                CarKeys.Owned(car).Value = true;
            // Writes the bare stored number through `Key`, so that it can be one that no owned car
            // has, such as -1.
            ProfileKeys.CurrentCar.Key.Value = stored;
        });
        var roster = PlayerInventory.Instance;

        // The stored number itself must be corrected too, not only what is read from it: 7 with
        // cars 2 and 6 owned becomes 2 in all three places.
        Assert.Equal((expected, expected, expected), (ProfileKeys.CurrentCar.Key.Value, ProfileKeys.CurrentCar.Value, roster.quasiCurrentCar));
        Assert.True(roster.allCars[expected].IsLive);
        Assert.Equal(roster.allCars[expected], Camera.car);

        game.Tap("Navigation/Workshop").WaitUntil(() => !Camera.IsDriving, within: 25).Wait(1).DismissHint();
        var info = roster.carInformations[expected];
        AssertParked(info.car, info.workshopPos, info.workshopRot);
        Assert.Equal(roster.allCars[expected], roster.currentCar);
    }

    [Fact]
    public void SkippingEitherDriveAtOnceLeavesCarCameraAndControlsAsAFullDriveDoes()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints);
        var info = PlayerInventory.Instance.carInformations[0];

        game.OpenWorkshop();
        AssertParked(info.car, info.workshopPos, info.workshopRot);
        Assert.True(Camera.inWorkShop && game.CanTap("RawStats") && !game.CanTap("Skip"));

        // Enter works the Skip button as soon as it appears; the wait gives the doors time to
        // close.
        game.Tap("Navigation/Dealer").WaitFor("Skip").Press(Key.Enter).Wait(6);
        AssertParked(info.car, info.startGaragePos, info.startGarageRot);
        Assert.True(Camera.inGarage && game.CanTap("Navigation/Workshop") && !game.CanTap("RawStats"));
        // A door's height is how far it is raised, as `IsFree` reads it, so 0 is shut.
        Assert.Equal((0, 0), (Camera.garageDoor.Owner.Position.Y, Camera.workShopDoor.Owner.Position.Y));
    }

    [Fact]
    public void OnTheWayTheWheelsRollAndTheCallipersOnlySteerAndASkipLeavesBothStraight()
    {
        // Far enough into the drive for the car to be rolling and steering at once.
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).Tap("Navigation/Workshop").Wait(3.5f);
        var front = PlayerInventory.Instance.currentCar.AllBelow<WheelRotation>().First();
        var calliper = front.brakesRotation.Owner;
        var before = front.Owner.LocalRotation;

        game.Frames(1);
        // The turn made in this one frame, taken relative to the wheel's rotation before it; X is
        // the roll around the axle.
        float roll = (Quaternion.Inverse(before) * front.Owner.LocalRotation).ToEuler().X;
        // Rolling without slipping turns a wheel by distance / radius: at speed 3, a frame of 0.02
        // s and a radius of 0.3 that is 0.06 / 0.3 = 0.2 rad, or 11.5 degrees.
        float expected = float.RadiansToDegrees(front.rigi.Velocity.Length() * game.FrameSeconds / front.wheelCol.Radius);
        Assert.InRange(roll / expected, 0.9f, 1.1f);
        // Without some steering the next check would pass for a calliper that never moves.
        Assert.True(MathF.Abs(front.wheelCol.SteerAngle) > 3);
        Assert.Equal(Rotations.Euler(0, front.wheelCol.SteerAngle, 0), calliper.LocalRotation);

        game.Tap("Skip");
        // A roll leaves the axle (X) where it is and steering swings it away, so the wheel may
        // stop at any roll but must point straight ahead.
        Assert.All([front.Owner, calliper], part => Assert.Equal(1, part.LocalRotation.Turn(Vector3.UnitX).X, 0.001f));
    }

    [Fact]
    public void ArrivingClosesTheStatsThatWereOpenedOnTheWay()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints);
        foreach (var (button, reached) in new[] { ("Workshop", "TuneMenu/RawStats"), ("Dealer", "NextCar") })
        {
            // The stats open one second into the drive, and the arrival has to close them unasked.
            game.Tap($"Navigation/{button}").Wait(1).Tap("Stats").Hurry(() => !Camera.IsDriving).Wait(1).DismissHint();
            Assert.Equal(0, TinyVehicleStats.Instance.Openness);
            Assert.All([reached, "Stats", "Navigation/Play"], control => Assert.True(game.CanTap(control), control));
        }
    }

    [Fact]
    public void TheStoryMapBorrowsTheCarFromTheWorkshopAndLeavesItReadyToDriveHome()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).OpenWorkshop().Open(GameType.Story);
        var info = PlayerInventory.Instance.carInformations[0];
        Assert.True(game.Press(Key.Escape).Press(Key.Escape).Wait(1).CanTap("TuneMenu/RawStats"));
        // The drive home works only if the map has put the car back on its workshop spot.
        game.Tap("Navigation/Dealer").Hurry(() => !Camera.IsDriving);
        AssertParked(info.car, info.startGaragePos, info.startGarageRot);
    }

    [Theory]
    [InlineData("Navigation/Play")]
    [InlineData("Navigation/Shop")]
    public void TheTuneButtonsStayOutOfScreensOpenedFromTheWorkshop(string screen)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).OpenWorkshop().Tap(screen).Wait(1);
        Assert.False(game.Sees("TuneMenu/RawStats") || game.CanTap("TuneMenu/RawStats"));
        Assert.True(game.Press(Key.Escape).Wait(1.5f).CanTap("TuneMenu/RawStats"));
    }

    [Fact]
    public void InTheWorkshopADragTurnsTheViewAndTheWheelZoomsWithinLimits()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).OpenWorkshop();
        var (point, centre) = (MoveEmptyInWorkShop.Instance.Owner, GarageLayout.WorkshopCentre);
        var start = point.Position;

        game.MoveMouse(new(200, 200)).SetMouseButton(down: true);
        // Drags 300 pixels to the right in steps of 15, as a hand would, not in one jump.
        for (int step = 1; step <= 20; step++)
            game.MoveMouse(new(200 + step * 15, 200));
        var turned = game.SetMouseButton(down: false).Find<MoveEmptyInWorkShop>().Owner.Position;
        Assert.True(Vector3.Distance(start, turned) > 2);
        // The view must stay where it was let go, without drifting on.
        Assert.Equal(turned, game.Wait(1).Find<MoveEmptyInWorkShop>().Owner.Position);

        // Far more wheel than the zoom has room for, so that the view ends at its near limit, and
        // below at its far one.
        game.TurnWheel(100);
        Assert.InRange(Vector3.Distance(point.Position, centre), 3.5f, Vector3.Distance(turned, centre) - 0.5f);
        game.TurnWheel(-100);
        // Measured along the floor only, because the far limit is there to keep the view inside
        // the workshop's walls.
        Assert.InRange(((point.Position - centre) with { Y = 0 }).Length(), 5.5f, GarageLayout.WorkshopHalfSize - 0.5f);
    }

    private static void AssertParked(SceneObject car, Vector3 position, Vector3 angles)
    {
        Assert.True(Vector3.Distance(car.Position, position) < 0.3f, $"Parked {car.Position - position} from its spot.");
        // `Signed` folds the difference around a full turn: 359 against 1 gives -2, not 358.
        Assert.InRange(Rotations.Signed(car.Rotation.ToEuler().Y - angles.Y), -3, 3);
    }

    /// <summary>
    /// The car's own bay is left out, since it starts and ends there; every other bay counts as
    /// taken, whatever stands in it.
    /// </summary>
    private static void AssertClear(SceneObject car, int ownBay)
    {
        Assert.True(IsFree(Camera.Owner.Position), $"The camera is in a wall or a door at {Camera.Owner.Position}.");
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            // The corners are tested at a height of 2.2, so a door raised less than that counts as
            // touched.
            var corner = car.ToWorld(new(x * HalfWidth, 0, z * HalfLength)) with { Y = 2.2f };
            Assert.True(IsFree(corner), $"The car touches a wall or a door at {corner}.");
            Assert.DoesNotContain(Enumerable.Range(0, CarKeys.CarCount), bay => bay != ownBay && IsInBay(corner, bay));
        }
    }

    /// <summary>
    /// Turns the offset into the bay's own axes, where the absolute values fold all four quarters
    /// into one: (-0.9, 2.0) becomes (0.9, 2.0) and lies inside 1.05 by 2.35.
    /// </summary>
    private static bool IsInBay(Vector3 point, int bay) =>
        Vector3.Abs(Rotations.Euler(0, GarageLayout.BayYaw, 0).TurnBack(point - GarageLayout.Bay(bay))) is
        {
            X: < HalfWidth,
            Z: < HalfLength
        };

    private static bool IsFree(Vector3 point)
    {
        // How deep the point is past the yard's edge on either side, negative while still in the
        // yard. With a half width of 10, x = -10.5 is 0.5 into the workshop.
        float intoWorkshop = -GarageLayout.YardHalfWidth - point.X, intoHall = point.Z - GarageLayout.HallFront;
        if (intoWorkshop > -0.8f)
        {
            float aside = MathF.Abs(point.Z - GarageLayout.WorkshopCentre.Z);
            // From 0.8 before the wall to 0.3 behind it the point is in the doorway and must fit
            // between the posts and under the raised door. Deeper in, only the side walls limit
            // it.
            return intoWorkshop < 0.3f
                ? aside < GarageLayout.WorkshopDoorHalfWidth - 0.3f && point.Y < Camera.workShopDoor.Owner.Position.Y
                : aside < GarageLayout.WorkshopHalfSize - 0.5f;
        }

        if (intoHall > -0.8f)
        {
            // The width of the door limits the point all the way into the hall, the height of the
            // door only in the doorway.
            return MathF.Abs(point.X) < GarageLayout.HallDoorHalfWidth - 0.2f
                && (intoHall > 0.3f || point.Y < Camera.garageDoor.Owner.Position.Y);
        }

        // The workshop and hall sides have returned above, so only the other two edges of the yard
        // are left to check.
        return point.Z > GarageLayout.YardFront && point.X < GarageLayout.YardHalfWidth;
    }
}
