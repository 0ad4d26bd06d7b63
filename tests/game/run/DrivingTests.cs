/*
 * Checks how the car answers its steering, gas and camera controls. The turning method is a stored
 * setting and is written in Arrange, whereas the gas mode has its own place in the plan; both have
 * to be fixed before the run starts. The tests then hold keys or move the mouse, wait for the car
 * to settle and read its position or speed. Lane changes are measured through TestDrive, and the
 * tilt arithmetic is checked on SteeringSettings alone, without a run.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Run;
using Korvell.Game.Themes;
using Korvell.Playtesting.Handling;

namespace Korvell.Tests.Game.Run;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 9)]
    public void AKeyCrossesALaneWithinASecondAndTheCarStopsWhereItIsLetGo(int car, int upgrades)
    {
        using var drive = new TestDrive(new RunPlan { Car = car, Upgrades = upgrades });

        // Assert.All goes through the whole set and reports each change that fails, so one slow
        // lane change does not hide the others.
        Assert.All(drive.ChangeLanesAt(drive.TopSpeed),
            change => Assert.True(change is { Seconds: < 1, Slide: < 1 }, $"{change}"));
    }

    [Theory]
    [InlineData(TurningMethod.Arrows)]
    [InlineData(TurningMethod.Wheel)]
    public void TheOnScreenControlsSteerTheWayTheyPointWithTheMouse(TurningMethod method)
    {
        using var drive = new TestDrive(new RunPlan { Arrange = () => ControlKeys.Turning.Value = method });

        Assert.InRange(drive.FollowLanesWithMouse(method), 0, 0.4f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheFrameRateChangesNeitherTheSteeringNorTheSmoothnessOfTheRide(int framesASecond)
    {
        using var game = Playtest.InRun(new RunPlan { Arrange = () => ControlKeys.Turning.Value = TurningMethod.Wheel }).Wait(8);
        game.FrameSeconds = 1f / framesASecond;
        for (int frame = 0; frame < 20; frame++)
        {
            float before = game.Car.Owner.Position.Z;
            // Distance per frame times frames per second gives the speed: 25 is about 0.83 a frame
            // at 30 frames and 0.17 at 144. Each frame is compared by itself, because an average
            // over twenty would hide a jerky ride.
            Assert.Equal(25, (game.Frames(1).Car.Owner.Position.Z - before) * framesASecond, 0.2f);
        }

        // Moving the pointer 60 to the left has to turn the wheel to 30 at either frame rate, so
        // the angle must follow the pointer's travel and not the number of frames.
        game.Hold("Wheel").MoveMouse(game.Engine.Input.Pointer - new Vector2(60, 0));
        Assert.Equal(30, game.Find<RotateWheelSterring>().rot, 0.01f);
    }

    [Theory]
    [InlineData(TurningMethod.Tilt)]
    [InlineData(TurningMethod.Arrows)]
    [InlineData(TurningMethod.Wheel)]
    public void RollingFromOneSteeringKeyToTheOtherKeepsSteering(TurningMethod method)
    {
        using var game = Playtest.InRun(new RunPlan { Arrange = () => ControlKeys.Turning.Value = method });
        // For a moment both keys are down. Letting go of Right must leave Left in force for the
        // second that follows; if the release ended all steering, the car would stop short of the
        // range below.
        game.Wait(3).Hold(Key.Right).Hold(Key.Left).Release(Key.Right).Wait(1).Release(Key.Left).Wait(4);

        Assert.InRange(game.Car.Owner.Position.X, -7, -4);
    }

    /// <summary>Back from none to the last page, to the first, and past it to none again with the key kept down.</summary>
    [Theory]
    [InlineData(TurningMethod.Tilt)]
    [InlineData(TurningMethod.Arrows)]
    [InlineData(TurningMethod.Wheel)]
    public void ArrowsStruckWithCtrlStepThroughTheHelpAndSteerNothing(TurningMethod method)
    {
        using var game = Playtest.InRun(new RunPlan { Arrange = () => ControlKeys.Turning.Value = method }).Wait(1);
        float x = game.Car.Owner.Position.X;

        // The third Left stays down for 1.5 seconds, long enough for steering that leaks through
        // to show in X.
        game.Hold(Key.Control).Press(Key.Left).Press(Key.Left).Hold(Key.Left).Wait(1.5f);
        Assert.Null(Tutorial.Instance.currentPanel);
        Assert.Equal(x, game.Car.Owner.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(0.03f, 0)]
    [InlineData(0.5f, 1.12f)]
    [InlineData(-0.5f, -1.12f)]
    public void TiltCountsFromTheEdgeOfTheDeadZoneAndTheKeyboardCanAskForAnySpeed(float tilt, float input)
    {
        var steering = new SteeringSettings(TurningMethod.Tilt, rotateSensibility: 6, rotateDeadzone: 3);

        Assert.Equal(input, steering.InputOfTilt(tilt), 0.001f);
        // The way back from speed to tilt needs more than the input: at 0.03 the input is 0, as it
        // would be for no tilt at all, yet 0.03 must come out again. That is why TargetSpeed is
        // given the tilt as well.
        Assert.Equal(tilt, steering.TiltFor(steering.TargetSpeed(input, tilt)), 0.001f);
    }

    /// <summary>How each gas control is let go, and how W gives the gas back.</summary>
    public static TheoryData<GasMode, Func<Playtest, Playtest>, Func<Playtest, Playtest>> GasControls => new()
    {
        { GasMode.Button, game => game, game => game.Hold(Key.W) },
        { GasMode.Slider, game => game.Slide("GasSlider", 0.01f), game => game.Hold(Key.W, seconds: 2) },
    };

    [Theory]
    [MemberData(nameof(GasControls))]
    public void NeitherTheBrakeNorAClosedThrottleTakesTheCarBelowTheSlowestSpeedAndWGivesTheGas(
        GasMode gas, Func<Playtest, Playtest> letGo, Func<Playtest, Playtest> giveGas)
    {
        using var game = Playtest.InRun(new RunPlan { Gas = gas }).Wait(3);
        game.Hold(Key.S).Wait(3);
        // S is still held here, so this reading is for the brake; the next one, taken after its
        // release, is for the closed throttle alone.
        Assert.Equal(simpleMove.SlowestSpeed, game.Car.curSpeed, 1f);

        letGo(game.Release(Key.S)).Wait(3);
        Assert.Equal(simpleMove.SlowestSpeed, game.Car.curSpeed, 1f);

        // Eight seconds are enough to climb from the slowest speed to the steady 90 that the gas
        // modes share.
        giveGas(game).Wait(8);
        Assert.Equal(90, game.Car.curSpeed, 1f);
    }

    /// <summary>Each gas control by the name it has in the briefing, and its icon, lit only while the control gives gas.</summary>
    [Theory]
    [InlineData(GasMode.Button, "Driving/Gas", "Gas pedal")]
    [InlineData(GasMode.Slider, "GasSlider", "Gas slider")]
    public void TheGasIconIsLitWhileTheChosenControlGivesGas(GasMode gas, string control, string name)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Gas = gas });
        Assert.True(game.SeesText(name));
        game.StartRun().Wait(1);
        var icon = game.Rect($"{control}/GasIcon").Owner.Require<Picture>();
        // Neither control gives gas until it is touched, the slider because it starts at the
        // bottom, so both icons begin muted.
        Assert.Equal(Palette.Muted, icon.Colour);

        game.Hold(Key.W).Wait(1);
        Assert.Equal(Palette.Accent, icon.Colour);
        game.Release(Key.W).Wait(0.2f);
        // The slider stays where W pushed it and goes on giving gas, while the button springs back
        // as soon as W is released.
        Assert.Equal(gas == GasMode.Slider ? Palette.Accent : Palette.Muted, icon.Colour);
    }

    [Fact]
    public void ConstantGasHasNoControlOnTheScreenAndStaysOnWhateverWDoes()
    {
        using var game = Playtest.AtBriefing(new RunPlan { Gas = GasMode.Constant });
        Assert.True(game.SeesText("Constant gas"));

        // A tap and a longer hold are both tried, since either could switch the gas off if W were
        // wired to it in this mode; the six seconds after them would let a lost throttle show as a
        // lower speed.
        game.StartRun().Wait(1).Press(Key.W).Wait(0.5f).Hold(Key.W, seconds: 1).Wait(6);

        Assert.False(game.Sees("Driving/Gas") || game.Sees("GasSlider"));
        Assert.Equal(90, game.Car.curSpeed, 1f);
    }

    [Fact]
    public void TheSliderStartsAtTheBottomSoThatWIsFeltFromTheStart()
    {
        using var game = Playtest.InRun(new RunPlan { Gas = GasMode.Slider }).Wait(6);
        // After six untouched seconds the car is still at its slowest speed, which shows that the
        // slider gave no gas from the start.
        Assert.Equal(simpleMove.SlowestSpeed, game.Car.curSpeed, 1f);

        game.Hold(Key.W, seconds: 2).Wait(6);
        Assert.Equal(90, game.Car.curSpeed, 1f);
    }

    [Fact]
    public void WithNothingStoredTheCarRollsUntilWIsHeld()
    {
        using var game = Playtest.InRun(new RunPlan { Gas = null }).Wait(4);
        // A null Gas leaves the choice unset, and the run must then fall back to the button, with
        // its control on the screen and no slider.
        Assert.Equal((GasMode.Button, true, false), (ControlKeys.Gas.Value, game.CanTap("Driving/Gas"), game.Sees("GasSlider")));
        Assert.Equal(simpleMove.SlowestSpeed, game.Car.curSpeed, 1f);

        game.Hold(Key.W).Wait(4);
        // Ranges are used because the car is still gaining speed after four seconds and still
        // losing it six seconds after the release.
        Assert.InRange(game.Car.curSpeed, 60, 90);
        game.Release(Key.W).Wait(6);
        Assert.InRange(game.Car.curSpeed, simpleMove.SlowestSpeed - 1, 55);
    }

    [Fact]
    public void TheCameraStartsOnTheCarsLastViewAndRemembersTheNext()
    {
        // The view is stored for each car by number. View 4 is the last one, so the next press of
        // C wraps round to 0.
        using var game = Playtest.InRun(new RunPlan { Car = 2, Arrange = () => CarKeys.CameraView(2).Value = 4 });
        var rig = game.Find<FollowPlayer>().Owner;
        Assert.InRange(Vector3.Distance(new(0, 3, -7.77f), rig.Position - game.Car.Owner.Position), 0, 0.001f);

        game.Press(Key.C);
        // No wait follows the key, so the camera has to be at its new offset at once and not glide
        // there. Offsets are taken from the car, which keeps its own motion out of the comparison.
        Assert.InRange(Vector3.Distance(new(0, 2, -5.35f), rig.Position - game.Car.Owner.Position), 0, 0.001f);
        Assert.Equal(0, CarKeys.CameraView(2).Value);
    }
}
