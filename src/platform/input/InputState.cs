namespace Korvell.Platform.Input;

/// <summary>What the player is doing in this frame. The host reports changes; they show from the next frame's start.</summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly List<KeyEvent> keyEvents = [];
    private readonly List<Touch> touches = [];

    /// <summary>Where the mouse is, in pixels from the bottom left, whether or not its button is down.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches of the mouse wheel in this frame; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>Everything that the keyboard did since the last frame, in the order in which it happened.</summary>
    public IReadOnlyList<KeyEvent> KeyEvents => keyEvents;

    /// <summary>The text typed in this frame, all of it. Where its order among the keys matters, read <see cref="KeyEvents"/>.</summary>
    public string TypedText => string.Concat(keyEvents.Where(static e => e.Kind == KeyEventKind.Text).Select(static e => e.Text));

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The mouse as a finger, from the frame of its press to that of its release.</summary>
    public Touch? MouseTouch => IndexOf(0) is >= 0 and int index ? touches[index] : null;

    /// <summary>The device's tilt in units of gravity, +x to the right. On the desktop the steering keys supply it.</summary>
    public Vector3 Tilt { get; set; }

    /// <summary>Whether the window has lost the keyboard to another, or has been minimised.</summary>
    public bool PlayerIsAway { get; private set; }

    /// <summary>
    /// Whether the key is down at the end of the frame, or went down in it: a tap shorter than a frame holds its key for
    /// that frame, so that whatever acts while a key is held acts at least once.
    /// </summary>
    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    /// <summary>Whether the key went down in this frame, once or more, whatever was held with it.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether a key went down or, being held, repeated as it does in a text.</summary>
    public bool WasStruck(Key key) => keyEvents.Exists(e => e.Strikes(key));

    private int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
