namespace Korvell.Game.Core;

/// <summary>Owns the tutorial's panels for the life of the app, and shows at most one of them at a time.</summary>
public sealed class Tutorial : Sole<Tutorial>
{
    /// <summary>Up to this much experience the player has not yet passed a mission, and is led to the first one.</summary>
    public const float NewcomerExperience = 190;

    /// <summary>The screen that the player is on, and what the tutorial offers there.</summary>
    private TutorialScreen? here;

    /// <summary>The tip on screen, which is remembered as closed once the player closes it or moves on.</summary>
    private string? shownTip;

    public required IReadOnlyDictionary<TutorialPanel, UiRect> tutorialPanels { get; init; }
    public required Label messageText { get; init; }

    public TutorialPanel? currentPanel { get; private set; }

    protected override bool OutlivesScenes => true;

    /// <summary>
    /// The keyboard steps through the panels of the screen that the player is on, so each screen names its own, and
    /// keeps them for as long as it runs: the next scene has nothing to step through until one of its screens names some.
    /// </summary>
    public void StepsThrough(TutorialScreen screen) => here = screen;

    /// <summary>
    /// A number that names no panel only hides the current one. On a screen that stops time under its panels, time stands
    /// from the next frame on, whatever opened the panel, until it is closed.
    /// </summary>
    public void ShowPanel(TutorialPanel whichPanel)
    {
        HideCurrent();
        if (!tutorialPanels.TryGetValue(whichPanel, out var panel))
            return;
        currentPanel = whichPanel;
        panel.Visible = true;
        if (Here is { StopsTime: true })
            Time.Hold(this);
    }

    /// <summary>Shows a tip only to a player who has not yet passed a mission.</summary>
    public void ShowToNewcomer(TutorialPanel whichPanel)
    {
        if (ProfileKeys.Experience.Value <= NewcomerExperience)
            ShowTip(whichPanel);
    }

    /// <summary>A tip that the game offers by itself. Once the player has closed it, it does not come back.</summary>
    public void ShowTip(TutorialPanel whichPanel) => OfferTip($"{whichPanel}", () => ShowPanel(whichPanel));

    /// <inheritdoc cref="ShowTip"/>
    public void ShowTipMessage(string message) => OfferTip(message, () => ShowTutMessage(message));

    /// <summary>Shows a panel and stops time at once, until the panel is closed: nothing goes on under it.</summary>
    public void ShowPanelAndPause(TutorialPanel whichPanel)
    {
        ShowPanel(whichPanel);
        Time.Hold(this);
    }

    /// <summary>Shows the localised text of a key on the message panel.</summary>
    public void ShowTutMessage(string message)
    {
        ShowPanel(TutorialPanel.Message);
        messageText.Compose(() => LocalizationManager.Text(message));
    }

    /// <summary>A hint belongs to its screen: a button that leads to another one closes it first.</summary>
    public static Action ClosingHint(Action leave) => () =>
    {
        Instance.QuitTut();
        leave();
    };

    public void QuitTut()
    {
        if (shownTip is { } tip)
            ProfileKeys.TipClosed(tip).Value = true;
        HideCurrent();
        Time.Release(this);
    }

    // Ctrl is needed because the bare arrows drive. It counts as it was held when the arrow went down, however quick the two.
    protected override void OnFrame()
    {
        foreach (var stroke in Engine.Input.KeyEvents)
        {
            if (stroke is not { Kind: KeyEventKind.Press, WithControl: true })
                continue;
            var screen = Here;
            var panels = screen?.Panels() ?? [];
            if (stroke.Key == Key.Right)
                StepPanel(panels, 1);
            if (stroke.Key == Key.Left)
                StepPanel(panels, -1);
            if (stroke.Key == Key.Up && screen?.Tip() is { } tip)
                ShowTutMessage(tip);
        }
    }

    private TutorialScreen? Here => here is { Owner.IsRunning: true } ? here : null;

    /// <summary>
    /// On from the panel shown, or from either end. The message panel has no text of its own to step to, and a step
    /// past the last panel leaves none on screen, as closing it would.
    /// </summary>
    private void StepPanel(IReadOnlyList<TutorialPanel> panels, int by)
    {
        List<TutorialPanel> stops = [.. panels.Where(panel => panel != TutorialPanel.Message)];
        int from = currentPanel is { } shown && stops.Contains(shown) ? stops.IndexOf(shown) : by > 0 ? -1 : stops.Count;
        if (from + by is var to && to >= 0 && to < stops.Count)
            ShowPanel(stops[to]);
        else
            QuitTut();
    }

    private void OfferTip(string tip, Action show)
    {
        if (ProfileKeys.TipClosed(tip).Value)
            return;
        show();
        shownTip = tip;
    }

    private void HideCurrent()
    {
        shownTip = null;
        if (currentPanel is { } current)
            tutorialPanels[current].Visible = false;
        currentPanel = null;
    }
}
