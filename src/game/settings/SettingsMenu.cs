using Korvell.Game.Themes;

namespace Korvell.Game.Settings;

/// <summary>The menu's pages, in the order of their tabs.</summary>
public enum SettingsTab
{
    Game,
    Sound,
    Graphics,
    Controls,
    Hud,
}

/// <summary>
/// Fades the settings menu in and out and turns its pages. It runs on real time, as a run is paused beneath it.
/// </summary>
public sealed class SettingsMenu : Behaviour
{
    public const float FadeSeconds = 0.25f;

    private const SettingsTab StartWindow = SettingsTab.Graphics;
    private const float RiseDistance = 40;

    private bool isOpen;

    public required FadeGroup SettingsPanel { get; init; }
    public required UiRect Window { get; init; }
    public required Tabs Tabs { get; init; }
    public required IReadOnlyList<Button> PanelButtons { get; init; }
    public required IReadOnlyList<FadeGroup> Panels { get; init; }
    public required UiBehaviour saveChangesPanel { get; init; }

    /// <summary>Takes the menu's place in the edit mode: a hint, and the button that leads back.</summary>
    public required UiBehaviour allowScrollTooltip { get; init; }

    public bool IsEditing
    {
        get;
        set
        {
            field = allowScrollTooltip.Visible = value;
            SettingsPanel.Visible = isOpen && !value;
            DragElement.EnableDisableGrageElemet(value);
        }
    }

    /// <summary>The language can only be changed in the garage, and the controls only where they can be seen.</summary>
    public void OfferTabsFor(bool run)
    {
        PanelButtons[(int)SettingsTab.Game].Visible = !run;
        PanelButtons[(int)SettingsTab.Controls].Visible = PanelButtons[(int)SettingsTab.Hud].Visible = run;
    }

    public void Open()
    {
        isOpen = SettingsPanel.Visible = SettingsPanel.Interactable = true;
        TurnTo(StartWindow);
    }

    public void Close()
    {
        isOpen = SettingsPanel.Interactable = false;
        if (IsEditing)
            IsEditing = false;
    }

    public void TurnTo(SettingsTab tab)
    {
        Tabs.Selected = (int)tab;
        foreach (var (index, panel) in Panels.Index())
            (panel.Visible, panel.Alpha) = (index == (int)tab && PanelButtons[index].Visible, 0);
    }

    protected override void OnFrame()
    {
        if (!SettingsPanel.Visible)
            return;

        float step = Time.RealDelta / FadeSeconds;
        Panels[Tabs.Selected].Alpha = Blend.Towards(Panels[Tabs.Selected].Alpha, 1, step);
        SettingsPanel.Alpha = Blend.Towards(SettingsPanel.Alpha, isOpen ? 1 : 0, step);
        Window.Position = new Vector2(0, (Blend.Smooth(SettingsPanel.Alpha) - 1) * RiseDistance);
        SettingsPanel.Visible = isOpen || SettingsPanel.Alpha > 0;
    }
}
