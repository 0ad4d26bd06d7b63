/*
 * Assembles the whole screen of a run and hands its parts to a PlayerSensorHolder, which it
 * returns. The dial, perks, corner panels and controls hang under one driving group on the HUD
 * canvas; the briefing, banner, failure, pause, results and mail panels go on a second canvas. The
 * order of the steps matters, since the pause menu, the results and the holder each need parts
 * that were built earlier.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression.Views;
using Korvell.Game.Road;
using Korvell.Game.Settings;
using Korvell.Game.Settings.Views;
using Korvell.Game.Store.Views;
using Korvell.Game.Themes;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run.Views;

/// <summary>Everything on the screen during a run, from its briefing to its results.</summary>
internal static class RunHud
{
    /// <summary>
    /// Positive y points up, so the top panels use this negated.
    /// </summary>
    private const float TopMargin = 28;
    private const int MediumStats = 1;

    /// <param name="car">The tables of the car that the run drives.</param>
    /// <param name="mission">The chosen story mission, which only a story run plays.</param>
    /// <param name="loading">The loading screen, which shows the way out of the run.</param>
    public static PlayerSensorHolder Add(Scene scene, InfoGetter relay, FollowPlayer camera,
        StatsForVehicle car, StoryItems mission, LoadingScreenBarSystem loading)
    {
        // The array has two entries even when a slot is empty, and the index is the slot number
        // for both the dial's arcs and the mod buttons.
        Mod?[] mods = [CarKeys.Slot(car.Car, 0).OrEmpty(), CarKeys.Slot(car.Car, 1).OrEmpty()];
        var speedometer = SpeedometerView.Build(mods, car[RawStat.TopSpeed].Value).At(Anchor.BottomLeft, Theme.Margin, 26);
        var driving = Theme.Group("Driving", speedometer, AbilityButtons.Perks(relay, car).At(Anchor.BottomRight, -200, 200));
        bool isRace = RunKeys.GameType.Value == GameType.TimeAttack;
        var clocks = isRace ? MissionView.TimeAttackClocks() : MissionView.Clocks(mission);
        // Both pairs of panels are built for every game type, so the goals are made from the story
        // mission even in a time attack.
        var missionPanel = InTopCorners(MissionView.Goals(mission), clocks);
        var statsPanel = InTopCorners(StatsView.Distances(), StatsView.Score());
        AddTopPanels(driving, speedometer, statsPanel, missionPanel);
        driving.With(StatsView.LaneReminder(isRace ? "Hud_LosingBonusTime" : "Hud_OffTheLanes").At(Anchor.Top, 0, -104));

        // It has no action yet because the pause menu does not exist; the click is attached once
        // it does.
        var pauseButton = DrivingControls.CornerButton("PauseButton", "Pause", Key.Escape, onClick: null);
        UiRect[] modButtons = [.. mods.Select((mod, slot) => AbilityButtons.Mod(relay, slot, mod))];
        var controls = AddControls(driving, new DrivingControls(relay, camera), pauseButton.Rect, modButtons);

        var failed = MissionEndView.Failed(mission);
        // The results and the pause menu refer to each other. The results therefore get a function
        // that reads this variable, and it must not be called before the next assignment has
        // filled it.
        pauseMenu? built = null;
        var results = ResultsView.Build(() => built!, failed);
        var pause = built = PauseView.Build(driving, results, loading);
        pauseButton.Clicked = pauseButton.Owner.Add(new SetAtciveInactive { objToActivate = pause }).SetObjectToActiveInactive;

        // The initialisers run from top to bottom, so each label from an out parameter is ready
        // for the line after it.
        var holder = new PlayerSensorHolder
        {
            Car = car,
            Mission = mission,
            _m_pauseMenu = pause,
            _deathPanel = results,
            Speedometer = speedometer,
            Controls = controls,
            statsPanel = statsPanel,
            missionPanel = missionPanel,
            tutorialPanel = BriefingView.Build(out var briefing),
            tutorialText = briefing,
            counterPanel = BriefingView.Countdown(out var digit),
            counterText = digit,
            passedObj = MissionEndView.Banner(out var verdict),
            passedText = verdict,
            _missionFailedPanel = failed,
            _sendEmail = SupportMailView.Build(),
        };
        HudHandles.Add(holder);
        speedometer.Also(new UIScaler { speedometerPanel = speedometer.Rect });
        // The countdown joins the driving group, so hiding that group, which the pause menu also
        // holds, hides the countdown with it.
        scene.Add(Theme.Canvas("Hud", CanvasOrder.Hud, driving.With(holder.counterPanel)).Also(holder)
            .Also(holder.CountdownSound));
        // These panels stay outside the driving group and so can show while it is hidden.
        scene.Add(Theme.Canvas("RunPanels", CanvasOrder.Screen,
            holder._missionFailedPanel, holder.passedObj, holder.tutorialPanel, pause, results, holder._sendEmail));
        return holder;
    }

    /// <summary>They are hidden until the holder picks those of the game type.</summary>
    private static UiRect[] InTopCorners(ColumnLayout left, ColumnLayout right) =>
    [
        left.At(Anchor.TopLeft, Theme.Margin, -TopMargin).Hidden().Rect,
        right.At(Anchor.TopRight, -170, -TopMargin).Hidden().Rect,
    ];

    /// <summary>
    /// Hangs the panels under the driving group and gives the speedometer its references to them.
    /// </summary>
    private static void AddTopPanels(UiRect driving, SpeedometerCircle speedometer, UiRect[] statsPanel, UiRect[] missionPanel)
    {
        // Goals and clocks are needed to play, so only the statistics can be switched off.
        speedometer.mainStatsPanel = Theme.Group("Statistics", statsPanel);
        driving.With([speedometer.mainStatsPanel, .. missionPanel]);
        driving.With(StatsView.Health(out var health).At(Anchor.Top, 0, -56).Pivoted(Anchor.Centre));
        // The order is statistics left and right, then mission left and right.
        speedometer.Panels = [.. statsPanel, .. missionPanel];
        speedometer.healthPanel = health;
        // Called last, so that the panels are already assigned when it runs.
        speedometer.Load(MediumStats);
    }

    /// <summary>
    /// In each line, at is the spot on the screen and stored is the position that a new player's
    /// settings hold for that control. Changing stored alone leaves the control where it is now,
    /// but shifts it once the settings apply their own value.
    /// </summary>
    private static HudControls AddControls(UiRect driving, DrivingControls drive, UiRect pause, UiRect[] mods) => new()
    {
        _arrowsRT = Place(driving, drive.Arrows, Anchor.BottomLeft, at: new(450, 40), stored: new(100, 100)),
        _wheelRT = Place(driving, drive.Wheel, Anchor.BottomLeft, at: new(450, 30), stored: new(100, 100)),
        _accelButtonRT = Place(driving, drive.GasButton, Anchor.BottomRight, at: new(-32, 40), stored: new(200, 200)),
        _accelSliderRT = Place(driving, drive.GasSlider, Anchor.BottomRight, at: new(-57, 40), stored: new(0, 30)),
        _brakeButtonRT = Place(driving, drive.Brake, Anchor.BottomRight, at: new(-204, 40), stored: new(300, 20)),
        _firstModRT = Place(driving, mods[0], Anchor.BottomRight, at: new(-32, 360), stored: new(-150, 300)),
        _secondModRT = Place(driving, mods[1], Anchor.BottomRight, at: new(-32, 510), stored: new(-150, 450)),
        _changeCamRT = Place(driving, drive.ChangeCamera, Anchor.TopRight, at: new(-12, -156), stored: new(-150, -450)),
        _restoreRT = Place(driving, drive.Restore, Anchor.Centre, at: new(0, 120), stored: new(0, 0)),
        _settingsRT = Place(driving, pause, Anchor.TopRight, at: new(-12, -6), stored: new(-150, 10)),
    };

    /// <summary>
    /// Hangs a control from an origin chosen so that the position which the settings store for a new player puts it at its spot.
    /// </summary>
    private static UiRect Place(UiRect parent, UiRect control, Vector2 corner, Vector2 at, Vector2 stored)
    {
        // The origin takes the difference and the control adds the stored part back. The arrows
        // get an origin at (350, -60), and their stored (100, 100) brings them to (450, 40).
        parent.With(Theme.Group("Origin", control.At(corner, stored.X, stored.Y)).At(corner, at.X - stored.X, at.Y - stored.Y));
        // The control is returned, not its origin, so that the settings move it within the
        // origin's frame.
        return control;
    }
}
