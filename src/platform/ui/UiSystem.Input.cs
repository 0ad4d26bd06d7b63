namespace Korvell.Platform.Ui;

// Hands fingers, the wheel and keys to the controls.
public sealed partial class UiSystem
{
    private readonly Dictionary<int, Gesture> gestures = [];
    private readonly Dictionary<Key, Control> keyed = [];

    /// <summary>
    /// Raised when the player works a control: a button clicks, a slider moves, a picker is touched. It is the one place
    /// where the game gives controls their sound.
    /// </summary>
    public event Action<UiBehaviour>? Worked;

    /// <summary>Whether the mouse is over something that catches it.</summary>
    public bool IsPointerOverUi => Covers(Engine.Current.Input.Pointer);

    /// <summary>The field that has the keyboard. While there is one, keys must not steer or work anything else.</summary>
    public TextField? Typing { get; internal set; }

    internal Control? Hovered { get; private set; }

    internal Registry<Control> Controls { get; } = new();

    /// <summary>Whether a finger that is down, or is lifted in this frame, first came down on the UI.</summary>
    public bool HasFinger(int finger) => gestures.ContainsKey(finger);

    internal void NoteWorked(UiBehaviour control) => Worked?.Invoke(control);

    internal void DispatchInput()
    {
        var engine = Engine.Current;
        try
        {
            DispatchKeys(engine.Input);
            DispatchFingers(engine.Input);
            DispatchWheel(engine.Input);
        }
        catch (Exception fault)
        {
            engine.Log.Error("A control failed", fault);
        }
    }

    private void DispatchFingers(InputState input)
    {
        foreach (var (finger, gesture) in gestures)
        {
            if (gesture.HasEnded)
                gestures.Remove(finger);
        }

        for (int i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.Stage == TouchStage.Pressed)
            {
                Begin(touch);
            }
            else if (gestures.TryGetValue(touch.Finger, out var gesture))
            {
                gesture.Follow(touch);
            }
        }
    }

    private void Begin(Touch touch)
    {
        var hit = RectAt(touch.Position);
        if (Typing is { } field && hit?.Owner.IsWithin(field.Owner) != true)
            field.LetGo();

        if (hit is not null)
        {
            gestures[touch.Finger] = new Gesture(this, hit, touch.Position);
            gestures[touch.Finger].Press();
        }
    }

    private void DispatchWheel(InputState input)
    {
        if (input.Scroll != 0 && RectAt(input.Pointer)?.Owner.GetAbove<ScrollView>() is { Enabled: true } view)
            view.Turn(input.Scroll);
    }

    /// <summary>
    /// The keys in the order in which they happened, so that each press of a frame works what is topmost at that moment:
    /// a press that closes a panel leaves the next press to whatever lies beneath it.
    /// </summary>
    private void DispatchKeys(InputState input)
    {
        var finger = new Finger(default, default, default, IsKey: true);
        foreach (var stroke in input.KeyEvents)
        {
            if (Typing is { } field)
            {
                LetGoOfKeys(finger, static (_, _) => true);
                field.Read(stroke);
            }

            // A key struck with Ctrl is a shortcut of the game's, and works no control as well.
            else if (stroke.Kind == KeyEventKind.Press && !stroke.WithControl && Topmost(stroke.Key, held: false) is { } control)
            {
                Press(stroke.Key, control, finger);
            }

            // A control that acts while its key is held keeps a tap shorter than a frame for that frame.
            else if (stroke.Kind == KeyEventKind.Release && keyed.TryGetValue(stroke.Key, out var pressed) && !pressed.TakesHeldKey)
            {
                LetGo(stroke.Key, pressed, finger);
            }
        }

        LetGoOfKeys(finger, (key, control) => Typing is not null || !input.IsHeld(key) || !control.IsWithinReach);
        while (Typing is null && !input.IsHeld(Key.Control) && NextHeld(input) is var (key, control))
            Press(key, control, finger);
    }

    private void Press(Key key, Control control, Finger finger)
    {
        keyed[key] = control;
        ((IPressListener)control).OnPress(finger);
    }

    private void LetGo(Key key, Control control, Finger finger)
    {
        keyed.Remove(key);
        ((IPressListener)control).OnRelease(finger, clicked: false);
    }

    private void LetGoOfKeys(Finger finger, Func<Key, Control, bool> which)
    {
        foreach (var (key, control) in keyed)
        {
            if (which(key, control))
                LetGo(key, control, finger);
        }
    }

    /// <summary>A control that acts while its key is held, coming within reach while the key is already down.</summary>
    private (Key, Control)? NextHeld(InputState input)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (input.IsHeld(key) && Topmost(key, held: true) is { } control)
                return (key, control);
        }

        return null;
    }

    /// <summary>The topmost control within reach that has the key, while the key is not yet taken.</summary>
    private Control? Topmost(Key key, bool held)
    {
        if (keyed.ContainsKey(key))
            return null;

        Control? found = null;
        int height = -1;
        foreach (var control in Controls)
        {
            if ((!held || control.TakesHeldKey) && control.Keys.Contains(key) && control.IsWithinReach
                && shown.IndexOf(control.Rect) is var place && place > height)
            {
                (found, height) = (control, place);
            }
        }

        return found;
    }
}
