using Korvell.Game.Core;
using Korvell.Game.Run;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The screen on which a run ends: its dark ground, the offer of a revive and the buttons that lead on.</summary>
public static class ResultsView
{
    public static FinalScore Build()
    {
        FinalScore panel = null!;
        var type = RunKeys.GameType.Value;
        var buttons = Theme.Row(Theme.Margin,
            Theme.Button("Restart", type == GameType.Story ? "TryAg" : "Restart", () => panel.Restart(), "Restart").Clicking()
                .Sized(440, 88),
            Theme.MainButton(
                "Further", type == GameType.Daily ? "Further" : "Shop_30", () => panel.ShowDailyMissionsOrGoToTheGarage(),
                type == GameType.Daily ? "Forward" : "Garage").Clicking().Sized(440, 88));
        panel = new FinalScore
        {
            mainImage = Theme.Fader("Ground", Theme.Picture(Artwork.Load("Art/FinishLine"), AspectMode.Cover)),
            afterDeadMenu = Offer(() => panel.m_pauseMenu, out var revive, out var ring, out var gems),
            ReviveButton = revive,
            donut = ring,
            gemText = gems,
            finalResuls = ResultsBoardView.Build(type, buttons.Also(new Entrance { From = new(0, -60) }).Hidden(), out var board),
            Board = board,
        };
        return UiTree.Node("EndOfRun", panel).CatchingPointer().With(panel.mainImage, panel.afterDeadMenu, panel.finalResuls)
            .Hidden();
    }

    private static ColumnLayout Offer(Func<pauseMenu> menu, out Button revive, out Arc ring, out Label gems)
    {
        var isFree = pauseMenu.RevivesAreFree;
        revive = Theme.MainButton("Revive", () => menu().ResumePlus(),
            Theme.ButtonText(isFree ? "RebirthFree" : "RebirthWith").Tinted(Palette.Ink),
            Theme.Icon("Gem", 48).Set(gem => gem.Visible = !isFree));

        // It comes before the revive, so Enter reaches it only when that is not to be had.
        var results = Theme.Button("ToResults", "Results_Show", () => menu().GoToFinalStats(), "Story")
            .OnKey(Key.Escape, Key.Enter);
        return Theme.Column(36,
                Theme.Title("Results_Wrecked", 120),
                Theme.Box(Palette.Glass, 200).Sized(300, 300).With(
                    Theme.Ring(Palette.Line, 0.09f), ring = Theme.Ring(Palette.Accent, 0.09f),
                        Theme.Icon("Crash", 160).Tinted(Palette.Bad)),
                Theme.Row(Theme.Gap, Theme.Caption("Results_YourGems", 28), Theme.Gems(out gems, 44))
                    .Set(row => row.Visible = !isFree),
                Theme.Row(Theme.Margin, results.Clicking().Sized(520, 88), revive.Clicking().Sized(520, 88)))
            .Named("Offer").Also(new Entrance { FromScale = 1.15f }).Hidden();
    }
}
