/*
 * Builds the strip with the player's level, name, experience, medals and money, and a hidden tip
 * for each amount that can be clicked. The labels and the bar go to a MainStats on the strip. The
 * tips are gathered in one list while the row is built, and ShopTutorial opens them by their place
 * in it. Strip and Tips are separate roots, so that the garage can put the tips on a higher
 * canvas.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>
/// The strip along the top of the garage: who the player is on the left, what they have won on the right.
/// A click on an amount tells what it is good for.
/// </summary>
internal sealed class HeaderView
{
    private const float Height = 78;
    private const float TipWidth = 560;

    private readonly List<UiBehaviour> tips = [];
    private readonly ShopTutorial tipToggle;

    public HeaderView(Action onRename)
    {
        // Must exist before the first call of Explained, which binds its HideTip. The list is
        // still empty here and is filled later, so it has to be shared, not copied.
        tipToggle = new ShopTutorial { tips = tips };
        var level = Theme.Number(size: 40).Tinted(Palette.Ink).Named("Level");
        var name = Theme.Number("", 30).Left().Named("Name").Verbatim();
        var progress = Theme.Bar(out var bar, height: 12).Tinted(Colour.White.WithAlpha(0.18f));
        var earned = Theme.Amount("Experience", Theme.Number(size: 28).Named("Experience").Out(out var experience));
        var medals = Theme.Row(Theme.Gap, Theme.Medals("Gold", out var gold), Theme.Medals("Silver", out var silver))
            .Named("Medals");
        var row = Theme.Row(Theme.Gap,
            Theme.Caption("Garage_Level"),
            Theme.Strip(Palette.Accent).Sized(84, 54).With(level),
            Theme.Column(4, name.Sized(0, 36), progress).Sized(300, 56),
            Explained(earned, "Experience", Anchor.TopLeft, 300),
            Theme.IconButton("Rename", "Edit", onRename, 52),
            Theme.Spacer(),
            Explained(medals, "Medals", Anchor.TopRight, -160),
            Theme.Space(12),
            Explained(Theme.Coins(out var money), "Coins", Anchor.TopRight, -Theme.Margin),
            Theme.Space(4),
            Explained(Theme.Gems(out var gems), "Gems", Anchor.TopRight, -Theme.Margin));

        Strip = Theme.Box(Palette.Panel).Shaded(Palette.PanelFoot, Palette.Glass).Named("Header").Dock(Anchor.Top, Height)
            .CatchingPointer().With(
                Theme.Divider().Dock(Anchor.Bottom, 2),
                Theme.Logo(width: 232).At(Anchor.Centre),
                row.Padded(Theme.Margin, 0).Stretch()).Rect;
        Strip.Also(new MainStats
        {
            noMonText = money,
            spMonText = gems,
            goldAwText = gold,
            silvAwText = silver,
            lvlText = level,
            expText = experience,
            nameText = name,
            expFillImage = bar,
        });
        // Has to follow the row, whose Explained calls fill the list from left to right:
        // Experience 0, Medals 1, Coins 2, Gems 3.
        Tips = Theme.Group("HeaderTips", tips).Also(tipToggle);
    }

    public UiRect Strip { get; }

    /// <summary>An open tip covers the screen, so that a click anywhere closes it.</summary>
    public UiRect Tips { get; }

    /// <summary>
    /// Adds a tip to the list and returns the same amount, now clickable, so the call can stand in
    /// the row where the amount would. The corner and the distance across place only the card; the
    /// pointer finds the amount by itself.
    /// </summary>
    private RowLayout Explained(RowLayout amount, string topic, Vector2 corner, float across)
    {
        // Read before the tip is added, so it is the index the tip is about to get. The second
        // call finds one tip in the list and keeps 1 for its click.
        int number = tips.Count;
        // At -78 - 16 = -94 the card hangs 16 below the strip. It does not catch the pointer, so a
        // click on it reaches the cover and closes the tip.
        var card = Theme.Panel("Card", Theme.Paragraph($"Garage_Tip{topic}", 28).Left()).Bordered(Palette.Accent, 2).Floating()
            .CatchingPointer(false).Sized(TipWidth, 0).At(corner, across, -Height - 16).Also(new Entrance { From = new(0, 16) });
        // Copies the position of the amount with an offset of -78 / 2 = -39, so it stays under the
        // amount wherever the row places it.
        var pointer = Theme.Icon("Up", 36).Tinted(Palette.Accent).At(Anchor.BottomLeft).Pivoted(Anchor.Centre)
            .Also(new CopyPos { fromCopyTo = amount.Rect.Pivoted(Anchor.Centre), offset = new(0, -Height / 2) });
        var cover = Theme.Tappable("CloseTip", tipToggle.HideTip).Stretch().OnKey(Key.Escape, Key.Enter);
        tips.Add(Theme.Group($"{topic}Tip", cover, pointer, card).Hidden());
        return amount.Also(new Button { Clicked = () => tipToggle.ShowTip(number) });
    }
}
