using Korvell.Game.Themes;

namespace Korvell.Playtesting;

// The screen, worked as a finger works it. A path is an object's name, after any of its ancestors' names: "Health/Plus".
public sealed partial class Playtest
{
    private const int DragSteps = 6;

    /// <summary>Every text that can be seen, without its tags.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Clicks a control; fails when it is hidden, covered or off the screen. A list is scrolled to it first.</summary>
    public Playtest Tap(string path) => Click(PointOf(path));

    /// <summary>Presses a control and keeps the button down until <see cref="LetGo"/>.</summary>
    public Playtest Hold(string path) => MoveMouse(PointOf(path)).SetMouseButton(down: true);

    public Playtest Hold(string path, float seconds) => Hold(path).Wait(seconds).LetGo();

    public Playtest LetGo() => SetMouseButton(down: false);

    public Playtest Drag(string path, string onto) => Drag(PointOf(path), Rect(onto).ScreenArea.Centre);

    public Playtest Drag(string path, Vector2 byPixels) => Drag(PointOf(path), PointOf(path) + byPixels);

    public Playtest Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from).SetMouseButton(down: true);
        for (float step = 1f; step <= DragSteps; step++)
            MoveMouse(Vector2.Lerp(from, to, step / DragSteps));

        return LetGo();
    }

    /// <summary>Drags a slider to a share of its length.</summary>
    public Playtest Slide(string path, float share) => Drag(PointOf(path), Rect(path).ScreenArea.At(new Vector2(share)));

    /// <summary>Clicks a text field, rubs out what it holds and types. The field keeps the keyboard.</summary>
    public Playtest Type(string path, string text)
    {
        Tap(path);
        for (int left = Engine.Ui.Typing?.Text.Length ?? 0; left > 0; left--)
            Press(Key.Backspace);

        return TypeKeys(text);
    }

    /// <summary>Types on the keyboard into whichever field has it, as it stands: nothing is clicked or rubbed out.</summary>
    public Playtest TypeKeys(string text)
    {
        Engine.Input.Type(text);
        return Frames(1);
    }

    /// <summary>Whether a tap would reach the control and work it.</summary>
    public bool CanTap(string path) =>
        Matches(path).Any(rect => rect.Owner.Get<Control>()?.IsUsable != false && Engine.Ui.TouchPoint(rect) is not null);

    /// <summary>
    /// Whether a text field looks as if it had the keyboard: its border is amber, or its caret shows while it blinks.
    /// It plays on for one blink to see.
    /// </summary>
    public bool LooksFocused(string path)
    {
        var field = Rect(path).Owner.Require<TextField>();
        if (field.Owner.Require<Panel>().BorderColour == Palette.Accent)
            return true;

        for (float waited = 0; waited < 1; waited += FrameSeconds)
        {
            Frames(1);
            if (field.Caret?.Visible == true)
                return true;
        }

        return false;
    }

    /// <summary>Plays on until a control can be tapped.</summary>
    public Playtest WaitFor(string path) => WaitUntil(() => CanTap(path), what: $"'{path}'");

    /// <summary>Whether the object is switched on, on the screen and not faded out. It may still be covered.</summary>
    public bool Sees(string path) => Matches(path).Any(rect => rect.IsInSight);

    public bool SeesText(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>The texts shown on and under an object, joined with spaces.</summary>
    public string Text(string path)
    {
        var owner = Rect(path).Owner;
        return string.Join(' ', owner.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.PlainText));
    }

    /// <summary>The topmost rectangle at a path that is switched on.</summary>
    public UiRect Rect(string path) => Matches(path).FirstOrDefault() ?? throw new PlaytestException($"No '{path}' is shown.");

    private static bool IsAt(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsAt(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private IEnumerable<Label> VisibleLabels() =>
        Engine.Ui.Shown().Where(rect => rect.IsInSight).Select(rect => rect.Owner.Get<Label>()).OfType<Label>();

    private IEnumerable<UiRect> Matches(string path)
    {
        string[] names = path.Split('/');
        return Engine.Ui.Shown().Reverse().Where(rect => rect.Owner.Name == names[^1] && IsAt(rect.Owner, names));
    }

    private Vector2 PointOf(string path)
    {
        foreach (var rect in Matches(path))
        {
            if (Engine.Ui.TouchPoint(rect) is null && rect.Owner.GetAbove<ScrollView>() is { Enabled: true } list)
                list.Reveal(rect);

            if (Engine.Ui.TouchPoint(rect) is { } point)
                return point;
        }

        var cover = Engine.Ui.RectAt(Rect(path).ScreenArea.Centre);
        throw new PlaytestException($"'{path}' cannot be touched: a finger there lands on {cover?.Owner.Path ?? "nothing"}.");
    }
}
