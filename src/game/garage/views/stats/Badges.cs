/*
 * Creates bonus marker icons and mod badges, and records each one in a list as it is made. One
 * instance is handed to the code that builds the sheets, and StatsOverlayView reads the collected
 * lists at the end, so badges have to be made before that reading.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>Makes the bonus markers and mod icons of every sheet, and remembers them for the overlay to colour.</summary>
internal sealed class Badges
{
    /// <summary>By <see cref="BonusState"/>.</summary>
    public static readonly IReadOnlyList<Colour> StateColours = [Palette.Accent, Palette.Muted.WithAlpha(0.45f), Palette.Good];

    private readonly List<(RawBonus Bonus, Graphic Image)> markers = [];
    private readonly List<ModBadge> mods = [];

    /// <summary>
    /// Each read builds a new lookup of the markers made so far; one taken earlier does not grow,
    /// unlike the live list behind AllMods.
    /// </summary>
    public ILookup<RawBonus, Graphic> AllMarkers => markers.ToLookup(marker => marker.Bonus, marker => marker.Image);

    public IReadOnlyList<ModBadge> AllMods => mods;

    /// <summary>
    /// Recording happens inside the lazy query, so a marker is listed when the row enumerates it.
    /// </summary>
    public RowLayout Markers(RawStat stat, float size) => Theme.Row(6, RawBonus.All
        .Where(bonus => bonus.Stat == stat)
        .Select(bonus => Theme.Icon(bonus.Icon, size).Named(bonus.TextKey).Set(icon => markers.Add((bonus, icon)))));

    public Panel Mod(Mod mod, float size)
    {
        var icon = Theme.Icon(mod.Icon(), size * 0.72f);
        var number = Theme.Number(size: TypeSize.Small).Tinted(Palette.Ink);
        var disc = Theme.Box(Palette.Accent, 16).Named("Slot").Sized(32, 32).At(Anchor.TopRight, 10, 8).With(number).Hidden();
        mods.Add(new ModBadge(mod, icon, disc, number) { modsIconsColor = (mod.Hue(), Palette.Muted.WithAlpha(0.4f)) });
        return Theme.Box(Palette.Track, size / 5).Bordered(Palette.Line).Named("Badge").Sized(size, size).With(icon, disc);
    }
}
