using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>Passes what happens at the real keyboard and mouse on to the engine.</summary>
internal sealed class WindowInput(InputState input)
{
    private static readonly (Key Key, KeyboardKey[] Sources)[] Bindings =
    [
        .. Enum.GetValues<Key>().Select(key => (key, key switch
        {
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            _ => new[] { Enum.Parse<KeyboardKey>(key.ToString()) },
        })),
    ];

    private readonly HashSet<KeyboardKey> struck = [];
    private readonly HashSet<Key> held = [];
    private readonly IQuickClicks? quickClicks = IQuickClicks.TryOpen();
    private bool hadFocus;
    private bool buttonIsDown;
    private Vector2 pointer;

    /// <summary>Whether the full-screen key went down since the last poll.</summary>
    public bool FullScreenRequested => struck.Contains(KeyboardKey.F11);

    public void Poll()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
        {
            input.Leave();
            held.Clear();
            buttonIsDown = false;
        }
        else if (hasFocus && !hadFocus)
        {
            input.Return();
        }

        hadFocus = hasFocus;
        PollKeys();
        PollMouse();
    }

    private void PollKeys()
    {
        // The queue also holds keys that went down and up again within one frame.
        struck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and int code)
            struck.Add((KeyboardKey)code);

        foreach (var (key, sources) in Bindings)
        {
            bool isDown = false;
            foreach (var source in sources)
            {
                isDown |= Raylib.IsKeyDown(source);
                if (struck.Contains(source))
                    SetKey(key, down: true);
                else if (Raylib.IsKeyPressedRepeat(source))
                    input.RepeatKey(key);
            }

            SetKey(key, isDown);
        }

        while (Raylib.GetCharPressed() is not 0 and int character)
            input.Type(char.ConvertFromUtf32(character));
    }

    private void SetKey(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            input.SetKey(key, down);
    }

    private void PollMouse()
    {
        var fromTop = Raylib.GetMousePosition();
        float pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        var place = new Vector2(fromTop.X, Raylib.GetScreenHeight() - fromTop.Y) * pixelsPerPoint;
        if (place != pointer)
            input.MovePointer(place);
        pointer = place;
        bool sawButton =
            buttonIsDown || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right);
        if (quickClicks?.WasMissed(sawButton) == true && Raylib.IsCursorOnScreen())
            SetButton(down: true);
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            input.TurnWheel(notches);
    }

    private void SetButton(bool down)
    {
        if (down != buttonIsDown)
            input.SetPointerButton(down);
        buttonIsDown = down;
    }
}
