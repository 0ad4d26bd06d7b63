/*
 * Lays out the loading canvas and hands its moving parts to a LoadingScreenBarSystem, which is
 * attached to that canvas. The out variables pick the bar, the percentage, the progress row, the
 * picture and the continue button out of the nested layout, so that the system works on the very
 * objects on screen.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

/// <summary>The loading screen: a picture with the logo above, and the bar and the continue button below.</summary>
internal static class LoadingScreenView
{
    /// <param name="languagePicker">Offered until the screen is closed for the first time.</param>
    public static Canvas Build(UiRect languagePicker)
    {
        var canvas = Theme.Canvas("LoadingScreen", CanvasOrder.Loading,
            Theme.Picture(LoadingScreenBarSystem.Background(1), Framing.Cover).CatchingPointer().Out(out var picture),
            Theme.Scrim(Anchor.Bottom, 200, opacity: 0.85f),
            Theme.Logo(width: 840).At(Anchor.Top, 0, -70),
            Theme.Box(Palette.Track).Dock(Anchor.Bottom, 18).With(
                Theme.Box(Palette.Accent).Shaded(Palette.DeepAccent, Palette.Accent, across: true).Named("Bar")
                    .Pivoted(Anchor.Left).Out(out var bar)),
            Theme.Row(20, Theme.Heading("Loading_Title"), Theme.Number("").Tinted(Palette.Accent).Out(out var percent))
                .Named("Progress").Sized(0, 60).At(Anchor.BottomLeft, 56, 56).Out(out var progress),
            Theme.MainButton("Continue", "Loading_Continue", null, "Play").Sized(420, 96).At(Anchor.BottomRight, -56, 56)
                .Hidden().Out(out var proceed),
            languagePicker.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));

        // The bar starts at no width, and its left pivot makes it grow rightwards as the
        // horizontal scale rises towards 1.
        bar.Rect.Scale = new(0, 1);
        var screen = new LoadingScreenBarSystem
        {
            bar = bar.Rect,
            loadingText = percent,
            progressLine = progress,
            backgroundImage = picture,
            contiuneButton = proceed,
            firstRunScene = true,
        };
        // The button is built with no action, because its handler needs the screen, which exists
        // only from here on.
        proceed.Clicked = () =>
        {
            // Nothing here shows the picker again, so later loads go without it.
            languagePicker.Visible = false;
            screen.CloseLoadingScreen();
        };
        return canvas.Also(screen);
    }
}
