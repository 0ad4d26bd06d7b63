using Korvell.Desktop;
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Frames;

/// <summary>
/// Draws each map in rain, snow and a storm, by day and at night, once as the game does and once with all that a
/// complete fog hides drawn in full, and counts the pixels in which the two differ away from the edges of things.
/// What the fog hides may be drawn more cheaply or left out only where nobody could tell.
/// </summary>
internal sealed class FogVerb : Verb
{
    private const int Seed = 3;

    // Seconds of driving before each picture: one on a stretch that has just been laid, one a few pieces on.
    private static readonly float[] Drives = [4, 3];
    private static readonly RunPlan Busy = new() { Car = Seed, Mode = RidingMode.Both, Traffic = TrafficDensity.Medium };

    private static readonly (Daytime Daytime, Weather Weather)[] Conditions =
    [
        (Daytime.Morning, Weather.Rainy), (Daytime.Midday, Weather.Snowy), (Daytime.Midday, Weather.Stormy),
        (Daytime.Night, Weather.Rainy), (Daytime.Night, Weather.Snowy), (Daytime.Night, Weather.Stormy),
    ];

    public override string Name => "fog";

    public override string Arguments => "[DIR] [MAP]";

    public override void Run(string[] arguments, Report report)
    {
        string? folder = arguments.FirstOrDefault(argument => !SceneNames.Maps.Contains(argument));
        string[] maps = arguments.Intersect(SceneNames.Maps).ToArray() is [_, ..] chosen ? chosen : [.. SceneNames.Maps];
        if (folder is not null)
            Directory.CreateDirectory(folder);

        var (width, height) = (PlaytestOptions.Default.Width, PlaytestOptions.Default.Height);
        using var window = GameWindow.Open(width, height);
        foreach (string map in maps)
        {
            foreach (var (daytime, weather) in Conditions)
            {
                var plan = Busy with { Map = map, Daytime = daytime, Weather = weather };
                using var game = Playtest.AtBriefing(plan, PlaytestOptions.Default with { Seed = Seed });

                // Out in the open, where the far view and the clouds are behind the fog.
                game.Find<WorldPooller>().useTunnels = false;
                game.StartRun();
                using var pilot = new Autopilot(game);
                foreach (var (moment, seconds) in Drives.Index())
                {
                    string name = $"{map}-{daytime}-{weather}-{moment}".ToLowerInvariant();
                    Compare(window, game.Wait(seconds), name, folder, report);
                }
            }
        }
    }

    private static void Compare(GameWindow window, Playtest game, string name, string? folder, Report report)
    {
        window.Draw(game.Engine);
        var (shortcut, taken) = (window.Picture(), window.Load);
        window.TakesFogShortcuts = false;
        var (full, drawn) = (window.Picture(), window.Load);
        if (folder is not null)
        {
            window.Capture(Path.Combine(folder, $"{name}-full.png"));
            window.TakesFogShortcuts = true;
            window.Capture(Path.Combine(folder, $"{name}.png"));
        }

        window.TakesFogShortcuts = true;
        var (width, _) = window.Pixels;
        var (inside, atEdges) = PictureDifference.Count(full, shortcut, width);
        report.Value($"{name} drawn", $"{taken.Triangles} triangles in {taken.Meshes} meshes, "
            + $"{drawn.Triangles} in {drawn.Meshes} without shortcuts");
        report.Target($"{name} pixels that differ", $"{inside} ({atEdges} more at edges)", inside == 0, "none");
    }
}
