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

    /// <summary>The run's pause menu, which leads out of the run. It is built after this panel.</summary>
    public required Func<pauseMenu> Menu { get; init; }

    /// <summary>While a failed mission's notice shows, the run ends there, without results.</summary>
    public required UiBehaviour missionFailedPanel { get; init; }

    public bool IsSettled => settlement is not null;

    private pauseMenu m_pauseMenu => Menu();

    /// <summary>Settles the run of the given car and shows the results. A run is settled once: later calls do nothing.</summary>
    public void GetAllStats(playerSensors car)
    {
        if (IsSettled || missionFailedPanel.Visible)
            return;

        settlement = SetAndSaveStats(car);
        Visible = true;
        m_pauseMenu.mayRebirth = false;
        afterDeadMenu.Visible = false;
        finalResuls.Visible = true;
        Run(AnimateScore(settlement, car));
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
