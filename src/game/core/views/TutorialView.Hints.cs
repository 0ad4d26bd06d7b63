using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

// The hint card, and the places on the screen that it takes.
internal static partial class TutorialView
{
    private const float HintWidth = 640;
    private const float NarrowHintWidth = 520;
    private const float LineWidth = 980;
    private const float ArrowSize = 44;

    private static UiRect Hint(TutorialPanel panel, string icon, Label? text = null)
    {
        var title = Theme.Row(Theme.Gap,
            Theme.Icon(icon, 44).Tinted(Palette.Accent),
            Theme.Heading($"Tutorial_{panel}_Title").Left().Tinted(Palette.Accent).Grow(),
            Theme.IconButton("Dismiss", "Close", Close, 48));
        return Theme.Card($"{panel}Hint", title.Sized(0, 48), text ?? HintText($"Tutorial_{panel}"))
            .Bordered(Palette.Accent, 2).Floating().Sized(HintWidth, 0)
            .Also(new ColumnLayout { Spacing = 6, Padding = new(26, 16) })
            .Also(new Entrance { FromScale = 0.92f }).Rect;
    }

    private static UiRect OverNavigation(this UiRect hint) => hint.At(Anchor.BottomRight, -32, 170);

    private static UiRect OverModCards(this UiRect hint) => hint.Sized(NarrowHintWidth, 0).At(Anchor.BottomRight, -32, 300);

    /// <summary>In the gap that the stats overlay and the car arrows leave under the car.</summary>
    private static UiRect BetweenPanels(this UiRect hint) => hint.Sized(NarrowHintWidth, 0).At(Anchor.Bottom, 80, 32);

    /// <summary>Wide and low, to lie along the foot of a screen.</summary>
    private static UiRect AsLine(this UiRect hint) => hint.Sized(LineWidth, 0);

    /// <summary>Hangs an arrow under a hint, at a share of its width.</summary>
    private static UiRect Pointing(this UiRect hint, float share) =>
        hint.With(Theme.Icon("Down", ArrowSize).Tinted(Palette.Accent)
            .At(Anchor.BottomLeft, HintWidth * share - ArrowSize / 2, -ArrowSize).Set(arrow => arrow.Rect.Floats = true));
}
