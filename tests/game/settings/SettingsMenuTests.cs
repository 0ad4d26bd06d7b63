/*
 * Tests the settings menu's options for what they do and for how they are stored. The tests tap or
 * slide controls by their path and read the result from the engine's graphics quality, camera
 * effects and mixer, or from the stored keys. Many then close the menu and restart the game, which
 * shows whether a value was saved and is loaded again. Values arranged before the start stand for
 * a player's earlier choices, including ones out of range.
 */
using Korvell.Game.Core;
using Korvell.Game.Settings;

namespace Korvell.Tests.Game.Settings;

public sealed class SettingsMenuTests
{
    /// <summary>
    /// Looked up anew at each use, so the same readers serve after a restart too. A game has to be
    /// running first.
    /// </summary>
    private static Quality Quality => Engine.Current.Graphics.Quality;

    /// <summary>
    /// Needs a main camera that carries the effects, so it can be read only once a scene with one
    /// is loaded.
    /// </summary>
    private static CameraEffects Effects => Engine.Current.Graphics.MainCamera!.Owner.Require<CameraEffects>();

    [Fact]
    public void EveryOptionStandsOnTheTabThatItDeclaresAndARunLoadsThemAll()
    {
        using var game = Playtest.InRun().OpenSettings("Sound").Wait(1);
        foreach (var page in new[] { SettingsTab.Sound, SettingsTab.Graphics, SettingsTab.Controls, SettingsTab.Hud })
        {
            game.Tap($"Tabs/{page}").Wait(0.3f);
            // An option may be hidden by the state of another, so only those whose own condition
            // holds now are expected on their page.
            var shown = GameOptions.Instance.All.Where(option => option.Place.Page == page && option.Place.ShownWhile());
            // The row's name is the option's label without its prefix: an option labelled
            // Settings_X is looked for as X on its page.
            Assert.All(shown, option => Assert.True(game.Sees($"{page}Page/{option.Label["Settings_".Length..]}"), option.Label));
        }

        // Covers the options of tabs that were not opened above and those hidden at the moment:
        // loading must not depend on being shown.
        Assert.All(GameOptions.Instance.All, option => Assert.True(option.IsLoaded, option.Label));
    }

    [Fact]
    public void EveryGraphicsOptionTakesEffectAndSurvivesARestart()
    {
        (string Control, Func<object> Read, object Before, object After)[] changes =
        [
            ("Resolution/Previous", () => Quality.RenderScale, 1f, 0.9f),
            ("FrameRate/Next", () => Quality.TargetFrameRate, 60, 90),
            ("VSync/Next", () => Quality.VerticalSync, 1, 2),
            ("Textures/Previous", () => Quality.TextureLimit, 0, 3),
            ("AntiAliasing/Next", () => Effects.AntiAliasing, AntiAliasing.Fxaa, AntiAliasing.SmaaMedium),
            ("Shadows/Next", () => Quality.Shadows, ShadowKind.None, ShadowKind.Hard),
            ("Cascades/Previous", () => Quality.ShadowCascades, 0, 4),
            ("ShadowDistance/Slider", () => MathF.Round(Quality.ShadowDistance), 40f, 80f),
            ("Lookup/Switch", () => Effects.ColourLookup, true, false),
            ("Curves/Switch", () => Effects.ColourCurves, true, false),
            ("Bloom/Switch", () => Effects.Bloom, false, true),
            ("Vignette/Switch", () => Effects.Vignette, true, false),
            ("Wind/Switch", () => PreferenceKeys.HasWind, true, false),
        ];

        using var game = Playtest.InGarage().OpenSettings("Graphics");
        // Pins the starting values first. If an option already stood at its later value, a tap
        // without effect could pass unnoticed.
        Assert.Equal(changes.Select(change => change.Before), changes.Select(change => change.Read()));
        Array.ForEach(changes, change => game.Tap(change.Control));

        game.Press(Key.Escape);
        Assert.Equal(changes.Select(change => change.After), changes.Select(change => change.Read()));
        // The game is killed, so the values must come from the store. The garage has to be entered
        // before reading, because the effects belong to its camera.
        game.Restart(killed: true).EnterGarage().Wait(1);
        Assert.Equal(changes.Select(change => change.After), changes.Select(change => change.Read()));
    }

    [Fact]
    public void EachVolumeSliderMovesOnlyItsOwnGroup()
    {
        using var game = Playtest.InGarage().OpenSettings("Sound");
        // Lists the levels in the order of the enum, which lets a group's number serve as its
        // index below.
        float[] Levels() => [.. Enum.GetValues<SoundGroup>().Select(game.Engine.Audio.GetDecibels)];

        foreach (var group in Enum.GetValues<SoundGroup>())
        {
            // Taken afresh for each group, so groups silenced earlier stay silent in the expected
            // list and only one entry changes at a time.
            float[] expected = Levels();
            expected[(int)group] = Mixer.SilentDecibels;
            game.Slide($"{group}Volume/Slider", 0);
            Assert.Equal(expected, Levels());
        }

        // The group sliders are still at 0 when the game is saved and restarted, so the checks
        // below cover their storage as well as the master's.
        game.Slide("MasterVolume/Slider", 0.05f).SaveSettings().Restart().Frames(2);
        Assert.Equal(0.05f, game.Engine.Audio.MasterVolume, 0.01f);
        game.EnterGarage().Wait(1).DismissHint().OpenSettings("Sound");
        Assert.All(Levels(), level => Assert.Equal(Mixer.SilentDecibels, level));
        Assert.Equal("05%", game.Text("MasterVolume/Value"));
    }

    [Fact]
    public void TheVolumesTheMenuShowsAreTheOnesPlayedInTheGarageAndInARunAndAStoredOneIsKept()
    {
        string[] groups = ["Music", "Engine", "Menu", "Misc"];
        // Turns decibels back into the share that the menu shows, 10 to the power of dB / 20:
        // about -6 dB gives 0.5 and so 50%, about -12 dB gives 25%.
        static string Shown(float decibels) => $"{MathF.Pow(10, decibels / 20) * 100:F0}%";

        using var game = Playtest.InGarage(arrange: () => PreferenceKeys.MiscVolume.Value = 0.9f).OpenSettings("Sound");
        string[] garage = [.. groups.Select(group => game.Text($"{group}Volume/Value"))];
        Assert.Equal(["50%", "25%", "50%", "90%"], garage);
        // The shown percentages and the mixer's real levels come by separate ways, so a slider
        // that differs from what is played fails here.
        Assert.Equal(garage, groups.Select(group => Shown(game.Engine.Audio.GetDecibels(Enum.Parse<SoundGroup>(group)))));

        // A second game starts without the stored 0.9, so Misc returns to its default of 60% while
        // the other groups match the garage.
        using var run = Playtest.InRun();
        Assert.Equal(["50%", "25%", "50%", "60%"],
            groups.Select(group => Shown(run.Engine.Audio.GetDecibels(Enum.Parse<SoundGroup>(group)))));
    }

    [Theory]
    [InlineData(SoundGroup.Music)]
    [InlineData(SoundGroup.Engine)]
    [InlineData(SoundGroup.Menu)]
    [InlineData(SoundGroup.Misc)]
    public void AGroupIsHeardOnlyThroughItsOwnSlider(SoundGroup heard)
    {
        using var game = Playtest.InGarage().OpenSettings("Sound");
        // The clip loops, so it is still sounding whenever a recording is made, and silence can
        // come only from the sliders.
        game.Engine.Scenes.Active.Add("Speaker")
            .Add(new SoundSource { Group = heard, Clip = Sound.Load("Audio/Menu/ClickSound"), Loop = true }).Play();
        // The loudest sample among the last 10,000 frames of the recording, so what sounded at its
        // beginning is not judged.
        float Peak() => game.Record(() => game.Wait(0.5f)).Frames.TakeLast(10_000).Max(frame => Math.Abs(frame.X));

        // With the other groups at 0 the sound must remain. If it went through one of them as
        // well, it would vanish here and not at its own slider.
        foreach (var other in Enum.GetValues<SoundGroup>().Except([heard]))
            game.Slide($"{other}Volume/Slider", 0);
        Assert.True(Peak() > 0.01f);

        game.Slide($"{heard}Volume/Slider", 0);
        Assert.Equal(0, Peak(), 0.0001f);
    }

    [Fact]
    public void ALanguageChangeRelabelsTheMenuAtOnceAndReloadsTheGarage()
    {
        using var game = Playtest.InGarage().OpenSettings("Game").Tap("Language/Next").Tap("Units/Next");
        // Read before anything is saved or reloaded, so the Polish text shows that open menus
        // change language at once.
        Assert.Equal("Pełne", game.Tap("Tabs/Graphics").Wait(0.3f).Text("Textures/Value"));

        game.Tap("ShowFps/Switch").SaveSettings().Wait(0.5f);
        // The garage is loaded again only after the menu has closed, so the loading screen must be
        // up by now and the garage entered anew.
        Assert.True(LoadingScreenBarSystem.IsShown);
        game.EnterGarage().Wait(1);
        Assert.Equal((LocalizationManager.Polish, false, false),
            (PreferenceKeys.Language.Value, PreferenceKeys.Metric, game.SeesText("FPS:")));
    }

    [Fact]
    public void QuittingBeforeTheSettingsAreLoadedLeavesThemAsTheyWere()
    {
        var shadows = StoreKey.Setting("ShadowTypeInt", 0);
        // Written before the game starts, and chosen to differ from the defaults, so that defaults
        // saved by an early quit would show.
        using var game = Playtest.InGarage(arrange: () => (shadows.Value, PreferenceKeys.MusicVolume.Value) = (2, 0.9f));

        // Quits at several points of the start: twice without moving on, and once a second after
        // continuing.
        game.Restart().Restart().Continue().Wait(1).Restart();

        Assert.Equal((2, 0.9f), (shadows.Value, PreferenceKeys.MusicVolume.Value));
    }

    [Fact]
    public void StoredValuesOutsideTheirRangesReadAsDefaults()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Arrange = () =>
            {
                // These keys hold the number of a choice, and 77 lies beyond their ranges. The
                // brake's size below is spoilt separately, because its measure is stored beside
                // its step.
                string[] choices =
                [
                    "GameName.ShadowCascade", "FramerateQuantity", "TurningMethodInt", "BrakesSizeInt", "AccelerateInt",
                    "AccelerometerSensInt", "DisplayUnits",
                ];
                foreach (string key in choices)
                    StoreKey.Setting(key, 0).Value = 77;
                StoreKey.Setting("BrakesButtSize", 0f).Value = 0;
            },
        });

        // The brake is drawn 150 wide, its size when nothing is stored, although both its step and
        // its measure were unusable.
        Assert.Equal((0, 60, 150), (Quality.ShadowCascades, Quality.TargetFrameRate, game.Rect("Driving/Brake").Size.X));
        Assert.Equal((GasMode.Button, 6, true),
            (ControlKeys.Gas.Value, ControlKeys.TiltSensitivity.Value, PreferenceKeys.Metric));
        Assert.Equal("Keys (tilt)", game.OpenSettings("Controls").Text("Steering/Value"));
    }

    [Fact]
    public void WithoutSavingOnCloseTheStoredSettingsComeBack()
    {
        using var game = Playtest.InGarage().OpenSettings("Graphics").Tap("VSync/Previous");
        // Closing the menu normally stores its options; with this off, it has to read the stored
        // ones back.
        GameOptions.Instance.SaveOnDisable = false;
        // The change takes effect at once, so the 1 found after closing is a value that came back
        // and not one that never changed.
        Assert.Equal(0, Quality.VerticalSync);

        game.Press(Key.Escape).Wait(1);

        Assert.Equal(1, Quality.VerticalSync);
    }
}
