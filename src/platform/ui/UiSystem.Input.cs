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

    private void DispatchKeys(InputState input)
    {
        var typing = Typing;
        typing?.Read(input);
        var finger = new Finger(default, default, default, IsKey: true);
        foreach (var (key, control) in keyed)
        {
            if (typing is not null || !input.IsHeld(key) || !control.IsWithinReach)
            {
                keyed.Remove(key);
                ((IPressListener)control).OnRelease(finger, clicked: false);
            }
        }

        while (typing is null && NextKeyed(input) is var (key, control))
        {
            keyed[key] = control;
            ((IPressListener)control).OnPress(finger);
        }
    }

    /// <summary>The topmost control within reach that has a key which is down and not yet taken.</summary>
    private (Key, Control)? NextKeyed(InputState input)
    {
        (Key, Control)? found = null;
        int height = -1;
        foreach (var control in Controls)
        {
            foreach (var key in control.Keys)
            {
                if ((control.TakesHeldKey ? input.IsHeld(key) : input.WasPressed(key)) && !keyed.ContainsKey(key)
                    && control.IsWithinReach && shown.IndexOf(control.Rect) is var place && place > height)
                {
                    (found, height) = ((key, control), place);
                }
            }
        }

        return found;
    }
}
