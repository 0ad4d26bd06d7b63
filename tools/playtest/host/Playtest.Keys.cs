using Korvell.Desktop;
using Raylib_cs;

namespace Korvell.Playtesting;

// The keyboard and the bare mouse.
public sealed partial class Playtest
{
    public Playtest Hold(Key key) => SetKey(key, down: true);

    public Playtest Release(Key key) => SetKey(key, down: false);

    public Playtest Hold(Key key, float seconds) => Hold(key).Wait(seconds).Release(key);

    public Playtest Press(Key key) => Hold(key).Release(key);

    /// <summary>
    /// Strikes a key so quickly that it goes down and up within one frame, as often as asked, while
    /// <paramref name="with"/> is held around the strokes. It reaches the engine as the window's report of that frame does.
    /// </summary>
    public Playtest Tap(Key key, int times = 1, Key? with = null)
    {
        KeyboardKey[] held = with is { } modifier ? [KeyboardReplay.SourcesOf(modifier)[0]] : [];
        var struck = Enumerable.Repeat(KeyboardReplay.SourcesOf(key)[0], times);
        new KeyboardReplay(Engine.Input).Play([.. held, .. struck], [], static _ => false, static _ => false);
        return Frames(1);
    }

    /// <summary>Clicks a point of the screen, in pixels from the bottom left.</summary>
    public Playtest Click(Vector2 point) => MoveMouse(point).SetMouseButton(down: true).SetMouseButton(down: false);

    /// <summary>Clicks where a point of the 3D world appears.</summary>
    public Playtest ClickInWorld(Vector3 point)
    {
        var camera = Engine.Graphics.MainCamera ?? throw new PlaytestException("No camera is on.");
        return Click(camera.ToScreen(point).AsVector2());
    }

    public Playtest MoveMouse(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        return Frames(1);
    }

    public Playtest SetMouseButton(bool down)
    {
        Engine.Input.SetPointerButton(down);
        return Frames(1);
    }

    public Playtest TurnWheel(float notches)
    {
        Engine.Input.TurnWheel(notches);
        return Frames(1);
    }

    private Playtest SetKey(Key key, bool down)
    {
        Engine.Input.SetKey(key, down);
        return Frames(1);
    }
}
