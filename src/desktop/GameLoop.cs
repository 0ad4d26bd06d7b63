using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>Input, a step and a picture, over and over, until the player leaves.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window)
{
    private readonly WindowInput input = new(engine.Input);
    private readonly FramePacer pacer = new();
    private readonly StillCamera camera = new();
    private volatile bool interrupted;

    public void Run()
    {
        // Being told to end is quitting like any other, so that what is unsaved is still written.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        long frameStart = Stopwatch.GetTimestamp();
        while (!interrupted && !engine.QuitRequested && !window.CloseRequested)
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

    /// <summary>A second signal, from someone who would not wait for the first, ends the process at once.</summary>
    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = !interrupted;
        interrupted = true;
    }
}
