namespace Korvell.Platform.Ui;

/// <summary>One line of typed text. While it has the keyboard no key works any control.</summary>
public sealed class TextField : Control, IArranger
{
    private const float BlinksPerSecond = 1.2f;

    public required Label Label { get; init; }

    /// <summary>A child of the label that blinks at the end of the text.</summary>
    public UiRect? Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public UiBehaviour? Placeholder { get; init; }

    public int MaxLength { get; set; } = 24;

    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter or Esc, and when the player presses anywhere else.</summary>
    public Action<string>? Submitted { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool HasKeyboard => Engine.Ui.Typing == this;

    public void TakeKeyboard() => Engine.Ui.Typing = this;

    void IArranger.Arrange(Vector2 size)
    {
        Placeholder?.Visible = Text.Length == 0 && !HasKeyboard;
        if (Caret is not null)
        {
            Caret.Visible = HasKeyboard && Engine.Time.RealNow * BlinksPerSecond % 1 < 0.6f;
            Caret.Position = new Vector2(Label.Ink(Label.Rect.Extent).Max.X + 2, 0);
        }
    }

    internal void Read(InputState input)
    {
        var before = Text;
        if (input.WasStruck(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        foreach (var letter in input.TypedText)
        {
            Text += Text.Length < MaxLength && !char.IsControl(letter) && Label.Face.Has(letter) ? letter : "";
        }

        if (Text != before)
        {
            Changed?.Invoke(Text);
        }

        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
        {
            Submit();
        }
    }

    internal void Submit()
    {
        Engine.Ui.Typing = null;
        Submitted?.Invoke(Text);
    }

    protected override void OnHeld(Finger finger) => TakeKeyboard();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasKeyboard)
        {
            Engine.Ui.Typing = null;
        }
    }
}
