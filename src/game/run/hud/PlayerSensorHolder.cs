using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Settings;
using Korvell.Game.Themes;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run;

/// <summary>The screens of a run: it holds the HUD's parts for others, and leads from the briefing to the run's end.</summary>
public sealed partial class PlayerSensorHolder : Sole<PlayerSensorHolder>
{
    /// <summary>The tables of the car that the run drives.</summary>
    public required StatsForVehicle Car { get; init; }

    /// <summary>The chosen story mission, which only a story run plays.</summary>
    public required StoryItems Mission { get; init; }

    public required pauseMenu _m_pauseMenu { get; init; }

    public required FinalScore _deathPanel { get; init; }

    public required SpeedometerCircle Speedometer { get; init; }

    public required HudControls Controls { get; init; }

    /// <summary>The left and the right statistics of a free ride or a daily-mission run.</summary>
    public required IReadOnlyList<UiRect> statsPanel { get; init; }

    /// <summary>The goals and the clocks.</summary>
    public required IReadOnlyList<UiRect> missionPanel { get; init; }

    public required UiBehaviour passedObj { get; init; }

    public required Label passedText { get; init; }

    /// <summary>Announces how a story mission has ended.</summary>
    public void ShowBanner(bool passed)
    {
        passedText.Text = LocalizationManager.Text(passed ? "MissionPassed" : "MissionFailed");
        passedText.Colour = passed ? Palette.Good : Palette.Bad;
        passedObj.Visible = true;
    }

    public void OpenDeathPanel()
    {
        _m_pauseMenu.HideDriving();
        _deathPanel.Visible = true;
    }

    public void CloseDeathPanel()
    {
        _deathPanel.GoSleep();
        _m_pauseMenu.forPlayingPanel.Visible = true;
    }

    public void OpenResults() => _m_pauseMenu.FinalStats();

    /// <summary>The tip of a mission with points to score. No other goal, nor any other kind of run, has one.</summary>
    private const string ScoreTip = "MT_03";

    /// <summary>The run's own: the page on driving that opens it, and the keys.</summary>
    private static readonly TutorialPanel[] RunPanels = [TutorialPanel.Driving, TutorialPanel.Controls];

    private bool HasScoreGoal => RunKeys.GameType.Value == GameType.Story
        && (Mission.normalMissionInt == GoalKind.Score || Mission.secondMissionInt == GoalKind.Score);

    /// <summary>Whether the run is being driven, paused or not. Over a wreck or the run's end no help is offered.</summary>
    private static bool GoesOn => playerSensors.Current?.IsOver != true;

    protected override void OnEnable()
    {
        Time.Hold(this);
        Tutorial.Current?.StepsThrough(new TutorialScreen(this, () => GoesOn ? RunPanels : [])
        {
            Tip = () => GoesOn && HasScoreGoal ? ScoreTip : null,
            StopsTime = true,
        });
    }

    protected override void OnStart() => SetPanels();

    protected override void OnLateFrame() =>
        Controls._restoreRT.Visible = playerSensors.Current?.OffersRestore == true || GameOptions.Instance.Show;

    private void SetPanels()
    {
        var type = RunKeys.GameType.Value;
        bool hasClocks = type is GameType.Story or GameType.TimeAttack;
        missionPanel[0].Visible = type == GameType.Story;
        missionPanel[1].Visible = hasClocks;
        foreach (var panel in statsPanel)
            panel.Visible = !hasClocks;

        Scheduler.Start(AnimTutorial(Briefing.OfChosenRun(Mission, Car)));
    }
}
