namespace Korvell.Platform.Input;

/// <summary>What the player is doing in this frame. The host reports changes; they show from the next frame's start.</summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly HashSet<Key> repeated = [];
    private readonly List<Touch> touches = [];

    /// <summary>Where the mouse is, in pixels from the bottom left, whether or not its button is down.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches of the mouse wheel in this frame; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    public string TypedText { get; private set; } = "";

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The mouse as a finger, from the frame of its press to that of its release.</summary>
    public Touch? MouseTouch => IndexOf(0) is >= 0 and int index ? touches[index] : null;

    /// <summary>The device's tilt in units of gravity, +x to the right. On the desktop the steering keys supply it.</summary>
    public Vector3 Tilt { get; set; }

    /// <summary>Whether the window has lost the keyboard to another, or has been minimised.</summary>
    public bool PlayerIsAway { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether a key went down or, being held, repeated as it does in a text.</summary>
    public bool WasStruck(Key key) => pressed.Contains(key) || repeated.Contains(key);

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
