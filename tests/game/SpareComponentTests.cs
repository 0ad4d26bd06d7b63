/*
 * Puts single vehicle components on a staged road and checks how they behave after some seconds of
 * play. xUnit builds a new instance of the class for each case, so no case shares its stage with
 * another, and Dispose closes it. The driving tests take the body and wheels of a ready-made car,
 * switch its own controller off and attach the component under test in its place.
 */
using Korvell.Game.Road.Spare;
using Korvell.Game.Run.Spare;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game;

public sealed class SpareComponentTests : IDisposable
{
    private readonly Playtest game = Playtest.Stage(scene => ProvingGround.AddRoad(scene, pieces: 4));

    private Scene Scene => game.Engine.Scenes.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyboardCarMovesOnlyOnceItsEngineHasStartedAndThenKeepsToItsTopSpeed()
    {
        var car = ProvingGround.AddCar(Scene, default);
        // With the ready-made controller off, whatever moves the car comes from the script added
        // below.
        car.Enabled = false;
        var keys = car.Owner.Add(new testCarScript
        {
            rigi = car.Body,
            Wheels = car.Wheels,
            maxTorque = 2000,
            maxBrakeTorque = 900,
            topSpeed = 30
        });
        car.Owner.With(new SoundSource(), new Engine_Start
        {
            E_Start = Sound.Load("Audio/Car/Starter"),
            L_RED = new(),
            L_3 = new(),
            L_4 = new(),
            L_7 = new(),
            OL = Scene.Add("Lamps"),
            car = [keys],
        });

        // The key is held from the first moment, before the engine has started, and stays down. At
        // 2.4 s the car must still stand; five seconds later it must be within 1 of its topSpeed
        // of 30.
        game.Hold(Key.W).Wait(2.4f);
        Assert.InRange(car.Body.Speed, 0, 0.1f);
        game.Wait(5);
        Assert.Equal(30, car.Body.Speed, 1f);
    }

    [Fact]
    public void TheTiltCarDrivesByItsSliderAndTheChaseCameraKeepsBehindIt()
    {
        var car = ProvingGround.AddCar(Scene, default);
        car.Enabled = false;
        var gas = new Slider { Bar = Theme.Box(Palette.Accent) };
        car.Owner.Add(new SimpleCarController
        {
            gasSlider = gas,
            frontDriverW = car.Wheels[0],
            frontPassengerW = car.Wheels[1],
            motorForce = 500,
        });
        var camera = Scene.Add("Camera", new(9, 9, 0))
            .With(new CameraFollowController { objectToFollow = car.Owner, offset = new(0, 2, -6) });
        // A second with the slider untouched shows that the car does not creep without gas.
        game.Wait(1);
        Assert.InRange(car.Body.Speed, 0, 0.1f);

        gas.Value = 1;
        game.Engine.Input.Tilt = new Vector3(0.2f, 0, 0);
        game.Wait(3);

        Assert.True(car.Owner.Position is { X: > 1, Z: > 5 }, $"{car.Owner.Position}");
        // ToWorld turns the camera's offset with the car, so the place behind it is right after a
        // bend too. A dot product of 0.9 allows about 26 degrees between the two directions.
        Assert.InRange(Vector3.Distance(camera.Position, car.Owner.ToWorld(new(0, 2, -6))), 0, 1);
        Assert.InRange(Vector3.Dot(camera.Forward, car.Owner.Forward), 0.9f, 1);
    }

    [Fact]
    public void TheWheeledMoverBacksOffFromWhatIsAhead()
    {
        var car = ProvingGround.AddCar(Scene, default);
        car.Enabled = false;
        car.Owner.With(new ViewSensor(default), new NPC_Moving { wheelCol = car.Wheels, torque = 300, layerMask = LayerSet.All });
        Scene.Add("Barrier", new(0, 1, 35)).Add(Solid.Box(new Vector3(2)));

        // The car starts at Z 0 facing the barrier at Z 35, so a negative Z velocity means that it
        // has turned to reverse.
        game.WaitUntil(() => car.Body.Velocity.Z < 0, within: 10);

        Assert.InRange(car.Owner.Position.Z, 15, 31);
    }

    [Fact]
    public void TheSpeedometerShowsTenMetresASecond()
    {
        var probe = Scene.Add("Probe").Add(new simpleCheckSpeed { moveSpeed = 10 });
        var meter = probe.Owner.Add(new SpeedoMeter
        {
            speedText = Theme.Label(),
            totalDistance = Theme.Label(),
            tipCounter = Theme.Group("Needle")
        });
        // 10 m/s is 36 km/h, and ten seconds of it cover 100 m, the 0.1 km on the counter.
        game.Wait(10);

        Assert.Equal(("036", "000000.1"), (meter.speedText.Text, meter.totalDistance.Text));
        Assert.Equal(-27, meter.tipCounter.Angle, 0.1f);
        Assert.Equal(36, probe.currentSpeed, 0.1f);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void AMoverIsDestroyedOnlyIfItStaysOutOfView(float secondsAway, bool destroyed)
    {
        var camera = Scene.Add("Camera").With(new Camera());
        var car = Scene.Add("Car", new(0, 0, 10)).With(new ViewSensor(Bounds.Around(default, Vector3.One)), new NPCarMove());
        game.Frames(2);
        // Half a turn puts the car behind the camera. In the first case it is away for 4 s and
        // then seen for 3 s: 7 s in all, longer than the 6 s that destroy it, so time in view must
        // not count.
        camera.Rotation = Rotations.Euler(0, 180, 0);
        game.Wait(secondsAway);
        camera.Rotation = Quaternion.Identity;
        game.Wait(3);

        Assert.Equal(destroyed, car.IsDestroyed);
    }
}
