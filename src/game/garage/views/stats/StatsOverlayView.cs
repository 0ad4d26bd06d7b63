/*
 * Composes the stats overlay from sheets, notes, a wallet card and a back button, and starts the
 * groups and single parts hidden. Build first makes the car sheet, then the groups, then the root
 * with its carStats, and adds TinyVehicleStats last, when everything it refers to exists.
 * WalletCard, Sheet and Note are the shared frames that fix the size and corner of a panel, and
 * PaintMenuView and CarSheetView use Sheet as well.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>Lays out the stats overlay: sheets on the left, notes and the wallet on the right, the car between them.</summary>
internal static class StatsOverlayView
{
    public const float NoteWidth = 440;

    private const float SheetWidth = 600;
    private const float SheetTitleSize = 46;
    /// <summary>
    /// Note adds this to the margin and the gap, so a taller card also pushes the notes down.
    /// </summary>
    private const float WalletHeight = 76;

    /// <summary>
    /// The order here is also the order of the labels in rawMileageText, so code that fills those
    /// by index depends on it.
    /// </summary>
    private static readonly (string Name, string Icon)[] Statistics =
    [
        ("Distance", "Distance"), ("WrongWay", "WrongWay"), ("HighSpeed", "HighSpeed"),
        ("NearMisses", "NearMiss"), ("ModUse", "Mods"), ("Combo", "Combo"),
    ];

    /// <summary>Builds the overlay around the workshop's parts, whose badges must all have been made by now.</summary>
    /// <param name="toggle">Opens and closes the overlay's stats view.</param>
    public static TinyVehicleStats Build(
        Badges badges,
        IReadOnlyList<(Panel Sheet, Panel Info)> tuneSections,
        UiBehaviour paintSection,
        WalletPanel totalCost,
        GarageFlow flow,
        out carStats toggle)
    {
        var stats = toggle = new carStats { Flow = flow };
        // This adds the car sheet's own markers and mods to the badges, so it has to come before
        // AllMarkers is read below, which is a snapshot.
        var overview = CarSheetView.Build(badges);
        // An array, so that the labels laid out by Zip are the same ones handed to
        // TinyVehicleStats; a lazy query would make a second set.
        var values = Statistics.Select(_ => Theme.Number(size: 32).Left()).ToArray();
        var statistics = Note("Statistics",
            Theme.Heading("Stats_Title").Left(),
            Theme.Column(8, Statistics.Zip(values, Statistic)));
        var left = Theme.Group("Sheets", [.. tuneSections.Select(section => section.Sheet), paintSection]).Hidden();
        var right = Theme.Group("Notes", [statistics, .. tuneSections.Select(section => section.Info)]).Hidden();
        var walletCard = WalletCard("Wallet", out var wallet).Hidden();
        var back = Theme.BackButton(stats.ShowOrHide)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Hidden();
        var root = Theme.Group("StatsOverlay", left, right, walletCard, back).Also(stats).Owner;
        // The car sheet is known by its root object and not by a behaviour, so it joins the group
        // through the owner.
        left.Owner.With(overview.Root);

        // Add returns the component it attached, which makes the finished TinyVehicleStats the
        // result of the method.
        return root.With(totalCost.Root).Add(new TinyVehicleStats
        {
            tinyRawModsStats = left,
            tinyMileageStats = right,
            wallet = wallet,
            totalCost = totalCost,
            Overview = overview,
            Statistics = statistics.Owner,
            rawMileageText = values,
            TuneSections = [.. tuneSections.Select(section => (section.Sheet.Owner, section.Info.Owner))],
            PaintSection = paintSection.Owner,
            BackButton = back.Owner,
            rawBonusImages = badges.AllMarkers,
            rawBonusColor = Badges.StateColours,
            modsIconImages = badges.AllMods,
        });
    }

    /// <summary>Money and gems in the top right corner.</summary>
    public static Panel WalletCard(string name, out WalletPanel wallet)
    {
        var card = Theme.Card(name, Theme.Row(36, Theme.Coins(out var money), Theme.Gems(out var gems)));
        wallet = new WalletPanel(card.Owner, money, gems);
        return card.Sized(NoteWidth, WalletHeight).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
    }

    /// <summary>A titled panel in the top left corner.</summary>
    public static Panel Sheet(string name, Label title, params IEnumerable<Behaviour> children)
    {
        // Changes the caller's own label in place, so a size set on it beforehand is lost.
        title.Size = SheetTitleSize;
        var sheet = Theme.Panel(name, [Theme.TitleBar(title).Sized(0, 68), .. children]);
        // The padding belongs to the ColumnLayout on the panel's object, not to the Panel itself.
        sheet.Owner.Require<ColumnLayout>().Padding = new(Theme.Margin, 24);
        return sheet.Sized(SheetWidth, 0).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
    }

    /// <summary>A panel in the place under the wallet.</summary>
    public static Panel Note(string name, params IEnumerable<Behaviour> children) => Theme.Panel(name, children)
        .Sized(NoteWidth, 0).At(Anchor.TopRight, -Theme.Margin, -(Theme.Margin + WalletHeight + Theme.Gap)).Hidden();

    /// <summary>
    /// The name serves as object name and text key: ("NearMisses", "NearMiss") shows the text
    /// Stats_NearMisses beside the icon NearMiss.
    /// </summary>
    private static RowLayout Statistic((string Name, string Icon) statistic, Label value) => Theme.Row(18,
        Theme.Icon(statistic.Icon, 44).Tinted(Palette.Accent),
        Theme.Column(0, Theme.Caption($"Stats_{statistic.Name}").Left(), value.Named("Value")).Grow()).Named(statistic.Name);
}
