/*
 * Assembles the workshop's interface and returns its root. Build works from the inside out:
 * sheets, notes, menus and the total first, then the overlay and controls, then the root, and at
 * last BuyingWorkshop and its Till, which are given the parts they work on. The buttons are made
 * before BuyingWorkshop exists, so they reach it through Instance when pressed. The equip panel
 * stands last in the root, so that it lies over the rest.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Workshop.Views;

/// <summary>All the screens of the workshop and the dealer, with the stats overlay that they share with the garage.</summary>
internal static class WorkshopView
{
    private const float CheckoutWidth = StatsOverlayView.NoteWidth;
    private const float TotalHeight = 104;
    /// <summary>
    /// The bottom right corner stacks upwards from the margin: the confirm button, the total, then
    /// the no-money notice, which starts at TotalBottom + TotalHeight + Theme.Gap. A change of
    /// height here moves what stands above it.
    /// </summary>
    private const float TotalBottom = Theme.Margin + Theme.ButtonHeight + Theme.Gap;

    public static UiRect Build(GarageScreen screen)
    {
        var flow = screen.Flow;
        var badges = new Badges();
        // ToArray keeps one set of sheets: building a sheet fills its Rows, and the Rows handed to
        // BuyingWorkshop below must come from the same sheets that were built.
        var sheets = Enumerable.Range(0, Categories.Count).Select(category => new UpgradeSheetView(category, badges)).ToArray();
        // Zipped with the sheets by position, so category 0 gets the perks and the next ones get
        // the mods in the order of Categories.Mods. Zip stops at the shorter list, so a missing
        // note would drop a sheet.
        Panel[] notes = [UpgradeNotesView.Perks(screen.CameraMove.ShowRawBonusInfo), .. Categories.Mods.Select(mod => UpgradeNotesView.About(mod, badges))];
        var paintMenu = PaintMenuView.Build(out var painter);
        // Both sides share this one object: TuneMenuView attaches it to the tune buttons' fader,
        // and BuyingWorkshop holds it too.
        var menu = new ChooseWhatToTune { carPaintPanel = paintMenu };
        var tuneButtons = TuneMenuView.Build(menu, badges, screen);
        var equip = EquipView.Build(flow);
        var total = Total(out var caption, out var coinTotal, out var gemTotal, out var note);
        var paintSection = Theme.Group("PaintSection", paintMenu).Hidden();
        var overlay = StatsOverlayView.Build(
            badges, [.. sheets.Select(sheet => sheet.Build()).Zip(notes)], paintSection, total, flow, out var statsToggle);

        var (showHide, buySell) = (Theme.ButtonText(), Theme.MainButtonText());
        var controls = Theme.Group("Controls",
            Theme.Row(Theme.Gap,
                Theme.BackButton(() => BuyingWorkshop.Instance.CancelBuy()),
                Theme.Button("ShowHide", () => BuyingWorkshop.Instance.ShowHide(), Theme.Icon("Eye", 40), showHide),
                Theme.Button("Equip", "Equip_Title", () => equip.Owner.Active = true, "Mods").Out(out var equipButton))
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            Theme.MainButton("Confirm", () => BuyingWorkshop.Instance.ConfirmBuy(), buySell.Grow()).Out(out var confirm)
                .Sized(CheckoutWidth, Theme.ButtonHeight).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin),
            NoMoneyNotice().Out(out var noMoney)).Hidden();

        var root = Theme.Group("Workshop", tuneButtons, overlay, controls, equip);
        // The initialiser runs before Also, so the Till is already on the root when BuyingWorkshop
        // is attached.
        return root.Also(new BuyingWorkshop
        {
            Controls = controls.Owner,
            buySellText = buySell,
            showHideText = showHide,
            setModObject = equipButton.Owner,
            Rows = [.. sheets.Select(sheet => sheet.Rows)],
            m_tinyPainting = painter,
            m_ChooseWhatToModify = menu,
            Flow = flow,
            m_playerInventory = screen.Roster,
            Overlay = overlay,
            m_carStats = statsToggle,
            Till = root.Owner.Add(new Till
            {
                wallet = overlay.wallet,
                totalCost = total,
                Caption = caption,
                Confirm = confirm,
                CoinTotal = coinTotal.Owner,
                GemTotal = gemTotal.Owner,
                CheapTuning = note,
                noMoneyInfo = noMoney.Owner,
            }),
        });
    }

    /// <summary>
    /// The WalletPanel takes the two number labels, while the rows around them, the caption and the
    /// note are handed out separately for the Till.
    /// </summary>
    private static WalletPanel Total(out Label caption, out RowLayout coinTotal, out RowLayout gemTotal, out Label note)
    {
        var card = Theme.Card("Total", Theme.Column(2,
            caption = Theme.Caption(),
            Theme.Row(20,
                coinTotal = Theme.Coins(out var money, 40),
                gemTotal = Theme.Gems(out var gems, 40),
                note = Theme.Paragraph("CheapTune", TypeSize.Small).Named("CheapTuning").Tinted(Palette.Muted).Grow())
            ).Stretch(20, 12, 20, 12))
            .Sized(CheckoutWidth, TotalHeight).At(Anchor.BottomRight, -Theme.Margin, TotalBottom);
        return new WalletPanel(card.Hidden().Owner, money, gems);
    }

    private static Panel NoMoneyNotice() => Theme.Strip(Palette.Bad * 0.8f).Named("NoMoney")
        .With(Theme.Amount("Warning", Theme.Heading("Workshop_NoMoney", 26)))
        .Sized(CheckoutWidth, 48).At(Anchor.BottomRight, -Theme.Margin, TotalBottom + TotalHeight + Theme.Gap);
}
