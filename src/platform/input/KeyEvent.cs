namespace Korvell.Platform.Input;

public enum KeyEventKind
{
    Press,

    /// <summary>A held key repeating, as it does in a text.</summary>
    Repeat,

    Release,

    /// <summary>Typed text, which arrives apart from the keys that made it.</summary>
    Text,
}

/// <summary>The keys that change the meaning of another key, as they were held when it went down or up.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    Control = 1,
}

/// <summary>
/// One thing that happened at the keyboard. A frame's events come in the order in which they happened, so that a tap
/// shorter than a frame is a press and then a release, and a shortcut is judged by the modifiers held at its press.
/// </summary>
public readonly record struct KeyEvent(KeyEventKind Kind, Key Key, Modifiers Modifiers, string Text = "")
{
    public bool WithControl => Modifiers.HasFlag(Modifiers.Control);

    /// <summary>A press, or a repeat, such as a text field takes for one more step.</summary>
    public bool Strikes(Key key) => Key == key && Kind is KeyEventKind.Press or KeyEventKind.Repeat;

    public bool Presses(Key key) => Key == key && Kind == KeyEventKind.Press;
}
