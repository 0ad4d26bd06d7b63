using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The strip along the top of the garage: who the player is on the left, what they have won on the right.</summary>
public static class HeaderView
{
    public static UiRect Build(Action onRename)
    {
        var level = Theme.Number(size: 40).Tinted(Palette.Ink).Named("Level");
        var name = Theme.Number("", 30).Left().Named("Name").Set(label => label.ReadsTags = false);
        var header = Theme.Box(Palette.Panel).Shaded(Palette.PanelFoot, Palette.Glass).Named("Header").Dock(Anchor.Top, 78)
            .CatchingPointer().With(
                Theme.Divider().Dock(Anchor.Bottom, 2),
                Theme.Picture(Artwork.Load("Art/Logo")).Sized(232, 58).At(Anchor.Centre),
                Theme.Row(Theme.Gap,
                    Theme.Caption("Garage_Level"),
                    Theme.Strip(Palette.Accent).Sized(84, 54).With(level),
                    Theme.Column(4, name.Sized(0, 36), Theme.Bar(out var bar, height: 12)).Sized(300, 56),
                    Theme.Amount("Experience", Theme.Number(size: 28).Named("Experience").Out(out var experience)),
                    Theme.IconButton("Rename", "Edit", onRename, 52),
                    Theme.Spacer(),
                    Theme.Amount("MedalGold", Theme.Number().Named("Gold").Out(out var gold)),
                    Theme.Amount("MedalSilver", Theme.Number().Named("Silver").Out(out var silver)),
                    Theme.Space(12),
                    Theme.Coins(out var money),
                    Theme.Space(4),
                    Theme.Gems(out var gems)).Padded(Theme.Margin, 0).Stretch());

        return header.Also(new MainStats
        {
            noMonText = money,
            spMonText = gems,
            goldAwText = gold,
            silvAwText = silver,
            lvlText = level,
            expText = experience,
            nameText = name,
            expFillImage = bar,
        }).Rect;
    }
}
