/*
 * Assembles the settings canvas in one pass: GameOptions first, then the tabs and pages whose
 * controls call it, then the SettingsMenu that holds the finished parts. The Pages table drives
 * both tabs and pages, so a tab's position is also its page's. The menu, the edit hint and the
 * frame-rate label all start hidden.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Settings.Views;

/// <summary>The settings object with its menu, the hint of the HUD's edit mode and the frame-rate display.</summary>
internal static class SettingsView
{
    private const float WindowWidth = 1600;
    private const float PageHeight = 590;

    // In the order of SettingsTab.
    private static readonly (string Name, string Icon, Func<GameOptions, Behaviour> Build)[] Pages =
    [
        ("Game", "Language", SettingsPages.Game),
        ("Sound", "Sound", SettingsPages.Sound),
        ("Graphics", "Display", SettingsPages.Graphics),
        ("Controls", "Wheel", SettingsPages.Controls),
        ("Hud", "Move", SettingsPages.Hud),
    ];

    public static Canvas Build()
    {
        // Made first, because the constructor of GameOptions takes the label's owner.
        var frameRate = FrameRateDisplay();
        var options = new GameOptions(frameRate.Owner);
        // Each name in the table also forms a text key and an object name: "Hud" gives
        // "Settings_TabHud" and "HudPage".
        var tabs = Theme.Tabs(
            "Tabs", options.ChangeWindow, [.. Pages.Select(page => (page.Name, $"Settings_Tab{page.Name}", page.Icon))]);
        FadeGroup[] pages = [.. Pages.Select(page => Theme.Fader($"{page.Name}Page", page.Build(options)).Hidden())];
        var notice =
            Theme.Row(12, Theme.Icon("Info", 32).Tinted(Palette.Accent), Theme.Label("Settings_SaveNotice", 26)).Hidden();

        var window = Theme.Panel("Window",
            Theme.TitleBar(Theme.Title("Settings_Title"), options.ShowMenu),
            tabs,
            Theme.Group("Pages", pages).Sized(0, PageHeight),
            Theme.Row(
                Theme.Gap, notice, Theme.Spacer(), Theme.MainButton("Save", "Settings_Save", options.SaveOptions, "Check")));
        var backdrop = Theme.Backdrop("Menu", window.Sized(WindowWidth, 0).Floating()).Set(group => group.Alpha = 0).Hidden();
        var editHint = EditHint(options).Hidden();

        // The menu needs the window, tabs and pages, and those were built with callbacks on
        // options, so it can only be set now. Whatever reads options.Menu has to wait until here.
        options.Menu = new SettingsMenu
        {
            SettingsPanel = backdrop,
            Window = window.Rect,
            Tabs = tabs,
            PanelButtons = [.. tabs.Owner.AllBelow<Button>()],
            Panels = pages,
            saveChangesPanel = notice,
            allowScrollTooltip = editHint,
        };
        // The hint stands beside the backdrop and not inside it, so it can show while the menu is
        // hidden.
        return Theme.Canvas("Settings", CanvasOrder.Settings, backdrop, editHint, frameRate).Also(options).Also(options.Menu);
    }

    private static Label FrameRateDisplay()
    {
        var label = Theme.Text("", 20).Haloed().Left().Tinted(Palette.Text.WithAlpha(0.7f)).Named("FrameRate");
        return label.Sized(100, 24).At(Anchor.BottomLeft, 8, 2).Also(new FpsDisplay { Label = label }).Hidden();
    }

    /// <summary>
    /// Done calls the same AllowScroll as the Hud page's EditLayout button, and answers to Enter
    /// and Escape too.
    /// </summary>
    private static Panel EditHint(GameOptions options) => Theme.Panel("EditMode",
        Theme.Paragraph("Settings_EditHint", 28),
        Theme.MainButton("Done", "OPT_46", options.AllowScroll, "Check").OnKey(Key.Enter, Key.Escape)
            .Sized(280, Theme.ButtonHeight))
        .Sized(600, 0).At(Anchor.Centre, 0, -110).Floating().CatchingPointer(false);
}
