/*
 * Tests the settings menu as it is opened from a run or its briefing. Playtest reaches the menu
 * through the pause, and the tests change options or move controls in the edit mode, then close
 * the menu in a certain order: out of the edit mode, out of the settings, out of the pause. They
 * check that time stays stopped until the last step, that choices are stored and drawn, and that
 * the layout survives new runs and other window sizes. The layout tests move controls through
 * DragSlowly.
 */
using Korvell.Game.Core;
using Korvell.Game.Settings;

namespace Korvell.Tests.Game.Settings;

public sealed class RunSettingsTests
{
    private const string Brake = "Driving/Brake";

    /// <summary>
    /// Both mods are chosen so that their two buttons take part in the tests of sizes, keys and
    /// overlaps.
    /// </summary>
    private static readonly RunPlan WithMods = new() { FirstMod = Mod.Nitro, SecondMod = Mod.Boom };

    [Fact]
    public void AChangedSteeringMethodDrivesTheCarOnceTheMenuCloses()
    {
        using var game =
            Playtest.InRun().OpenSettings("Controls").Tap("Steering/Next").Tap("Sensitivity/Next").Tap("Gas/Next");
        // The Game tab is not offered during a run, while the garage's menu has it.
        Assert.False(game.Sees("Tabs/Game"));
        Assert.Equal(0, game.Engine.Time.Scale);

        // Saving leads back to the pause menu, not to the road, so Continue has to be tapped
        // before the arrow can steer.
        game.SaveSettings().Tap("Pause/Continue").Wait(1).Hold("Arrows/Left", 1).Wait(0.5f);

        Assert.Equal((TurningMethod.Arrows, 6, GasMode.Button),
            (ControlKeys.Turning.Value, ControlKeys.ArrowsSensitivity.Value, ControlKeys.Gas.Value));
        // Negative x is to the left, so one second on the left arrow must have taken the car
        // there.
        Assert.True(game.Car.rigi.Position.X < -1.5f);
        Assert.True(game.CanTap("Driving/Gas") && !game.Sees("Driving/GasSlider") && game.CanTap("PauseButton"));
    }

    /// <summary>
    /// "Esc" stands for the key and is pressed, while the other two are paths of buttons and are
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData("Esc")]
    [InlineData("Menu/TitleBar/Close")]
    [InlineData("Menu/Save")]
    public void TheSettingsOfAPausedRunCloseBackToThePauseMenuWithTimeStillStopped(string closer)
    {
        using var game = Playtest.InRun().OpenSettings("Controls");
        float z = game.Car.Owner.Position.Z;

        (closer == "Esc" ? game.Press(Key.Escape) : game.Tap(closer)).Wait(1.5f);

        // The first closing step removes only the settings: time is still at 0 and the pause menu
        // can be tapped again. The second Escape below is what lets the run go on.
        Assert.Equal((0f, true, false), (game.Engine.Time.Scale, game.CanTap("Pause/Continue"), game.Sees("Menu")));
        Assert.Equal(z, game.Car.Owner.Position.Z);
        game.Press(Key.Escape).Wait(1);
        Assert.Equal((1f, true), (game.Engine.Time.Scale, game.CanTap("PauseButton")));
        Assert.True(game.Car.Owner.Position.Z > z + 1);
    }

    [Fact]
    public void EveryControlAndSizeOptionIsStoredUnderItsOwnKey()
    {
        (string Control, string Key, int Step)[] changes =
        [
            ("Sensitivity/Next", "AccelerometerSensInt", 7), ("DeadZone/Next", "AccelDeadzoneInt", 4),
            ("Steering/Previous", "TurningMethodInt", 2), ("Sensitivity/Previous", "WheelSensInt", 4),
            ("DeadZone/Previous", "WheelDeadzoneInt", 2), ("Gas/Next", "AccelerateInt", 1),
        ];
        (string Row, string StepKey, string SizeKey, int Step, float Size)[] sizes =
        [
            ("Speedometer", "SpeedometerSizeInt", "SpeedometerSizeX", 2, 1.3f),
            ("Arrows", "TurningMethodsSizeInt 0", "TurningMethodsSize 0", 2, 200),
            ("Wheel", "TurningMethodsSizeInt 1", "TurningMethodsSize 1", 2, 300),
            ("GasButton", "AccelButtSizeInt", "AccelButtSize", 2, 200),
            ("GasSlider", "AccelSliderSizeInt", "AccelSliderSize", 1, 1.25f),
            ("Brake", "BrakesSizeInt", "BrakesButtSize", 2, 200),
            ("FirstMod", "FirstModSizeInt", "FirstModSize", 2, 200),
            ("SecondMod", "SecondModSizeInt", "SecondModSize", 2, 200),
            ("CameraButton", "ChangeCamSizeInt", "ChangeCamSize", 2, 200),
            ("RestoreButton", "RestoreCamSizeInt", "RestoreCamSize", 2, 200),
            ("PauseButton", "SettingsCamSizeInt", "SettingsCamSize", 2, 200),
        ];
        // The taps below run in the order of the table, which matters: Sensitivity and DeadZone
        // act on the steering method chosen at that moment. The first two rows therefore change
        // the accelerometer's keys and, after Steering/Previous, the same controls change the
        // wheel's.
        using var game = Playtest.InRun().OpenSettings("Controls");

        Array.ForEach(changes, change => game.Tap(change.Control));
        game.Tap("Tabs/Hud").Wait(0.3f);
        Array.ForEach(sizes, size => game.Tap($"HudPage/{size.Row}/Next"));
        // The restart drops what was only in memory, so the checks below read what reached the
        // store.
        game.SaveSettings().Restart(killed: true);

        // The fallback of -1 is no expected step, so a key that was never written fails here
        // instead of passing by its default.
        Assert.All(changes, change => Assert.Equal(change.Step, StoreKey.Setting(change.Key, -1).Value));
        // A size is kept under two keys, the step and the measure drawn from it, and both must
        // agree: step 2 of the speedometer goes with 1.3.
        Assert.All(sizes, size => Assert.Equal(
            (size.Step, size.Size), (StoreKey.Setting(size.StepKey, -1).Value, StoreKey.Setting(size.SizeKey, -1f).Value)));
    }

    [Theory]
    [InlineData("Arrows", "Driving/Arrows", "Small", 300, "VerySmall", 200)]
    [InlineData("GasButton", "Driving/Gas", "Small", 150, "VerySmall", 100)]
    [InlineData("Brake", "Driving/Brake", "Small", 150, "VerySmall", 100)]
    [InlineData("FirstMod", "Driving/FirstMod", "Small", 150, "VerySmall", 100)]
    [InlineData("CameraButton", "Driving/Camera", "Medium", 150, "Small", 100)]
    public void WithNothingStoredASizesLabelNamesTheSizeThatIsDrawnAndASmallerOneShrinksIt(
        string row, string control, string label, float width, string smaller, float smallerWidth)
    {
        // Only the steering method is set here, so that the arrows are on the screen; the sizes
        // are left to their defaults.
        var plan = WithMods with { Gas = null, Arrange = () => ControlKeys.Turning.Value = TurningMethod.Arrows };
        using var game = Playtest.InRun(plan).OpenSettings("Hud");
        // Names belong to their row and not to a width: 150 is Small for the brake but Medium for
        // the camera button. Label and drawn width are therefore checked as a pair.
        Assert.Equal((LocalizationManager.Text(label), width), (game.Text($"HudPage/{row}/Value"), game.Rect(control).Size.X));

        game.Tap($"HudPage/{row}/Previous");
        Assert.Equal((LocalizationManager.Text(smaller), smallerWidth),
            (game.Text($"HudPage/{row}/Value"), game.Rect(control).Size.X));
    }

    /// <summary>
    /// The layout editor's rows, each named as the rest of the game names its control: first the steering methods and
    /// gas controls as the controls' page steps to them from the first, then the lines of the list of keys.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("pl")]
    public void TheLayoutEditorCallsEachControlWhatTheRestOfTheGameCallsIt(string language)
    {
        // The order has to match the names gathered below: two steering methods, two gas controls,
        // then three lines of the list of keys.
        string[] rows = ["Arrows", "Wheel", "GasButton", "GasSlider", "Brake", "CameraButton", "RestoreButton"];
        // Tilt and constant gas have no row in the editor. Starting from them, two steps of
        // Steering give the arrows and the wheel, and two of Gas give the button and the slider.
        var plan = new RunPlan { Gas = GasMode.Constant, Arrange = () => ControlKeys.Turning.Value = TurningMethod.Tilt };
        using var game = Playtest.InRun(plan, new PlaytestOptions { SystemLanguage = language }).OpenSettings("Controls");
        string Name(string path) => game.Rect(path).Owner.AllBelow<Label>().First().PlainText;
        string Stepped(string choice) => game.Tap($"{choice}/Next").Text($"{choice}/Value");

        string[] choices = [Stepped("Steering"), Stepped("Steering"), Stepped("Gas"), Stepped("Gas")];
        game.Tap("ControlsPage/Keys").Wait(0.3f);
        string[] keys = [.. new[] { "Brake", "Camera", "Restore" }.Select(line => Name($"Pages/ControlsPage/{line}"))];
        game.Tap("GotIt").Wait(0.3f).Tap("Tabs/Hud").Wait(0.3f);

        Assert.Equal([.. choices, .. keys], rows.Select(row => Name($"HudPage/{row}")));
    }

    [Fact]
    public void TheRunStaysPausedBehindTheListOfKeysAndDeafToThemInTheEditMode()
    {
        using var game = Playtest.InRun(WithMods).OpenSettings("Controls").Tap("ControlsPage/Keys").Wait(0.3f);
        Assert.True(game.CanTap("GotIt"));

        // Escape closes only the list of keys here; the settings stay open, so their tabs can
        // still be tapped.
        game.Press(Key.Escape).Wait(0.5f).Tap("Tabs/Hud").Wait(0.3f).Tap("EditLayout");
        var heard = game.Hear(() => game.Press(Key.C).Press(Key.R).Hold(Key.Q, 0.1f).Hold(Key.E, 0.1f));

        Assert.Empty(heard);
        Assert.Equal((0, true), (game.Engine.Time.Scale, game.Sees("EditMode")));
    }

    [Fact]
    public void AMovedControlStaysInAWindowThatNarrows()
    {
        using var game = Playtest.InRun(options: new() { Width = 2560, Height = 1080 }).OpenSettings("Hud").Tap("EditLayout");
        // Moves the brake to the left edge, 600 up from the bottom, a height that also exists in
        // the smaller window.
        DragSlowly(game, Brake, new Vector2(0, 600));
        // The first Escape leaves the edit mode, saving closes the settings and the second Escape
        // resumes the run. Only then does the window shrink, so the control has to adapt while
        // driving.
        game.Press(Key.Escape).Wait(0.1f).SaveSettings().Press(Key.Escape).Wait(1).Engine.Display.Resize(1024, 768);

        Assert.True(game.Frames(2).CanTap(Brake));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AControlIsWhereItWasLeftInTheNextRun(int width, int height)
    {
        using var game = Playtest.InRun(options: new() { Width = width, Height = height }).OpenSettings("Hud").Tap("EditLayout");
        // A share of the window, so the spot is inside it at any of the sizes: 1280 by 720 gives
        // (320, 432), counted from the bottom left.
        var spot = game.Engine.Display.Size * new Vector2(0.25f, 0.6f);

        // A short tap on the handle steps the size up, here to 200, whereas holding it drags the
        // control.
        game.Tap($"{Brake}/Handle");
        Assert.Equal(new Vector2(200), game.Rect(Brake).Size);
        DragSlowly(game, Brake, spot);
        // Aims at the top-left corner itself. The button is kept inside the screen, which is why
        // its corner and not its centre is compared at the end.
        DragSlowly(game, "Driving/Camera", new Vector2(0, height));
        game.Press(Key.Escape).Wait(0.1f).SaveSettings();
        Assert.False(game.Sees("Handle"));

        // The first of these runs is left before its layout has loaded, which must not store the default one.
        game.Engine.Scenes.LoadNow(SceneNames.Desert);
        GameOptions.Instance.OnQuit();
        // Three frames let the second run get further before it is quit, so leaving is tried at
        // two stages of loading. The third run is the one examined.
        game.Frames(3);
        GameOptions.Instance.OnQuit();
        game.Engine.Scenes.LoadNow(SceneNames.Desert);
        game.Wait(1);

        Assert.Equal(new Vector2(200), game.Rect(Brake).Size);
        Assert.True(Vector2.Distance(spot, game.Rect(Brake).ScreenArea.Centre) < 1);
        Assert.True(Vector2.Distance(new Vector2(0, height), game.Rect("Driving/Camera").ScreenArea.At(Anchor.TopLeft)) < 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NoTwoControlsOverlapInTheDefaultLayout(int width, int height)
    {
        using var game = Playtest.InRun(WithMods, new() { Width = width, Height = height }).OpenSettings("Controls");
        // Steering and gas step on together, so the passes check different pairs of controls.
        for (int step = 0; step < 3; step++)
        {
            game.Tap("Steering/Next").Tap("Gas/Next");
            // Hidden controls are left out, since those of other steering or gas choices may share
            // a place with the visible ones.
            var shown =
                game.Engine.Scenes.FindAll<DragElement>().Select(handle => handle.rectTrans).Where(rect => rect.Visible).ToList();
            // One of the two areas is shrunk by a little, so controls that merely touch do not
            // count as overlapping.
            Assert.Empty(
                from first in shown
                from second in shown
                where first != second && !first.ScreenArea.Shrunk(0.1f).Intersect(second.ScreenArea).IsEmpty
                select $"{first.Owner.Name} overlaps {second.Owner.Name}");
        }
    }

    [Fact]
    public void ClosingTheMenuLeavesTheEditModeAndNeitherEndsTheBriefingNorRevivesAFinishedRun()
    {
        using var game = Playtest.AtBriefing().Wait(1);
        var options = GameOptions.Instance;
        options.ShowMenu();
        game.Wait(0.4f).Tap("Tabs/Hud").Wait(0.3f).Tap("EditLayout");
        // The same call that opened the menu now closes it, with the edit mode still on. Time must
        // stay at 0 and the car without control, because the briefing has not ended.
        options.ShowMenu();
        game.Wait(1);
        Assert.Equal((0, false, false), (game.Engine.Time.Scale, game.Car.m_SimpleMove.mayControl, game.Sees("EditMode")));

        // The run is settled while the menu is open, so closing it must not hand control back as
        // it would in a run still going.
        game.StartRun().OpenSettings("Hud").Car.Settle();
        game.SaveSettings();
        Assert.False(game.Car.m_SimpleMove.mayControl);
    }

    [Fact]
    public void APauseIsSilentOnlyWhenAskedFor()
    {
        using var game = Playtest.InRun().OpenSettings("Sound").Tap("PauseAudio/Switch");
        // The switch alone changes nothing yet: sound stays on in the settings, goes silent on the
        // return to the pause menu, and comes back when the run resumes.
        Assert.Equal(1, game.Engine.Audio.MasterVolume);

        Assert.Equal(0, game.SaveSettings().Wait(0.5f).Engine.Audio.MasterVolume);
        Assert.Equal(1, game.Press(Key.Escape).Wait(1).Engine.Audio.MasterVolume);
    }

    /// <summary>
    /// The wait turns the press into a drag, since a brief one would change the control's size. The
    /// mouse has to move before the button is let go.
    /// </summary>
    private static void DragSlowly(Playtest game, string control, Vector2 to) =>
        game.Hold($"{control}/Handle").Wait(0.25f).MoveMouse(to).LetGo();
}
