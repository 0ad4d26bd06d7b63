using Korvell.Game.Garage;
using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

/// <summary>
/// The tutorial's panels. A hint is a card beside what it speaks of, which leaves the screen in reach;
/// a page of help is a dialog that the player closes before going on.
/// </summary>
public static class TutorialView
{
    private const float HintWidth = 640;
    private const float PageWidth = 1040;

    private static readonly string[] StatNames = ["Stat_Health", "Stat_Armour", "Stat_TopSpeed", "Stat_Engine", "Stat_Brakes"];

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
            [TutorialPanel.Welcome] = Hint(TutorialPanel.Welcome, "Story").Pointing(0.75f).At(Anchor.BottomRight, -32, 180),
            [TutorialPanel.Playground] = Hint(TutorialPanel.Playground, "Story").At(Anchor.TopRight, -32, -32),
            [TutorialPanel.StoryMap] = Hint(TutorialPanel.StoryMap, "Map").At(Anchor.TopLeft, 32, -200),
            [TutorialPanel.VisitWorkshop] =
                Hint(TutorialPanel.VisitWorkshop, "Workshop").Pointing(0.25f).At(Anchor.BottomRight, -32, 180),
            [TutorialPanel.Workshop] = Hint(TutorialPanel.Workshop, "Workshop").At(Anchor.TopRight, -32, -104),
            [TutorialPanel.RawStats] = Hint(TutorialPanel.RawStats, "Upgrade").At(Anchor.Bottom, 80, 128),
            [TutorialPanel.NotEnoughMoney] = Hint(TutorialPanel.NotEnoughMoney, "Warning").At(Anchor.Top, 80, -232),
            [TutorialPanel.LookAround] = Hint(TutorialPanel.LookAround, "Mouse").At(Anchor.TopRight, -32, -104),
            [TutorialPanel.Message] = Hint(TutorialPanel.Message, "Info", message).At(Anchor.Bottom, 0, 32),
            [TutorialPanel.Driving] = Page(TutorialPanel.Driving, KeyTable(DrivingKeys), Point("NearMiss", "Tutorial_Driving")),
            [TutorialPanel.Controls] = Page(TutorialPanel.Controls, KeyTable([.. DrivingKeys, .. FurtherKeys])),
            [TutorialPanel.DealerHelp] = Points(TutorialPanel.DealerHelp, "Arrows", "Lock", "Sell"),
            [TutorialPanel.RawStatsHelp] = Points(TutorialPanel.RawStatsHelp, "Health", "Armour", "Speed", "Engine", "Brake"),
            [TutorialPanel.PaintHelp] = Points(TutorialPanel.PaintHelp, "Paint", "Eye", "Check"),
            [TutorialPanel.ModsHelp] = Points(TutorialPanel.ModsHelp, "Unlock", "Quantity", "Keyboard"),
            [TutorialPanel.MapChooser] = Hint(TutorialPanel.MapChooser, "Map").At(Anchor.Top, 0, -32),
            [TutorialPanel.RawBonuses] = Page(TutorialPanel.RawBonuses, RawBonus.All.Select(Perk)),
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
        .Bordered(Palette.Accent, 2).Floating().Also(new ColumnLayout { Spacing = 10, Padding = new(26, 20) }).Sized(HintWidth, 0).Rect;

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

    private static Panel Perk(RawBonus bonus) => Theme.Tile(bonus.TextKey, 60,
        Theme.Icon(bonus.Icon, 40).Tinted(Palette.Accent),
        Theme.Label(StatNames[(int)bonus.Stat], 26).Left().Tinted(Palette.Muted).Sized(190, 0),
        Theme.Badge(Theme.Number($"{bonus.PerkLevel}", 26), Palette.Accent),
        HintText(bonus.TextKey).Grow());

    private static GridLayout KeyTable(IEnumerable<(string Text, Key[] Keys)> lines) => Theme.Grid(2, 480, 72, lines.Select(line =>
        Theme.Entry(line.Text, $"Tutorial_Key{line.Text}", Theme.Row(8, line.Keys.Select(Theme.KeyHint))).Sized(0, 0)));
}
