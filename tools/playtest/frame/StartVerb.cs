/*
 * Launches the game in a real window, draws it until the continue button can be tapped, and holds
 * the age of the process against a limit.
 */
using System.Diagnostics;
using Korvell.Desktop;
using Korvell.Game;

namespace Korvell.Playtesting.Frames;

/// <summary>Times a first launch on the wall clock, from the start of this process to the continue button.</summary>
internal sealed class StartVerb : Verb
{
    private const double MostSeconds = 4;

    public override string Name => "start";

    public override void Run(string[] arguments, Report report)
    {
        KorvellGame.Prepare();
        using var window = GameWindow.Open(PlaytestOptions.Default.Width, PlaytestOptions.Default.Height);
        using var game = Playtest.Launch();
        // Each frame's measured time becomes the next step, so the game keeps pace with the clock:
        // after a frame of 40 ms it moves on by 0.04 s.
        while (!game.CanTap("LoadingScreen/Continue"))
            game.FrameSeconds = (float)FrameTimes.MillisecondsOf(() => window.Draw(game.Frames(1).Engine)) / 1000;

        // Counted from the start of the process, so the runtime's own start-up is included. Both
        // times are local.
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        report.Target("start to the continue button", $"{seconds:F2} s", seconds < MostSeconds, $"under {MostSeconds} s");
    }
}
