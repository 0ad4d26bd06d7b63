/*
 * Builds the pause menu as a window on a hidden backdrop and returns the pauseMenu behaviour that
 * runs it. The behaviour gets the driving controls, the results and the loading screen, and the
 * window's four buttons call its methods.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The menu of a paused run.</summary>
internal static class PauseView
{
    public static pauseMenu Build(UiRect driving, FinalScore results, LoadingScreenBarSystem loading)
    {
        var window = Theme.Panel("Window", Theme.TitleBar(Theme.Title("Pause_Title"))).Sized(620, 0).Floating();
        // Only the window slides in, although the entrance is attached to the backdrop.
        var entrance = new Entrance { Moved = window.Rect, From = new(0, -90), Seconds = 0.35f };
        var menu = new pauseMenu
        {
            pauseAnimator = entrance,
            forPlayingPanel = driving,
            finalStatsPanel = results,
            Loading = loading,
        };
        // The buttons are added only now because they bind to methods of the menu, which in turn
        // needs the window's entrance.
        window.With(
            Theme.MainButton("Continue", "Pause_Continue", menu.MakeInactive, "Play").OnKey(Key.Enter, Key.Escape),
            Theme.Button("Settings", "Pause_Settings", menu.Settings, "Settings"),
            Theme.Button("EndRun", "Pause_EndRun", menu.GoToFinalStats, "Story"),
            Theme.Button("Quit", "Pause_Quit", menu.Quit, "Quit"));
        return Theme.Backdrop("Pause", window).Also(entrance).Hidden().Owner.Add(menu);
    }
}
