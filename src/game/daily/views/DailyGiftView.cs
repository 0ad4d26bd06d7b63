/*
 * Builds the gift calendar's dialog and hands its parts to the DailyGift that fills them. The
 * parts are made first and collected through out variables, and the component is added to the
 * dialog's own object last. What is set here is only a starting look: DailyGift and its cells
 * decide texts, icons and visibility when they draw.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Daily.Views;

/// <summary>The gift calendar. It starts hidden.</summary>
internal static class DailyGiftView
{
    public static DailyGift Build()
    {
        // The collect and close handlers need the component, which in turn needs the finished
        // dialog. They capture the variable, which is filled before the method returns.
        DailyGift? gift = null;
        // There are always 31 cells, numbered from 1; GiftCell hides those beyond the month's
        // length, such as 31 in April.
        GiftCell[] cells = [.. Enumerable.Range(1, GiftMonth.LongestMonth).Select(Cell)];
        var collectText = Theme.MainButtonText();
        var collect = Theme.MainButton("Collect", () => gift!.CollectDailyGift(), collectText);
        var dialog = Theme.Dialog("DailyGift", "DG_Title", 1376, () => gift!.HideDGPanel(),
            Theme.Paragraph("DG_Rules", 26).Left().Tinted(Palette.Muted),
            Theme.Grid(8, 150, 128, cells),
            Theme.Row(Theme.Gap,
                CountdownView.Build("DG_NextIn", out var time, out var ring),
                Theme.Spacer(),
                Theme.Icon("Gift", 96).Out(out var icon),
                Theme.Number(size: TypeSize.Title).Named("Amount").Out(out var amount),
                Theme.Icon("Coin").Out(out var moneyMark),
                Theme.Icon("Gem").Out(out var gemMark),
                Theme.Space(Theme.Gap),
                collect));

        // The fade group sits on the collect button's own object, so that DailyGift can dim the
        // button as a whole after collecting.
        gift = dialog.Hidden().Owner.Add(new DailyGift
        {
            canvasGroup = dialog,
            timerText = time,
            clockSlider = ring,
            daysGameobjects = cells,
            TodaysIcon = icon,
            MoneyMark = moneyMark,
            GemMark = gemMark,
            rewardText = amount,
            RewardButton = collect.Owner.Add(new FadeGroup()),
            rewardButtonText = collectText,
        });
        return gift;
    }

    private static GiftCell Cell(int day)
    {
        // The inlay stops 7 short of the box's edge, which leaves the frame that pulses today. The
        // coin is only a first picture, as GiftCell sets the artwork for the day's kind.
        var back = Theme.Box(Palette.Tile, 12).Bordered(Palette.Line).Named($"Day{day}").With(
            Theme.Box(Palette.ButtonFoot, 8).Named("Today").Stretch(7).Out(out var inlay),
            Theme.Icon("Coin", 80).Named("Reward").At(Anchor.Centre, 6, -8).Out(out var icon),
            Theme.Icon("Gift", 56).Tinted(Palette.Line).At(Anchor.Centre, 0, -6).Out(out var wrapped),
            Theme.Icon("Close", 44).Named("Missed").Tinted(Palette.Bad.WithAlpha(0.55f)).At(Anchor.Centre, 0, -6)
                .Out(out var missed),
            Theme.Box(Palette.Good, 17).Named("Collected").Sized(34, 34).At(Anchor.TopRight, -8, -8).Out(out var tick)
                .With(Theme.Icon("Check", 24).Tinted(Palette.Ink).At(Anchor.Centre)),
            Theme.Number($"{day}", 28).Left().Haloed().Sized(50, 36).At(Anchor.TopLeft, 12, -6));
        // The box is both the cell's background and the object that holds the GiftCell, so the
        // colour pulse is added to and removed from that same object.
        return back.Owner.Add(new GiftCell
        {
            Day = day,
            daysImage = back,
            Inlay = inlay,
            Icon = icon,
            Wrapped = wrapped,
            missed = missed,
            Collected = tick,
        });
    }
}
