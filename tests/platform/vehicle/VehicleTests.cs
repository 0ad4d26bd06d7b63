/*
 * Drives cars on a proving ground and checks how they move, collide and dent, along with the
 * evenness of a path's points. The driving tests set gas, brake, steer or velocity, let game time
 * pass, and then read the body's state or the contacts that a touch log has gathered. Speeds are
 * in metres a second inside the physics, so the tests multiply by 3.6 to compare them in km/h.
 */
using Korvell.Platform.Vehicles;
using Korvell.Tests.Platform.Physics;

namespace Korvell.Tests.Platform.Vehicles;

public sealed class VehicleTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so every test starts on
    /// a fresh road and disposes it afterwards.
    /// </summary>
    private readonly Playtest game = Playtest.Stage(scene => ProvingGround.AddRoad(scene));

    private Scene Scene => game.Engine.Scenes.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItDrivesTheSameFarDownTheRoadAndAtAThousandTonnes()
    {
        // A second stretch of road 250 km out, where single-precision coordinates are about 1.6 cm
        // apart and would disturb the drive if positions relied on them.
        ProvingGround.AddRoad(Scene, start: 250_000);
        var atTheStart = Slalom(0, mass: 1200);

        // Makes sure that the car did swerve and cover ground, as cars that stand still would also
        // agree with each other.
        Assert.True(atTheStart is { X: < -1, Z: > 600 }, $"{atTheStart}");
        Assert.InRange(Vector3.Distance(atTheStart, Slalom(250_000, mass: 1200)), 0, 0.1f);
        Assert.InRange(Vector3.Distance(atTheStart, Slalom(0, mass: 1_000_000)), 0, 0.1f);

        Vector3 Slalom(double z, float mass)
        {
            var start = new PrecisePoint(0, 0, z);
            var car = ProvingGround.AddCar(Scene, start);
            (car.Gas, car.Body.Mass) = (1, mass);
            foreach (var (steer, seconds) in new[] { (0, 3), (-0.2f, 0.5f), (0.2f, 0.5f), (0, 17) })
            {
                car.Steer = steer;
                game.Wait(seconds);
            }

            // Two of the runs start at 0, so each car is taken away before the next one comes.
            car.Owner.Active = false;
            return car.Owner.PrecisePosition - start;
        }
    }

    [Fact]
    public void ItHoldsItsTopSpeedSmoothlyOverSeamsAndBrakesToAStop()
    {
        var car = ProvingGround.AddCar(Scene, default);
        var log = car.Owner.Add(new TouchLog());
        car.Gas = 1;
        game.Wait(12);
        for (int frame = 0; frame < 300; frame++)
        {
            var before = car.Owner.PrecisePosition;
            game.Frames(1);
            // Speed is taken from the distance covered in each frame, so a jolt at a seam shows
            // even if the body's velocity looks steady.
            var moved = (car.Owner.PrecisePosition - before) / game.FrameSeconds;
            Assert.Equal(150, moved.Z * 3.6f, 1f);
            Assert.Equal(0, moved.Y, 0.01f);
        }

        (car.Gas, car.Brake) = (0, 1);
        game.Wait(4);
        Assert.InRange(car.Body.Speed, 0, 0.5f);
        Assert.Empty(log.Contacts);
    }

    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(0.5f, 30.4f)]
    [InlineData(1.1f, 30.9f)]
    public void AHeadOnHitAt460IsReportedOnceAtItsSpeedAndLaunchesNeitherCar(float offset, float gap)
    {
        Vehicle[] cars =
            [ProvingGround.AddCar(Scene, default), ProvingGround.AddCar(Scene, new Vector3(offset, 0, gap), heading: 180)];
        var log = cars[0].Owner.Add(new TouchLog());
        (cars[0].Body.Velocity, cars[1].Body.Velocity) = (new(0, 0, 360 / 3.6f), new(0, 0, -100 / 3.6f));
        // Runs before each frame until the test ends, so the last wait still checks that neither
        // car is thrown up after the hit.
        game.BeforeFrame += () => Assert.All(cars, car => Assert.InRange(car.Owner.Position.Y, -0.3f, 0.3f));
        game.Wait(0.4f);

        // Lighter touches may follow, but exactly one contact may be above 5 metres a second. Its
        // impact is the closing speed, 360 + 100 = 460 km/h, give or take a tenth.
        var contact = Assert.Single(log.Contacts, touch => touch.Impact > 5);
        Assert.Equal(460, contact.Impact * 3.6f, 46f);
        Assert.True(contact.Normal.Z < -0.9f && contact.Other.Body == cars[1].Body);
        game.Wait(2);
    }

    [Fact]
    public void ScrapingAlongAWallNeverCatchesOnItsSeams()
    {
        var car = ProvingGround.AddCar(Scene, new Vector3(ProvingGround.HalfWidth - 1.5f, 0, 0));
        var log = car.Owner.Add(new TouchLog());
        (car.Gas, car.Steer) = (1, 0.05f);
        game.Wait(20);

        // Max throws on an empty log, so this also proves that the car touched the wall.
        Assert.InRange(log.Contacts.Max(contact => contact.Impact), 0, 5);
        Assert.InRange(car.Body.Speed, 140, 152);
    }

    [Fact]
    public void AHitDentsACopyOfThePanelsAndARepairUndoesIt()
    {
        var car = ProvingGround.AddCar(Scene, new Vector3(10, 0, 0), heading: 90);
        Vertex nose = new() { Position = new(0, 0.6f, 2.1f), Normal = Vector3.UnitZ };
        // The triangle has no area; only its two vertices matter, one at the nose and one at the
        // tail.
        var shared = new Mesh([nose, nose with { Position = new(0, 0.6f, -2.1f) }], [0, 1, 1]);
        var panel = car.Owner.Add(new MeshView(shared, new Material()));
        var bodywork = car.Owner.Add(new Bodywork { Panels = [panel], TakesDents = true });
        car.Body.Velocity = new(30, 0, 0);
        game.Wait(1);

        // The nose must be pushed in by 5 to 30 cm, while the shared mesh and the panel's tail
        // stay as they were.
        Assert.InRange(panel.Mesh.Vertices[0].Position.Z, 1.8f, 2.05f);
        Assert.Equal((nose, shared.Vertices[1]), (shared.Vertices[0], panel.Mesh.Vertices[1]));
        bodywork.Repair();
        // A repair puts the shared mesh itself back, not a copy with the same shape.
        Assert.Same(shared, panel.Mesh);
    }

    [Fact]
    public void APathPassesThroughItsWaypointsInEvenSteps()
    {
        Vector3[] waypoints = [new(0, 0, 0), new(0, 0, 10), new(15, 0, 20)];
        var path = new BezierPath(waypoints, spacing: 2);

        // With points 2 metres apart, any place on the curve is within about 1 metre of one.
        Assert.All(waypoints, waypoint => Assert.Contains(path.Points, point => Vector3.Distance(point, waypoint) <= 1));
        // The last step is left out because it takes what remains of the length.
        Assert.All(path.Points.Zip(path.Points.Skip(1), Vector3.Distance).SkipLast(1), step => Assert.Equal(2, step, 0.15f));
        // The straight lines between the waypoints add up to 10 + 18.03 metres, and the curve may
        // be only a little longer.
        Assert.InRange(path.Length, 28, 30);
    }
}
