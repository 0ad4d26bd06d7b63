/*
 * Makes the note panels that WorkshopView pairs with the upgrade sheets by position: the perks
 * first, then an About panel for each mod. The About text is found by a key built from the mod's
 * name, so a new mod needs a Mod_About text of its own.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Store;
using Korvell.Game.Themes;

namespace Korvell.Game.Workshop.Views;

/// <summary>The explanations beside the upgrade sheets: which perk comes at which level, and what each mod does.</summary>
internal static class UpgradeNotesView
{
    public static Panel Perks(Action showPerkHelp) => StatsOverlayView.Note("Perks",
        Theme.Row(Theme.Gap,
            Theme.Heading("Perk_Title").Left().Grow(),
            Theme.IconButton("PerkHelp", "Info", showPerkHelp, 48)),
        Theme.Column(6, RawBonus.All.Select(Perk)));

    public static Panel About(Mod mod, Badges badges) => StatsOverlayView.Note("About",
        Theme.Row(24, badges.Mod(mod, 104), Theme.Heading("Mod_AboutTitle").Left().Grow(), VideoButton(mod)),
        Theme.Paragraph($"Mod_About{mod}", 26).Left(),
        Theme.Divider(),
        Theme.Paragraph("Mod_HowToUse", TypeSize.Small).Left().Tinted(Palette.Muted));

    /// <summary>
    /// The left icon is the perk's own; the right one is that of the raw stat it hangs on, followed
    /// by the level at which it comes.
    /// </summary>
    private static RowLayout Perk(RawBonus bonus) => Theme.Row(10,
        Theme.Icon(bonus.Icon, 30).Tinted(Palette.Accent),
        Theme.Label(bonus.TextKey, TypeSize.Small).Left().Grow(),
        Theme.Icon(StatLooks.Of(Categories.Raw, (int)bonus.Stat).Icon, 22).Tinted(Palette.Muted),
        Theme.Number($"{bonus.PerkLevel}", TypeSize.Small).Tinted(Palette.Muted)).Sized(0, 36);

    /// <summary>
    /// The player is attached to the button it serves, and is told the mod by its numeric value.
    /// </summary>
    private static Button VideoButton(Mod mod)
    {
        var player = new ModVideoPlayer();
        return Theme.IconButton("Video", "Video", () => player.PlayModVideo((int)mod), 64).Also(player);
    }
}
