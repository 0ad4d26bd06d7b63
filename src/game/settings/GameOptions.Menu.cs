using Korvell.Game.Core;

namespace Korvell.Game.Settings;

// Opening and closing the menu, and the HUD's edit mode.
public sealed partial class GameOptions
{
    public SettingsMenu Menu { get; set; } = null!;

    /// <summary>Whether the menu is open.</summary>
    public bool Show { get; private set; }

    /// <summary>Raised once the menu has closed and the settings are stored or put back. Whoever opened it takes over.</summary>
    public event Action? Closed;

    private RoutineSlot Hiding => field ??= new(this);

    /// <summary>Opens the menu when it is closed, and closes it when it is open.</summary>
    public void ShowMenu()
    {
        Show = !Show;
        if (Show)
            Open();
        else
            Close();
    }

    /// <summary>Opens the menu for a screen that takes over again, once, when it has closed.</summary>
    public void OpenFor(Action closed)
    {
        void Once()
        {
            Closed -= Once;
            closed();
        }

        Closed += Once;
        if (!Show)
            ShowMenu();
    }

    public void ChangeWindow(int tab)
    {
        MenuSoundLibrary.MS.PlayOptionChangeClip();
        Menu.TurnTo((SettingsTab)tab);
    }

    public void ShowSaveChanges(bool shown) => Menu.saveChangesPanel.Visible = shown;

    /// <summary>Switches between the menu and the edit mode, in which the HUD's controls can be dragged and tapped.</summary>
    public void AllowScroll()
    {
        MenuSoundLibrary.MS.PlayClick();
        Menu.SetEditing(!Menu.IsEditing);
    }

    /// <summary>Shows a page of help in the menu's place, until the player closes it.</summary>
    public void ShowTutorial(TutorialPanel page)
    {
        MenuSoundLibrary.MS.PlayClick();
        Tutorial.Instance.ShowPanel(page);
        Menu.StandAside(true);
        Run(Routine.Then(Wait.Until(() => Tutorial.Instance.currentPanel != page), () => Menu.StandAside(false)));
    }

    private void Open()
    {
        Hiding.Stop();
        Menu.Open();

        // Over a run the menu holds time itself, so that nothing else that closes meanwhile sets the car going.
        if (IsInRun)
            Time.Hold(this);
        MenuSoundLibrary.MS.PlayClick();
    }

    private void Close()
    {
        Hiding.Start(HideAnimate());
        if (SaveOnDisable)
            SaveOptions();
        else
            LoadAndApply();

        MenuSoundLibrary.MS.PlayGetBackClip();
        ShowSaveChanges(false);
        Closed?.Invoke();
    }

    private IEnumerator<Wait> HideAnimate()
    {
        Menu.Close();
        yield return Wait.RealSeconds(SettingsMenu.FadeSeconds);
        Time.Release(this);
    }
}
