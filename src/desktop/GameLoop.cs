using System.Diagnostics;

namespace Korvell.Desktop;

/// <summary>Input, a step and a picture, over and over, until the player leaves or the game is told to end.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window, Interruption interruption)
{
    private readonly WindowInput input = new(engine.Input);
    private readonly FramePacer pacer = new();
    private readonly StillCamera camera = new();

    public void Run()
    {
        long frameStart = Stopwatch.GetTimestamp();
        while (!interruption.IsRequested && !engine.QuitRequested && !window.CloseRequested)
        {
            input.Poll();
            if (input.FullScreenRequested)
                window.ToggleFullScreen();

            // Some systems give a minimised window no size at all.
            if (!window.IsMinimised)
                engine.Display.Resize(window.Pixels.Width, window.Pixels.Height);
            long now = Stopwatch.GetTimestamp();
            engine.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            frameStart = now;

            pacer.Follow(engine.Graphics.Quality, still: camera.Follow(engine.Graphics));
            if (window.IsMinimised)
                window.Idle();
            else
                window.Draw(engine);
        }
    }
}
