namespace Korvell.Platform.Ui;

/// <summary>Typed text: one line, or many when its label wraps. While it has the keyboard no key works any control.</summary>
public sealed class TextField : Control, IArranger
{
    private const float BlinksPerSecond = 1.2f;

    private int caret;

    public required Label Label { get; init; }

    /// <summary>A child of the label that blinks where the next letter goes.</summary>
    public UiRect? Caret { get; init; }

    /// <summary>Shown while there is no text, also while the field has the keyboard: the first key typed replaces it.</summary>
    public UiBehaviour? Placeholder { get; init; }

    /// <summary>The field's shape, whose border tells whether the field has the keyboard.</summary>
    public Panel? Frame { get; init; }

    /// <summary>The frame's border while the field has the keyboard, and while it has not.</summary>
    public (Colour Focused, Colour Resting) Borders { get; set; }

    public int MaxLength { get; set; } = 24;

    /// <summary>Called on Enter in a single line: what the field holds is meant.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>
    /// Called on Esc, which lets go of the keyboard and means nothing of what was typed. A press anywhere else only
    /// lets go of the keyboard.
    /// </summary>
    public Action? Cancelled { get; set; }

    /// <summary>Setting it puts the caret on the first empty line, as in a form, or else at the end.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            int gap = value.IndexOf("\n\n", StringComparison.Ordinal);
            (Label.Text, caret) = (value, gap < 0 ? value.Length : gap + 1);
        }
    }

    public bool HasKeyboard => Engine.Ui.Typing == this;

    public void TakeKeyboard() => Engine.Ui.Typing = this;

    void IArranger.Arrange(Vector2 size)
    {
        Placeholder?.Visible = Text.Length == 0;
        Frame?.BorderColour = HasKeyboard ? Borders.Focused : Borders.Resting;
        if (Caret is not null)
        {
            Caret.Visible = HasKeyboard && Engine.Time.RealNow * BlinksPerSecond % 1 < 0.6f;
            Caret.Position = Label.GapBefore(caret, Label.Rect.Extent);
        }
    }

    /// <summary>One thing that the keyboard did; the frame's events come one by one, in their order.</summary>
    internal void Read(KeyEvent stroke)
    {
        MoveCaret(stroke);
        if (stroke.Strikes(Key.Delete) && caret < Text.Length)
            Label.Text = Text.Remove(caret, 1);
        if (stroke.Strikes(Key.Backspace) && caret > 0)
            Label.Text = Text.Remove(--caret, 1);

        foreach (char letter in stroke.Text)
        {
            if (!char.IsControl(letter) && Label.Face.Has(letter))
                Insert(letter);
        }

        if (Label.Wraps && stroke.Strikes(Key.Enter))
            Insert('\n');

        if (stroke.Presses(Key.Escape))
        {
            LetGo();
            Cancelled?.Invoke();
        }
        else if (!Label.Wraps && stroke.Presses(Key.Enter))
        {
            LetGo();
            Submitted?.Invoke(Text);
        }
    }

    internal void LetGo() => Engine.Ui.Typing = null;

    protected override void OnHeld(Finger finger) => TakeKeyboard();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasKeyboard)
            LetGo();
    }

    private void MoveCaret(KeyEvent stroke)
    {
        caret = Math.Clamp(caret + (stroke.Strikes(Key.Right) ? 1 : 0) - (stroke.Strikes(Key.Left) ? 1 : 0), 0, Text.Length);
        if (stroke.Presses(Key.Home))
            caret = Text[..caret].LastIndexOf('\n') + 1;
        if (stroke.Presses(Key.End))
            caret = (Text + '\n').IndexOf('\n', caret);
    }

    private void Insert(char letter)
    {
        if (Text.Length < MaxLength)
            Label.Text = Text.Insert(caret++, $"{letter}");
    }
}
