/*
 * Lays out the tune menu in one fader and adds the TuneButtons that drives it. Discs and cards
 * start hidden; TuneButtons.Show brings out the discs on arrival in the workshop, and the Mods
 * disc and the back button share one toggle for the mod cards. Presses on the other discs and on a
 * card go to the menu object, which is attached to the same fader.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Workshop.Views;

/// <summary>The round tune buttons that float beside the car, and the row of mod cards along the bottom of the screen.</summary>
internal static class TuneMenuView
{
    private const float DiscSize = 112;

    public static TuneButtons Build(ChooseWhatToTune menu, Badges badges, GarageScreen screen)
    {
        // Kept as an array because the same cards go both into the row and into tunePanels; a lazy
        // Select would build a second set that is not on screen.
        var cards = Categories.Mods.Select(mod => Card(mod, badges, () => menu.OpenModsPanel(mod))).ToArray();
        var list = Theme.Fader("ModList",
            Theme.Row(Theme.Gap, cards.Select(card => Theme.Group("Place", card).Sized(248, 250)))
                .At(Anchor.Bottom, 0, Theme.Margin),
            StatsOverlayView.WalletCard("Funds", out var funds).Also(new WalletReadout(funds)),
            Theme.BackButton(ToggleMods).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)).Hidden();
        var raw = Disc("RawStats", "Upgrade", menu.OpenTuningStats);
        var paint = Disc("Paint", "Paint", menu.OpenCarPaint);
        var mods = Disc("Mods", "Mods", ToggleMods);
        return Theme.Fader("TuneMenu", paint, raw, mods, list).Out(out var whole).Also(menu).Owner.Add(new TuneButtons
        {
            Whole = whole,
            RawStatsButton = raw.Rect,
            PaintButton = paint.Rect,
            ModsButton = mods.Rect,
            ModList = list,
            tunePanels = [.. cards.Select(card => card.Owner)],
            Flow = screen.Flow,
            Camera = screen.CameraMove,
        });
    }

    /// <summary>
    /// Looks the instance up at the moment of the press, since the buttons that use it are built
    /// before TuneButtons is added.
    /// </summary>
    private static void ToggleMods() => TuneButtons.Instance.OpenTinyMods();

    /// <summary>
    /// The name does double duty: RawStats names the object and also picks the text Tune_RawStats.
    /// A corner of DiscSize / 2, 56 of 112 units, makes the square box round.
    /// </summary>
    private static Button Disc(string name, string icon, Action onClick) => Theme.Tappable(name, Tutorial.ClosingHint(onClick),
        Theme.Box(Palette.Panel, DiscSize / 2).Shaded(Palette.Button, Palette.PanelFoot)
            .Bordered(Palette.Accent, 4).Glowing(Palette.DeepAccent.WithAlpha(0.35f), 18),
        Theme.Icon(icon, 62),
        Theme.Badge(Theme.Label($"Tune_{name}", TypeSize.Small).InCapitals(), Palette.Accent)
            .At(Anchor.Bottom, 0, -26).CatchingPointer())
        .Sized(DiscSize, DiscSize).Hidden();

    /// <summary>
    /// The price row and the owned note are both built into the card, and ModCard receives the two
    /// owners, so the same card can serve a mod before and after it is bought.
    /// </summary>
    private static Button Card(Mod mod, Badges badges, Action onClick) => Theme.Tappable($"{mod}", Tutorial.ClosingHint(onClick),
        Theme.Card("Face", Theme.Column(14,
            badges.Mod(mod, 112),
            Theme.Heading(mod.NameKey(), 28),
            Theme.Row(10, Theme.Icon("Lock", 26).Tinted(Palette.Muted), Theme.Coins(out var price, 28)).Out(out var priceTag),
            Theme.Amount("Check", Theme.Caption("Mod_Owned", 26).Tinted(Palette.Good)).Out(out var owned)).Stretch(14)))
        .Also(new ModCard { Mod = mod, OwnedNote = owned.Owner, PriceTag = priceTag.Owner, Price = price }).Hidden();
}
