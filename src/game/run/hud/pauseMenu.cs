using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Road;
using Korvell.Game.Settings;
using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>Pauses and resumes a run, grants its revive, and is the way out of it.</summary>
public sealed class pauseMenu : UiBehaviour
{
    private const float ResumeSeconds = 0.5f;
    private const float LeavingTimeScale = 0.01f;

    private static readonly Price RevivePrice = new(Money: 0, Gems: 1);

    public required Entrance pauseAnimator { get; init; }

    public required FinalScore finalStatsPanel { get; init; }

    /// <summary>Shows the loading of the scene that the run is left for.</summary>
    public required LoadingScreenBarSystem Loading { get; init; }

    /// <summary>The root of the driving HUD.</summary>
    public required UiBehaviour forPlayingPanel { get; init; }

    /// <summary>Whether the offer of a revive is open.</summary>
    public bool mayRebirth { get; set; }

    public static bool RevivesAreFree => RunKeys.GameType.Value == GameType.FreeRide;

    public bool CanRevive => mayRebirth && (RevivesAreFree || Wallet.CanAfford(RevivePrice));

    public void MakeActive()
    {
        Visible = true;
        Run(Activate());
    }

    public void MakeInactive() => Run(Inactivate());

    public void Resume() => pauseAnimator.Leave();

    public void ResumePlus()
    {
        if (!CanRevive)
            return;

        if (!RevivesAreFree)
            Wallet.TryPay(RevivePrice);

        mayRebirth = false;
        playerSensors.Instance.Rebirth();
    }

    public void GoToFinalStats()
    {
        WorldPooller.stopEverything = true;
        FinalStats();
    }

    public void FinalStats()
    {
        HideDriving();
        finalStatsPanel.GetAllStats(playerSensors.Instance);
    }

    /// <summary>
    /// Clears the screen for a panel that ends the run: drops a pause or a resume that is under way, and the help that was
    /// open in the run, which would otherwise lie over the panel's buttons.
    /// </summary>
    public void HideDriving()
    {
        forPlayingPanel.Visible = false;
        Visible = false;
        Time.Release(this);
        Tutorial.Current?.QuitTut();
    }

    public void ChangeScene(string sceneName)
    {
        Time.Pace = LeavingTimeScale;
        WorldPooller.stopEverything = true;
        Scheduler.StopAll();
        Loading.GoTo(sceneName);
    }

    public void GoHomeAfterCounting(string sceneName) => ChangeScene(sceneName);

    /// <summary>Time stays stopped, and closing the settings comes back here: the player resumes from this menu.</summary>
    public void Settings()
    {
        Visible = false;
        forPlayingPanel.Visible = true;
        SetAtciveInactive.Instance.EnableDisableScript(false);
        var options = GameOptions.Instance;
        options.RefreshSceneVars();
        options.OpenFor(BackFromSettings);
    }

    public void Quit() => Engine.Quit();

    /// <summary>The steering may have changed, so the car reads its controls again before it is driven on.</summary>
    private void BackFromSettings()
    {
        InfoGetter.Instance.RefreshSterring();
        playerSensors.Current?.RefreshUIAfterMenuChange();
        SetAtciveInactive.Instance.EnableDisableScript(true);
        MakeActive();
    }

    private IEnumerator<Wait> Activate()
    {
        yield return Wait.EndOfFrame;
        playerSensors.Current?.EndMods();
        Time.Hold(this);
        forPlayingPanel.Visible = false;
    }

    private IEnumerator<Wait> Inactivate()
    {
        Resume();
        yield return Wait.RealSeconds(ResumeSeconds);
        forPlayingPanel.Visible = true;
        Time.Release(this);
        Visible = false;
    }
}
