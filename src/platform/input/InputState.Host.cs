namespace Korvell.Platform.Input;

// The host's side. The keyboard's changes all arrive in the next frame, in their order, however many there are. The
// mouse and the fingers change at most once a frame, so that a click shorter than a frame still arrives as a press and
// then a release, a frame apart; their queue never holds back the keys.
public sealed partial class InputState
{
    private readonly List<KeyEvent> comingKeys = [];
    private readonly Queue<Func<bool>> changes = [];

    /// <summary>A key going down or up. A press of a key that is down, or a release of one that is up, is no change.</summary>
    public void SetKey(Key key, bool down) => comingKeys.Add(new(down ? KeyEventKind.Press : KeyEventKind.Release, key, default));

    public void RepeatKey(Key key) => comingKeys.Add(new(KeyEventKind.Repeat, key, default));

    public void Type(string text) => comingKeys.Add(new(KeyEventKind.Text, default, default, text));

    public void TurnWheel(float notches) => Post(() => Scroll += notches);

    public void MovePointer(Vector2 position) => changes.Enqueue(() =>
    {
        if (MouseTouch is { } touch && !TryChangeFinger(0, position, down: touch.Stage != TouchStage.Released))
            return false;

        PointerDelta += position - Pointer;
        Pointer = position;
        return true;
    });

    public void SetPointerButton(bool down) => changes.Enqueue(() => TryChangeFinger(0, Pointer, down));

    public void SetFinger(int finger, Vector2 position, bool down) =>
        changes.Enqueue(() => TryChangeFinger(finger, position, down));

    /// <summary>Lets go of every key and of the mouse.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, down: false);

        SetPointerButton(down: false);
    }

    /// <summary>The player has turned to another window.</summary>
    public void Leave()
    {
        ReleaseAll();
        Post(() => PlayerIsAway = true);
    }

    public void Return() => Post(() => PlayerIsAway = false);

    internal void BeginFrame()
    {
        pressed.Clear();
        keyEvents.Clear();
        (PointerDelta, Scroll) = (Vector2.Zero, 0);

        foreach (var coming in comingKeys)
            ApplyKey(coming);
        comingKeys.Clear();

        touches.RemoveAll(static touch => touch.Stage == TouchStage.Released);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Stage = TouchStage.Held };

        while (changes.TryPeek(out var change) && change())
            changes.Dequeue();
    }

    private void Post(Action change) => changes.Enqueue(() =>
    {
        change();
        return true;
    });

    /// <summary>Each event takes the modifiers that are down as it happens: a modifier's own press does not hold itself.</summary>
    private void ApplyKey(KeyEvent coming)
    {
        var modifiers = held.Contains(Key.Control) ? Modifiers.Control : Modifiers.None;
        switch (coming.Kind)
        {
            case KeyEventKind.Press when held.Add(coming.Key):
                pressed.Add(coming.Key);
                break;
            case KeyEventKind.Release when held.Remove(coming.Key):
            case KeyEventKind.Repeat when held.Contains(coming.Key):
            case KeyEventKind.Text:
                break;
            default:
                return;
        }

        keyEvents.Add(coming with { Modifiers = modifiers });
    }

    private bool TryChangeFinger(int finger, Vector2 position, bool down)
    {
        int index = IndexOf(finger);
        if (index < 0)
        {
            if (down)
                touches.Add(new Touch(finger, position, Vector2.Zero, TouchStage.Pressed));

            return true;
        }

        var touch = touches[index];
        if (touch.Stage != TouchStage.Held)
            return position == touch.Position && down == (touch.Stage == TouchStage.Pressed);

        var stage = down ? TouchStage.Held : TouchStage.Released;
        touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, stage);
        return true;
    }
}
