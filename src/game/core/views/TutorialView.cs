using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;
using static Korvell.Game.Core.TutorialPanel;

namespace Korvell.Game.Core.Views;

/// <summary>
/// The tutorial's panels. A hint is a card beside what it speaks of, which leaves the screen in reach;
/// a page of help is a dialog that the player closes before going on.
/// </summary>
public static class TutorialView
{
    private const float HintWidth = 640;
    private const float NarrowHintWidth = 520;
    private const float PageWidth = 1040;

    private static readonly (string Text, Key[] Keys)[] DrivingKeys =
    [
        ("Steer", [Key.A, Key.D, Key.Left, Key.Right]), ("Gas", [Key.W, Key.Up]), ("Brake", [Key.S, Key.Down]),
        ("Mods", [Key.Q, Key.E]), ("Camera", [Key.C]), ("Restore", [Key.R]),
    ];

    private static readonly (string Text, Key[] Keys)[] FurtherKeys =
    [
        ("InstantBrake", [Key.Space]), ("Cruise", [Key.T]), ("Confirm", [Key.Enter]), ("Pause", [Key.Escape]),
    ];

    public static Canvas Build()
    {
        var message = HintText(null);
        Dictionary<TutorialPanel, UiRect> panels = new()
        {
            [Welcome] = Hint(Welcome, "Play").OverNavigation().Pointing(0.75f),
            [Playground] = Hint(Playground, "Story").AlongBottom(),
            [StoryMap] = Hint(StoryMap, "Map").At(Anchor.Bottom, 30, 128),
            [VisitWorkshop] = Hint(VisitWorkshop, "Workshop").OverNavigation().Pointing(0.25f),
            [TutorialPanel.Workshop] = Hint(TutorialPanel.Workshop, "Workshop").OverNavigation(),
            [RawStats] = Hint(RawStats, "Upgrade").BetweenPanels(),
            [NotEnoughMoney] = Hint(NotEnoughMoney, "Warning").BetweenPanels(),
            [LookAround] = Hint(LookAround, "Mouse").Sized(NarrowHintWidth, 0).At(Anchor.Bottom, 80, 170),
            [Message] = Hint(Message, "Info", message).BetweenPanels(),
            [Driving] = Page(Driving, KeyTable(DrivingKeys), Point("NearMiss", "Tutorial_Driving")),
            [Controls] = Page(Controls, KeyTable([.. DrivingKeys, .. FurtherKeys])),
            [DealerHelp] = Points(DealerHelp, "Arrows", "Lock", "Sell"),
            [RawStatsHelp] = Points(RawStatsHelp, "Health", "Armour", "Speed", "Engine", "Brake"),
            [PaintHelp] = Points(PaintHelp, "Paint", "Eye", "Check"),
            [ModsHelp] = Points(ModsHelp, "Unlock", "Quantity", "Keyboard"),
            [MapChooser] = Hint(MapChooser, "Map").AlongBottom(),
            [RawBonuses] = Page(RawBonuses, PerkTableView.Build()),
        };
        return Theme.Canvas("Tutorial", CanvasOrder.Tutorial, panels.Values.Select(panel => panel.Hidden()))
            .Also(new Tutorial { tutorialPanels = panels, messageText = message });
    }

    private static void Close()
    {
        MenuSoundLibrary.MS.PlayClick();
        Tutorial.Instance.QuitTut();
    }

    private static Label HintText(string? key) => Theme.Paragraph(key, 28).Left();

    private static UiRect Hint(TutorialPanel panel, string icon, Label? text = null) => Theme.Card($"{panel}Hint",
            Theme.Row(Theme.Gap,
                Theme.Icon(icon, 44).Tinted(Palette.Accent),
                Theme.Heading($"Tutorial_{panel}_Title").Left().Tinted(Palette.Accent).Grow(),
                Theme.IconButton("Dismiss", "Close", Close, 48)).Sized(0, 48),
            text ?? HintText($"Tutorial_{panel}"))
        .Bordered(Palette.Accent, 2).Floating().Also(new ColumnLayout { Spacing = 6, Padding = new(26, 16) }).Sized(HintWidth, 0)
        .Rect;

    private static UiRect OverNavigation(this UiRect hint) => hint.At(Anchor.BottomRight, -32, 170);

    /// <summary>In the gap that the stats overlay and the car arrows leave under the car.</summary>
    private static UiRect BetweenPanels(this UiRect hint) => hint.Sized(NarrowHintWidth, 0).At(Anchor.Bottom, 80, 32);

    /// <summary>One long line between a screen's back button and its main button.</summary>
    private static UiRect AlongBottom(this UiRect hint) => hint.Sized(980, 0).At(Anchor.Bottom, -72, 16);

    /// <summary>Hangs an arrow under a hint, at a share of its width.</summary>
    private static UiRect Pointing(this UiRect hint, float share) => hint.With(Theme.Icon("Down", 44).Tinted(Palette.Accent)
        .At(Anchor.BottomLeft, (HintWidth * share) - 22, -44).Set(arrow => arrow.Rect.Floats = true));

    private static UiRect Page(TutorialPanel panel, params IEnumerable<Behaviour> content) =>
        Theme.Dialog($"{panel}Page", $"Tutorial_{panel}_Title", PageWidth, Close,
            [.. content, Theme.Row(0, Theme.MainButton("GotIt", "Tutorial_GotIt", Close).Sized(340, Theme.ButtonHeight))]).Rect;

    /// <summary>A page with one illustrated point for each icon.</summary>
    private static UiRect Points(TutorialPanel panel, params string[] icons) =>
        Page(panel, icons.Select((icon, index) => Point(icon, $"Tutorial_{panel}_{index + 1}")));

    private static Panel Point(string icon, string key) =>
        Theme.Tile(key, 104, Theme.Icon(icon, 56).Tinted(Palette.Accent), Theme.Space(4), HintText(key).Grow());

    private static GridLayout KeyTable(IEnumerable<(string Text, Key[] Keys)> lines) =>
        Theme.Grid(2, 480, 72, lines.Select(line =>
        Theme.Entry(line.Text, $"Tutorial_Key{line.Text}", Theme.Row(8, line.Keys.Select(Theme.KeyHint))).Sized(0, 0)));
}
