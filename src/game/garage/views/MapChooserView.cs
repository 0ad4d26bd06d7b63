/*
 * Builds the hidden map chooser panel and collects what ChooseWhereToGo needs to drive it: a pulse
 * and a score label for each map, and a RunChoice for each condition. The constructor makes the
 * map cards, then adds the condition cards to a shared row, then stacks both above the buttons. No
 * choice is stored here: the handlers pass each click to ChooseWhereToGo. They look up its
 * Instance only then, because PlaygroundView creates this view before it creates that object.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The map chooser: three maps with their best scores above the four conditions of the run.</summary>
internal sealed class MapChooserView
{
    private const float CardWidth = 590;
    /// <summary>
    /// Four choices with three gaps are as wide as three maps with two: 4 * 436 + 3 * 26 = 3 * 590
    /// + 2 * 26 = 1822. Changing one width alone puts the two rows out of line.
    /// </summary>
    private const float ChoiceWidth = 436;
    private const float Spacing = 26;
    private const float Frame = 8;
    private const int DesertLevel = 2;

    private readonly RowLayout choices = Theme.Row(Spacing);

    public MapChooserView()
    {
        // ToList runs MapCard at once and once per map, so Highlights and Records follow the order
        // of SceneNames.Maps. A lazy query could run again and add entries twice.
        var maps = Theme.Row(Spacing, SceneNames.Maps.Select(MapCard).ToList());
        // The order of these calls is the order of the cards in the row, since AddChoice appends
        // to it.
        Mode = AddChoice<RidingMode>("Mode", RunChoiceNames.TextKey, plus => Chooser.ChangeMode(plus));
        Traffic = AddChoice<TrafficDensity>("Traffic", RunChoiceNames.TextKey, plus => Chooser.ChangeTraffic(plus));
        Weather = AddChoice<Weather>("Weather", RunChoiceNames.TextKey, plus => Chooser.ChangeWeather(plus));
        Daytime = AddChoice<Daytime>("Daytime", RunChoiceNames.TextKey, plus => Chooser.ChangeTime(plus));
        // The spacer pushes the start button to the right edge, where its width matches the last
        // condition card above it.
        var buttons = Theme.Row(0,
            Theme.BackButton(() => Chooser.GoBack()),
            Theme.Spacer(),
            Theme.MainButton("Start", "Chooser_Start", () => Chooser.RunToNexWorld(), "Play")
                .Sized(ChoiceWidth, Theme.ButtonHeight));
        Panel = Theme.Backdrop("MapChooser",
            Theme.Column(Spacing, Theme.TitleBar(Theme.Title("Chooser_Title")), maps, choices, buttons)
                .Sized(3 * CardWidth + 2 * Spacing, 0)).Hidden();
        // The type argument is the Panel component on the backdrop's owner, not the property of
        // that name, which must already be set here.
        Panel.Owner.Require<Panel>().Colour = Palette.Ink.WithAlpha(0.86f);
    }

    public FadeGroup Panel { get; }
    public List<ColorPulse> Highlights { get; } = [];
    public List<Label> Records { get; } = [];
    public RunChoice<RidingMode> Mode { get; }
    public RunChoice<TrafficDensity> Traffic { get; }
    public RunChoice<Weather> Weather { get; }
    public RunChoice<Daytime> Daytime { get; }

    private static ChooseWhereToGo Chooser => ChooseWhereToGo.Instance;

    /// <summary>
    /// Appends a card to the row as a side effect. The stepper's arrows call step with false for
    /// back and true for forward; the value label and the empty picture go to the returned
    /// RunChoice.
    /// </summary>
    private RunChoice<T> AddChoice<T>(string name, Func<T, string> textKey, Action<bool> step)
        where T : struct, Enum
    {
        // The insets leave room for the neighbours: 8 + 56 + 8 = 72 below for the stepper and 8 +
        // 36 + 8 = 52 above for the caption.
        var picture = Theme.Picture(null, fit: null).Stretch(Frame, 72, Frame, 52);
        var stepper = Theme.Stepper("Stepper", () => step(false), () => step(true), out var value).Dock(Anchor.Bottom, 56, Frame);
        var caption = Theme.Caption($"Chooser_{name}").Dock(Anchor.Top, 36, Frame);
        choices.With(Theme.Card(name, caption, picture, stepper).Sized(ChoiceWidth, 324));
        return new RunChoice<T>(value, picture, textKey);
    }

    /// <summary>
    /// Stretches over the whole map card and catches the pointer, so that a click beside the Unlock
    /// button does not choose the map beneath.
    /// </summary>
    private static Panel LevelGate()
    {
        var level = Theme.Heading();
        var price = Theme.ButtonText();
        var gate = new LockedUnlockQuick { levelNeeded = DesertLevel, reqLvlText = level, unlockForText = price };
        return Theme.Box(Palette.Ink.WithAlpha(0.72f), 14).Named("LevelGate").Stretch().CatchingPointer().Also(gate).With(
            Theme.Icon("Lock", 96).Tinted(Palette.Accent).At(Anchor.Top, 0, -44),
            level.Sized(CardWidth - 60, 50).At(Anchor.Top, 0, -152),
            Theme.Button("Unlock", gate.BuyUnlock, price, Theme.Icon("Gem", 40)).At(Anchor.Top, 0, -222));
    }

    private UiRect MapCard(string map)
    {
        var pulse = new ColorPulse { firstColor = Colour.Hex(0xFFD966), secondColor = Palette.DeepAccent };
        var record = Theme.Number().Tinted(Palette.Accent).Named("BestScore");
        Highlights.Add(pulse);
        Records.Add(record);

        var caption = Theme.Row(10,
            Theme.Heading(RunChoiceNames.MapKey(map)).Left().Grow(),
            Theme.Icon("Trophy", 34).Tinted(Palette.Accent),
            record).Padded(14, 0);
        // The highlight comes first and reaches 6 beyond the card on each side, so it shows as a
        // rim behind the button that covers its middle.
        var card = Theme.Group(map,
            Theme.Box(Palette.Accent, 20).Glowing(Palette.DeepAccent.WithAlpha(0.45f), 24)
                .Named("Highlight").Stretch(-6).Also(pulse),
            Theme.Tappable("Choose", () => Chooser.ChangeMap(map),
                Theme.Box(Palette.PanelFoot.WithAlpha(1), 14).Bordered(Palette.Line),
                Theme.Picture(Theme.ChoiceArt(map), fit: null).Stretch(Frame, 76, Frame, Frame),
                caption.Dock(Anchor.Bottom, 60, Frame))).Sized(CardWidth, 404);
        return map == SceneNames.Desert ? card.With(LevelGate()) : card;
    }
}
