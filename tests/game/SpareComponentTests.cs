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

        game.Hold(Key.W).Wait(2.4f);
        Assert.InRange(car.Body.Speed, 0, 0.1f);
        game.Wait(5);
        Assert.Equal(30, car.Body.Speed, 1f);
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
        camera.Rotation = Rotations.Euler(0, 180, 0);
        game.Wait(secondsAway);
        camera.Rotation = Quaternion.Identity;
        game.Wait(3);

        Assert.Equal(destroyed, car.IsDestroyed);
    }
}
