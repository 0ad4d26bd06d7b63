/*
 * Polls Raylib and turns what it finds into calls on the engine's input. Poll settles a change of
 * focus first, then plays the keys back through KeyboardReplay, then handles the mouse. The list
 * of pressed keys stays filled until the next poll, which is what FullScreenRequested reads.
 */
using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>Passes what happens at the real keyboard and mouse on to the engine.</summary>
internal sealed class WindowInput(InputState input)
{
    private readonly KeyboardReplay keyboard = new(input);
    private readonly List<KeyboardKey> wentDown = [];
    private readonly List<string> typed = [];
    private readonly IQuickClicks? quickClicks = IQuickClicks.TryOpen();
    private bool hadFocus;
    /// <summary>
    /// What the engine was last told of the left button; SetButton compares with it to pass on
    /// changes only.
    /// </summary>
    private bool buttonIsDown;
    private Vector2 pointer;

    /// <summary>Whether the full-screen key went down since the last poll.</summary>
    public bool FullScreenRequested => wentDown.Contains(KeyboardKey.F11);

    public void Poll()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
        {
            input.Leave();
            keyboard.Forget();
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

    /// <summary>Raylib's queues hold every press and character since the last poll, also of keys that are up again.</summary>
    private void PollKeys()
    {
        wentDown.Clear();
        while (Raylib.GetKeyPressed() is not 0 and int code)
            wentDown.Add((KeyboardKey)code);

        typed.Clear();
        while (Raylib.GetCharPressed() is not 0 and int character)
            typed.Add(char.ConvertFromUtf32(character));

        keyboard.Play(wentDown, typed, key => Raylib.IsKeyDown(key), key => Raylib.IsKeyPressedRepeat(key));
    }
    private void PollMouse()
    {
        var fromTop = Raylib.GetMousePosition();
        // Raylib counts points down from the top, the engine gets pixels up from the bottom: with
        // 1600 rendered rows for 800 screen rows, a pointer at 100 lands at (800 - 100) * 2 =
        // 1400. Max avoids a division by zero.
        float pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        var place = new Vector2(fromTop.X, Raylib.GetScreenHeight() - fromTop.Y) * pixelsPerPoint;
        if (place != pointer)
            input.MovePointer(place);
        pointer = place;
        // Still the last poll's state, so a press seen then and released since is not taken for a
        // missed click.
        bool sawButton =
            buttonIsDown || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right);
        // WasMissed comes before the cursor test, so that a click outside the window is used up
        // now and not reported later.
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
