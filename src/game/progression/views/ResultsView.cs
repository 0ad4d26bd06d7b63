/*
 * Puts together the end of a run: a FinalScore with the offer of a revive, the results board and,
 * for a daily run, the daily missions. Build makes the parts and wires their buttons to the
 * FinalScore or the pause menu. Neither of those exists yet while the buttons are being made, so
 * the handlers reach them through functions that are called on a press. The finished panel starts
 * hidden.
 */
using Korvell.Game.Core;
using Korvell.Game.Daily.Views;
using Korvell.Game.Run;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The screen on which a run ends: its dark ground, the offer of a revive and the buttons that lead on.</summary>
internal static class ResultsView
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 88;

    /// <param name="menu">The run's pause menu, which is built after this panel.</param>
    /// <param name="missionFailed">The notice of a failed mission, which leads on without the results.</param>
    public static FinalScore Build(Func<pauseMenu> menu, UiBehaviour missionFailed)
    {
        // The buttons need the panel, and the panel needs the buttons. Panel() breaks the circle
        // by reading the variable late; it gives null until the initialiser below has finished, so
        // nothing may call it during the build.
        FinalScore? built = null;
        FinalScore Panel() => built!;
        var type = RunKeys.GameType.Value;
        var daily =
            type == GameType.Daily ? DailyMissionView.InResults(() => Panel().GoToTheGarage(), () => Panel().Restart()) : null;
        // Members are set in the order written, so Offer has to come before the revive, the ring
        // and the gems that it hands out, and the results before their board.
        var panel = built = new FinalScore
        {
            Menu = menu,
            missionFailedPanel = missionFailed,
            mainImage = Theme.Fader("Ground", Theme.Picture(Artwork.Load("Art/FinishLine"), fit: null)),
            afterDeadMenu = Offer(menu, out var revive, out var ring, out var gems),
            ReviveButton = revive.Button,
            ReviveText = revive.Text.Owner.Require<LocalizedText>(),
            ReviveGem = revive.Gem,
            donut = ring,
            gemText = gems,
            finalResuls = ResultsBoardView.Build(type, EndButtons(type, Panel), out var board),
            Board = board,
            m_dailyMission = daily,
        };
        // The notice of a failed mission is not added here; the panel only keeps a reference to
        // it. The daily part joins the tree only if it was built.
        return UiTree.Node("EndOfRun", panel).CatchingPointer().Hidden()
            .With(panel.mainImage, panel.afterDeadMenu, panel.finalResuls).With(daily is null ? [] : [daily.canvasGroup]);
    }

    private static RowLayout EndButtons(GameType type, Func<FinalScore> panel)
    {
        // Both variants run the same handler, and only the text and the icon tell where it leads.
        var (key, icon) = type == GameType.Daily ? ("Further", "Forward") : ("Shop_30", "Garage");
        return Choices(
                Theme.Button("Restart", type == GameType.Story ? "TryAg" : "Restart", () => panel().Restart(), "Restart"),
                Theme.MainButton("Further", key, () => panel().ShowDailyMissionsOrGoToTheGarage(), icon))
            .Also(new Entrance { From = new(0, -60) }).Hidden();
    }

    private static ColumnLayout Offer(
        Func<pauseMenu> menu, out (Button Button, Label Text, Picture Gem) revive, out Arc ring, out Label gems)
    {
        // Read once for the whole offer, so that the button's text, its gem and the row with the
        // player's gems agree.
        bool isFree = pauseMenu.RevivesAreFree;
        var text = Theme.MainButtonText(isFree ? "RebirthFree" : "RebirthWith");
        var gem = Theme.Icon("Gem", 48).ShownIf(!isFree);
        revive = (Theme.MainButton("Revive", () => menu().ResumePlus(), text, gem), text, gem);

        // It comes before the revive, so Enter reaches it only when that is not to be had.
        var results = Theme.Button("ToResults", "Results_Show", () => menu().GoToFinalStats(), "Story")
            .OnKey(Key.Escape, Key.Enter);
        // The plain ring is a full track, and the accented one lies over it and is handed out.
        return Theme.Column(36,
                Theme.Title("Results_Wrecked", 120),
                Theme.Box(Palette.Glass, Theme.Round).Sized(300, 300).With(
                    Theme.Ring(Palette.Line, 0.09f),
                    ring = Theme.Ring(Palette.Accent, 0.09f),
                    Theme.Icon("Crash", 160).Tinted(Palette.Bad)),
                Theme.Row(Theme.Gap, Theme.Caption("Results_YourGems", 28), Theme.Gems(out gems, 44)).ShownIf(!isFree),
                Choices(results, revive.Button))
            .Named("Offer").Also(new Entrance { FromScale = 1.15f }).Hidden();
    }

    /// <summary>
    /// Gives the buttons one size, whatever the length of their texts.
    /// </summary>
    private static RowLayout Choices(params Button[] buttons) =>
        Theme.Row(Theme.Margin, buttons.Select(button => button.Sized(ButtonWidth, ButtonHeight)));
}
