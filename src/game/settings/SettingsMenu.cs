using Korvell.Game.Themes;

namespace Korvell.Game.Settings;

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

    public bool IsEditing => allowScrollTooltip.Visible;

    /// <summary>The language can only be changed in the garage, and the controls only where they can be seen.</summary>
    public void OfferTabsFor(bool run)
    {
        PanelButtons[(int)SettingsTab.Game].Visible = !run;
        PanelButtons[(int)SettingsTab.Controls].Visible = run;
        PanelButtons[(int)SettingsTab.Hud].Visible = run;
    }

    public void Open()
    {
        isOpen = true;
        SettingsPanel.Visible = true;
        SettingsPanel.Interactable = true;
        TurnTo(StartWindow);
    }

    public void Close()
    {
        isOpen = false;
        SettingsPanel.Interactable = false;
        if (IsEditing)
            SetEditing(false);
    }

    public void SetEditing(bool editing)
    {
        StandAside(editing);
        allowScrollTooltip.Visible = editing;
        DragElement.EnableDisableGrageElemet(editing);
    }

    /// <summary>Clears the screen for something that lies below the menu, or takes it back. The menu stays open.</summary>
    public void StandAside(bool aside) => SettingsPanel.Visible = isOpen && !aside;

    public void TurnTo(SettingsTab tab)
    {
        ChangeSelectionButton(tab);
        foreach (var (index, panel) in Panels.Index())
        {
            panel.Visible = index == (int)tab && PanelButtons[index].Visible;
            panel.Alpha = 0;
        }
    }

    protected override void OnFrame()
    {
        if (!SettingsPanel.Visible)
            return;

        float step = Time.RealDelta / FadeSeconds;
        var page = Panels[Tabs.Selected];
        page.Alpha = Blend.Towards(page.Alpha, 1, step);
        SettingsPanel.Alpha = Blend.Towards(SettingsPanel.Alpha, isOpen ? 1 : 0, step);
        Window.Position = new Vector2(0, (Blend.Smooth(SettingsPanel.Alpha) - 1) * RiseDistance);
        SettingsPanel.Visible = isOpen || SettingsPanel.Alpha > 0;
    }

    private void ChangeSelectionButton(SettingsTab tab) => Tabs.Selected = (int)tab;
}
