using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The help page's table of perks: what each one does, and the stat and level at which it starts.</summary>
internal static class PerkTableView
{
    public static ColumnLayout Build() => Theme.Column(6, RawBonus.All.Select(Line));

    private static Panel Line(RawBonus bonus) => Theme.Tile(bonus.TextKey, 72,
        Theme.Icon(bonus.Icon, 42).Tinted(Palette.Accent),
        Theme.Column(0,
            Theme.Heading(bonus.TextKey, 26).Left(),
            Theme.Label(bonus.ExplanationKey, TypeSize.Small).Left().Tinted(Palette.Muted)).Grow(),
        Theme.Caption($"Stat_{StatLooks.Of(Categories.Raw, (int)bonus.Stat).Name}"),
        Theme.Badge(Theme.Number($"{bonus.PerkLevel}", 26), Palette.Accent));
}
