using Korvell.Game.Core;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// Hiding the panels to admire the car, and leaving a mode.
public sealed partial class BuyingWorkshop
{
    private const float BeginnerExperience = 400;

    private bool tutorialShowedOnce;

    public required Label showHideText { get; init; }

    public bool ShowedOrHidden { get; private set; }

    public bool mayShowHide => !Toggling.IsRunning && !Leaving.IsRunning;

    private static bool IsBeginner => ProfileKeys.Experience.Value <= BeginnerExperience;

    private RoutineSlot Toggling => field ??= new(this);

    private RoutineSlot Leaving => field ??= new(this);

    public void ShowHide()
    {
        if (!mayShowHide)
            return;
        Tutorial.Instance.QuitTut();
        if (RawOrModsOrPainting != WorkshopMode.None)
            Toggling.Start(SetShowHide(show: !ShowedOrHidden, RawOrModsOrPainting));
    }

    public void CancelBuy()
    {
        if (mayBack && RawOrModsOrPainting != WorkshopMode.None)
            Leaving.Start(GetBack(RawOrModsOrPainting));
    }

    private IEnumerator<Wait> SetShowHide(bool show, WorkshopMode mode)
    {
        bool upgrading = mode is WorkshopMode.RawStats or WorkshopMode.Mods;
        if (show)
            TinyStats.OpenTinyStatsPanel();
        else
            TinyStats.CloseTinyStatsPanel();
        if (upgrading && !show)
        {
            MenuSoundLibrary.MS.PlayHideClip();
            cameraFree = true;
        }

        yield return Wait.Seconds(WorkshopPace.PanelToggle);
        SetPanelsShown(show);
        if (upgrading && show)
            MenuSoundLibrary.MS.PlayShowClip();
        if (!show && mode != WorkshopMode.Dealer)
            OfferCameraTip(always: mode == WorkshopMode.Paint);
    }

    /// <summary>While the panels are shown, a drag belongs to them and not to the camera.</summary>
    private void SetPanelsShown(bool shown)
    {
        ShowedOrHidden = shown;
        showHideText.Text = LocalizationManager.Text(shown ? "Shop_03" : "Shop_04");
        if (RawOrModsOrPainting != WorkshopMode.Dealer)
            cameraFree = !shown;
    }

    private void OfferCameraTip(bool always)
    {
        if (!tutorialShowedOnce && (always || IsBeginner))
            Tutorial.Instance.ShowTip(TutorialPanel.LookAround);
        tutorialShowedOnce = true;
    }

    private IEnumerator<Wait> GetBack(WorkshopMode mode)
    {
        MenuSoundLibrary.MS.PlayCancelClip();
        StopUpgrading();
        if (mode == WorkshopMode.RawStats)
            yield return Wait.Seconds(WorkshopPace.LeavePause);

        // A toggle under way may be opening the panels although they still count as hidden.
        if (ShowedOrHidden || Toggling.IsRunning)
            Toggling.Start(SetShowHide(show: false, mode));
        TinyStats.BackToGame();
        Controls.Active = false;
        if (mode == WorkshopMode.Paint)
            LeavePaint();
        if (mode == WorkshopMode.Dealer)
            yield return Wait.For(LeaveDealer());
        else
            cameraFree = true;

        RawOrModsOrPainting = WorkshopMode.None;
        Till.Set(default);

        // What lay under the mode comes back: the small mod cards after a mod, the tune buttons or the garage otherwise.
        Flow.Pop(VenueOf(mode));
    }
}
