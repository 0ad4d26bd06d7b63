namespace Korvell.Platform.Input;

// The host's side. Changes are queued, and a key or finger changes at most once a frame,
// so a click that is shorter than a frame still arrives as a press and then a release.
public sealed partial class InputState
{
    private readonly Queue<Func<bool>> changes = [];

    public void SetKey(Key key, bool down) => changes.Enqueue(() => TryChangeKey(key, down));

    public void RepeatKey(Key key) => Post(() => repeated.Add(key));

    public void Type(string text) => Post(() => TypedText += text);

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
        released.Clear();
        repeated.Clear();
        (PointerDelta, Scroll, TypedText) = (Vector2.Zero, 0, "");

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

    private bool TryChangeKey(Key key, bool down)
    {
        if (down == held.Contains(key))
            return true;
        if (pressed.Contains(key) || released.Contains(key))
            return false;

        if (!held.Remove(key))
            held.Add(key);
        (down ? pressed : released).Add(key);
        return true;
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
