using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

/// <summary>The panel on which runs end: the offer of a revive after a wreck, then the results.</summary>
public sealed partial class FinalScore : UiBehaviour
{
    private const int DarkeningFrames = 10;
    private const float OfferSeconds = 4;
    private const float BlindFarPlane = 1;

    private Settlement? settlement;

    public pauseMenu m_pauseMenu { get; set; } = null!;

    public required FadeGroup mainImage { get; init; }

    public required UiBehaviour afterDeadMenu { get; init; }

    public required Button ReviveButton { get; init; }

    /// <summary>The ring that counts the offer down.</summary>
    public required Arc donut { get; init; }

    public required Label gemText { get; init; }

    public required UiBehaviour finalResuls { get; init; }

    /// <summary>Only the results of a daily-mission run have one.</summary>
    public DailyMission? m_dailyMission { get; init; }

    public bool IsSettled => settlement is not null;

    /// <summary>Settles the run and shows the results. A run is settled once: later calls do nothing.</summary>
    public void GetAllStats()
    {
        if (IsSettled || PlayerSensorHolder.Instance._missionFailedPanel.Visible)
        {
            return;
        }

        var outcome = SetAndSaveStats();
        m_dailyMission?.CountRun(outcome.Run);
        Visible = true;
        afterDeadMenu.Visible = m_pauseMenu.mayRebirth = false;
        finalResuls.Visible = true;
        Run(AnimateScore(outcome));
    }

    public void GoSleep() => Run(Routine.Then(Wait.EndOfFrame, () => Visible = false));

    public void Restart() => m_pauseMenu.ChangeScene(RunKeys.MapName.Value);

    public void ShowDailyMissionsOrGoToTheGarage()
    {
        if (m_dailyMission is not null && settlement is not null)
            m_dailyMission.SetDMStats(settlement.Run);
        else
            GoToTheGarage();
    }

    public void GoToTheGarage() => m_pauseMenu.ChangeScene(SceneNames.Garage);

    protected override void OnEnable()
    {
        m_pauseMenu.mayRebirth = true;
        gemText.Text = $"{Wallet.Gems}";
        Run(DeathPanel());
    }

    private Settlement SetAndSaveStats()
    {
        playerSensors.Instance.Settle();
        return settlement = Settlement.Settle(RunSummary.Of(playerSensors.Instance));
    }

    private IEnumerator<Wait> DeathPanel()
    {
        afterDeadMenu.Visible = false;
        for (var frame = 0f; frame <= DarkeningFrames; frame++)
        {
            mainImage.Alpha = frame / DarkeningFrames;
            yield return Wait.Frame;
        }

        afterDeadMenu.Visible = !IsSettled;
        for (donut.Fill = 1; !IsSettled; donut.Fill -= pauseMenu.RevivesAreFree ? 0 : Time.RealDelta / OfferSeconds)
        {
            m_pauseMenu.mayRebirth &= donut.Fill > 0;
            ReviveButton.Interactable = m_pauseMenu.CanRevive;
            yield return Wait.Frame;
        }

        // The panel hides the world from here on, so it need not be drawn.
        Engine.Graphics.MainCamera?.Far = BlindFarPlane;
    }
}
