/*
 * Builds the two panels that come before the driving: the briefing, with its title, text, key
 * hints and start button, and the countdown disc. Each hands its changeable label back through an
 * out parameter, and RunHud passes both on to the PlayerSensorHolder. The title and the gas hint
 * are chosen from the stored game type and gas mode while the panel is being built.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The panel that opens a run, and the digits that count it in.</summary>
internal static class BriefingView
{
    /// <summary>
    /// The paragraph is created without text, so the caller must fill it through the label. The
    /// last step needs a Panel on the backdrop's owner and sets its alpha to 0.25.
    /// </summary>
    public static FadeGroup Build(out Label text) => Theme.Backdrop("Briefing", Theme.Panel("Window",
            Theme.TitleBar(Title()),
            text = Theme.Paragraph(size: 34).Aligned(Anchor.TopLeft).Named("BriefingText"),
            Theme.Space(4),
            Theme.Tile("Keys", 68,
                Hint("Hud_Steer", Key.A, Key.D), Theme.Spacer(),
                GasHint(), Theme.Spacer(),
                Hint("Hud_Brake", Key.S), Theme.Spacer(),
                Hint("Hud_Mods", Key.Q, Key.E)),
            Theme.Space(4),
            Theme.MainButton("Start", "Hud_Start", Start, "Play").Sized(440, 88))
        .Sized(1060, 0).Floating())
        .Set(backdrop => backdrop.Owner.Require<Panel>().Alpha = 0.25f);

    /// <summary>
    /// The disc starts hidden with an empty digit, so it needs both a text and showing before it
    /// counts.
    /// </summary>
    public static Panel Countdown(out Label digit) => Theme.Disc()
        .Bordered(Palette.Accent, 8).Glowing(Palette.Accent.WithAlpha(0.25f), 30)
        .Named("Countdown").Sized(240, 240).At(Anchor.Centre, 0, 230)
        .With(digit = Theme.Number("", 170).Stretch(0, 0, 12, 0))
        .Also(new Entrance { FromScale = 1.5f, Seconds = 0.25f }).Hidden();

    /// <summary>
    /// The holder is looked up on the click, since this view is built while the holder itself is
    /// still being set up.
    /// </summary>
    private static void Start() => PlayerSensorHolder.Instance.QuitTutorial();

    private static Label Title() => RunKeys.GameType.Value switch
    {
        GameType.Story => Theme.Title().Saying($"{LocalizationManager.Text("Hud_Mission")} {StoryKeys.Mission.Value}"),
        GameType.Daily => Theme.Title("Hud_DailyMissions"),
        GameType.TimeAttack => Theme.Title("Hud_TimeAttack"),
        _ => Theme.Title("FreeRide"),
    };

    /// <summary>The chosen gas control by its name; constant gas has no key, as it has nothing to work.</summary>
    private static RowLayout GasHint() => ControlKeys.Gas.Value is var mode && mode == GasMode.Constant
        ? Hint(mode.NameKey())
        : Hint(mode.NameKey(), Key.W);

    /// <summary>
    /// With no keys the row holds the caption alone, which is what constant gas relies on.
    /// </summary>
    private static RowLayout Hint(string key, params Key[] keys) =>
        Theme.Row(8, [.. keys.Select(Theme.KeyHint), Theme.Caption(key)]);
}
