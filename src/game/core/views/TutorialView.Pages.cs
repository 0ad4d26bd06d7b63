using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

// The pages of help: illustrated points and tables of keys.
internal static partial class TutorialView
{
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

    /// <summary>A page with one illustrated point for each icon. The topic names its texts.</summary>
    public static UiRect Points(string topic, Action close, params string[] icons) =>
        Page(topic, close, icons.Select((icon, index) => Point(icon, $"Tutorial_{topic}_{index + 1}")));

    private static UiRect HelpPage(TutorialPanel panel, params string[] icons) => Points($"{panel}", CloseHelp, icons);

    /// <summary>Help is left as one leaves a screen, whether the help button opened it or the keyboard stepped to it.</summary>
    private static void CloseHelp()
    {
        MenuSoundLibrary.MS.PlayGetBackClip();
        Tutorial.Instance.QuitTut();
    }

    private static UiRect Page(TutorialPanel panel, Action close, params IEnumerable<Behaviour> content) =>
        Page($"{panel}", close, content);

    private static UiRect Page(string topic, Action close, IEnumerable<Behaviour> content) =>
        Theme.Dialog($"{topic}Page", $"Tutorial_{topic}_Title", PageWidth, close,
            [.. content, Theme.Row(0, Theme.MainButton("GotIt", "Tutorial_GotIt", close).Sized(340, Theme.ButtonHeight))]).Rect;

    private static Panel Point(string icon, string key) =>
        Theme.Tile(key, 104, Theme.Icon(icon, 56).Tinted(Palette.Accent), Theme.Space(4), HintText(key).Grow());

    private static GridLayout KeyTable(IEnumerable<(string Text, Key[] Keys)> lines) =>
        Theme.Grid(2, 480, 72, lines.Select(line => KeyLine(line.Text, line.Keys)));

    private static Panel KeyLine(string text, Key[] keys) =>
        Theme.Entry(text, $"Tutorial_Key{text}", Theme.Row(8, keys.Select(Theme.KeyHint))).Sized(0, 0);
}
