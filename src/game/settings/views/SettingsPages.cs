/*
 * Builds the contents of the five pages that SettingsView lists in its table. RowsOn picks a
 * page's options by their declared place and has OptionRows make a row for each, so an option gets
 * onto a page through its declaration. Game, Sound and Controls are one narrow column; Graphics
 * and Hud split their rows in two by Place.Right.
 */
using Korvell.Game.Core;
using Korvell.Game.Run.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Settings.Views;

/// <summary>What stands on each page of the settings menu.</summary>
internal static class SettingsPages
{
    private const float RowGap = 10;
    private const float NarrowPage = 1040;
    private const float VolumeSlider = 480;
    private const float ShadowSlider = 280;

    public static Behaviour Game(GameOptions options) => Narrow(
    [
        .. RowsOn(options, SettingsTab.Game),
        Theme.Space(Theme.Gap),
        Theme.Row(Theme.Margin, UnitsPreview(options.General.Units), KeysHelp(options, "Settings_ControlsHint").Grow()),
    ]);

    public static Behaviour Sound(GameOptions options) => Narrow(RowsOn(options, SettingsTab.Sound, VolumeSlider));

    public static Behaviour Graphics(GameOptions options) => SideBySide(
        Rows(RowsOn(options, SettingsTab.Graphics, ShadowSlider, right: false)),
        Rows(RowsOn(options, SettingsTab.Graphics, ShadowSlider, right: true)));

    public static Behaviour Controls(GameOptions options) => Narrow(
        [.. RowsOn(options, SettingsTab.Controls), KeysHelp(options, "Settings_KeysHint")]);

    public static Behaviour Hud(GameOptions options) => Rows(
        SideBySide(Rows(RowsOn(options, SettingsTab.Hud, right: false)), Rows(RowsOn(options, SettingsTab.Hud, right: true))),
        Theme.Row(0, Theme.Button("EditLayout", "OPT_45", options.AllowScroll, "Move")));

    /// <summary>The rows of the options declared on a page, in their declared order, each shown while it applies.</summary>
    private static Behaviour[] RowsOn(GameOptions options, SettingsTab page, float sliderWidth = 0, bool? right = null)
    {
        // With right null both sides are taken, as on the one-column pages; false or true keeps
        // one side.
        var declared = options.All.Where(option => option.Place.Page == page && (right is null || option.Place.Right == right));
        // The array fixes one set of rows. Left lazy, the query would build new rows at each pass,
        // and the follower would switch rows that are not on the page.
        var rows = declared.Select(option => (option, Row: OptionRows.For(options, option, sliderWidth))).ToArray();

        // A row that is not shown is inactive, so the page's first row keeps them all up to date.
        var follower = new Follower(() =>
        {
            foreach (var (option, row) in rows)
                row.Visible = option.Place.ShownWhile();
        });
        // The first option of a page or column has to be one that stays shown: were its row
        // hidden, the follower on it would stop and no hidden row would come back. Without options
        // the result is empty.
        return [.. rows.Select(pair => pair.Row).Take(1).Select(row => row.Also(follower)), .. rows.Skip(1).Select(pair => pair.Row)];
    }

    /// <summary>
    /// The dial reads the units option itself, so it needs no call from the switch.
    /// </summary>
    private static Behaviour UnitsPreview(Choice units) =>
        SpeedometerView.Preview().Out(out var dial).Also(new Follower(() => dial.PreviewsMetric = units.IsOn));

    private static ColumnLayout Rows(params Behaviour[] rows) => Theme.Column(RowGap, rows).Aligned(Anchor.Top);

    private static ColumnLayout Narrow(params Behaviour[] rows) => Rows(rows).Sized(NarrowPage, 0).At(Anchor.Top);

    private static RowLayout SideBySide(ColumnLayout left, ColumnLayout right) => Theme.Row(Theme.Gap, left.Grow(), right.Grow());

    private static ColumnLayout KeysHelp(GameOptions options, string hintKey) => Theme.Column(RowGap,
        Theme.Paragraph(hintKey, 26).Tinted(Palette.Muted).Sized(0, 130),
        Theme.Row(0, Theme.Button("Keys", "Settings_Keys", () => options.ShowTutorial(TutorialPanel.Controls), "Keyboard")));
}
