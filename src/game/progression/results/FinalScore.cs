using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

/// <summary>The panel on which runs end: the offer of a revive after a wreck, then the results.</summary>
public sealed partial class FinalScore : UiBehaviour
{
    private const float BlindFarPlane = 1;

    private Settlement? settlement;

    public required UiBehaviour finalResuls { get; init; }

    /// <summary>Only the results of a daily-mission run have one.</summary>
    public DailyMission? m_dailyMission { get; init; }

    public bool IsSettled => settlement is not null;

    private static pauseMenu m_pauseMenu => PlayerSensorHolder.Instance._m_pauseMenu;

    /// <summary>Settles the run and shows the results. A run is settled once: later calls do nothing.</summary>
    public void GetAllStats()
    {
        if (IsSettled || PlayerSensorHolder.Instance._missionFailedPanel.Visible)
            return;

        settlement = SetAndSaveStats(playerSensors.Instance);
        Visible = true;
        m_pauseMenu.mayRebirth = false;
        afterDeadMenu.Visible = false;
        finalResuls.Visible = true;
        Run(AnimateScore(settlement));
        Run(HideTheWorld());
    }

    public void Restart() => m_pauseMenu.ChangeScene(RunKeys.MapName.Value);

    public void ShowDailyMissionsOrGoToTheGarage()
    {
        if (m_dailyMission is not null && settlement is not null)
            m_dailyMission.SetDMStats(settlement.Run);
        else
            GoToTheGarage();
    }

    public void GoToTheGarage() => m_pauseMenu.GoHomeAfterCounting(SceneNames.Garage);

    private Settlement SetAndSaveStats(playerSensors myStats)
    {
        myStats.Settle();
        var outcome = Settlement.Settle(RunSummary.Of(myStats));
        m_dailyMission?.CountRun(outcome.Run);
        return outcome;
    }

    /// <summary>Once the panel covers the world, the world need not be drawn.</summary>
    private IEnumerator<Wait> HideTheWorld()
    {
        yield return Wait.Until(() => mainImage.Alpha >= 1);
        Engine.Graphics.MainCamera?.Far = BlindFarPlane;
    }
}
