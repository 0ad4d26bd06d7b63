/*
 * Measures drawing speed, load time, memory and processor use, scene by scene, in one window that
 * all scenes share. Drive loads a map and sets the autopilot going, then Measure times whole
 * frames, profiles the passes, times the game's steps alone and finally holds the frame rate down
 * to count busy cores. The game moves on through all of these, so each looks at a later stretch of
 * the same run. A run without arguments ends by changing scenes over and over to see how far
 * memory climbs.
 */
using System.Diagnostics;
using Korvell.Desktop;
using Korvell.Desktop.Rendering;
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Playtesting.Frames;

/// <summary>
/// Times frames at 1280×720 with the default settings: each map in big traffic, by day and in a night storm, the garage's
/// fly-in and the garage. Beside each scene it times an empty frame, with the one full-screen pass of the camera's effects,
/// as a yardstick of the machine, and then where the time of a frame goes.
/// </summary>
internal sealed class FrameVerb : Verb
{
    /// <summary>
    /// Of 600 sorted times the median is index 300 and the 99th percentile index 594, so the five
    /// slowest frames do not count.
    /// </summary>
    private const int Frames = 600;
    private const int ProfiledFrames = 120;
    /// <summary>
    /// One frame at 60 frames per second lasts 16.7 ms; the slow limit of 25 ms matches 40.
    /// </summary>
    private const double MostMedianMilliseconds = 16.7;
    private const double MostSlowMilliseconds = 25;
    private const double MostStepMilliseconds = 2;
    private const double MostLoadSeconds = 3;
    private const long MostMegabytes = 400;
    private const int LimitedFrameRate = 30;
    private const int LimitedFrames = 150;
    private const int SceneChanges = 24;
    private const int FramesAScene = 90;

    private static readonly (string Name, Daytime Daytime, Weather Weather)[] Conditions =
        [("day", Daytime.Midday, Weather.Sunny), ("night storm", Daytime.Night, Weather.Stormy)];

    public override string Name => "frame";

    public override string Arguments => "[SCENE]";

    public override void Run(string[] arguments, Report report)
    {
        using var window = GameWindow.Open(PlaytestOptions.Default.Width, PlaytestOptions.Default.Height);
        foreach (string map in SceneNames.Maps.Where(map => arguments.Length == 0 || arguments[0] == map))
        {
            foreach (var (conditions, daytime, weather) in Conditions)
            {
                var plan = new RunPlan { Map = map, Daytime = daytime, Weather = weather };
                Drive(window, $"{map} {conditions}", plan with { Mode = RidingMode.Both, Traffic = TrafficDensity.Big }, report);
            }
        }

        if (arguments.Length == 0 || arguments[0] == SceneNames.Garage)
        {
            // Taken before the garage is loaded, and used as the yardstick for both the fly-in and
            // the garage at rest.
            double empty = EmptyFrame(window);
            using var garage = Playtest.InGarage();
            Measure(window, $"{SceneNames.Garage} fly-in", garage.Restart().Continue(), empty, report);
            // The fly-in has to be measured first, since this carries the same game on until the
            // camera has landed.
            var landed = garage.Hurry(() => GarageCameraMove.Instance.HasLanded).DismissHint();
            Measure(window, SceneNames.Garage, landed, empty, report);
        }

        // The shift turns bytes into units of 1,048,576. The peak belongs to the whole process and
        // cannot fall, so it covers all the scenes measured up to here.
        long megabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        report.Target("peak memory", $"{megabytes} MB", megabytes < MostMegabytes, $"under {MostMegabytes} MB");
        // Comes after the first memory figure, which would otherwise include the peak of these
        // changes too.
        if (arguments.Length == 0)
            ChangeScenes(window, report);
    }

    /// <summary>Goes from map to map and to the garage, drawing each for a while, and watches the memory.</summary>
    private static void ChangeScenes(GameWindow window, Report report)
    {
        for (int change = 0; change < SceneChanges; change++)
        {
            // The garage takes the turn after the last map, and each full round switches the
            // conditions. With three maps, changes 0 to 2 are maps by day, 3 is the garage, and 4
            // is the first map again in a night storm.
            int place = change % (SceneNames.Maps.Count + 1);
            var (_, daytime, weather) = Conditions[change / (SceneNames.Maps.Count + 1) % Conditions.Length];
            // Disposed at the end of each turn, before the next scene is made, so that scenes do
            // not pile up through this loop's own doing.
            using var game = place == SceneNames.Maps.Count
                ? Playtest.InGarage()
                : Playtest.InRun(new RunPlan
                {
                    Map = SceneNames.Maps[place],
                    Daytime = daytime,
                    Weather = weather,
                    Traffic = TrafficDensity.Big,
                });
            for (int frame = 0; frame < FramesAScene; frame++)
                window.Draw(game.Frames(1).Engine);
        }

        long megabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        string name = $"peak memory after {SceneChanges} scene changes";
        report.Target(name, $"{megabytes} MB", megabytes < MostMegabytes, $"under {MostMegabytes} MB");
    }

    private static void Drive(GameWindow window, string name, RunPlan plan, Report report)
    {
        double empty = EmptyFrame(window);
        Playtest? loaded = null;
        // The delegate runs before MillisecondsOf returns, so the game is set by the time the next
        // line takes ownership of it.
        double seconds = FrameTimes.MillisecondsOf(() => loaded = Playtest.AtBriefing(plan)) / 1000;
        using var game = loaded!;
        report.Target($"{name} load", $"{seconds:F2} s", seconds < MostLoadSeconds, $"under {MostLoadSeconds} s");
        // Declared after the game and therefore disposed before it, while the game it drives still
        // exists.
        using var pilot = new Driving.Autopilot(game.StartRun());
        Measure(window, name, game.Wait(5), empty, report);
    }

    private static void Measure(GameWindow window, string name, Playtest game, double empty, Report report)
    {
        // Each timed frame is a step of the game and its drawing together; the median without
        // drawing further down times the step alone.
        var (median, slow) = FrameTimes.Of(Frames, () => window.Draw(game.Frames(1).Engine));
        string passes = Profile(window, game);
        var (meshes, triangles) = window.Load;
        double step = FrameTimes.Of(Frames, () => game.Frames(1)).Median;
        report.Value($"{name} empty frame", $"{empty:F1} ms");
        report.Target(
            $"{name} median", $"{median:F1} ms", median <= MostMedianMilliseconds, $"at most {MostMedianMilliseconds} ms");
        report.Target(
            $"{name} 99th percentile", $"{slow:F1} ms", slow <= MostSlowMilliseconds, $"at most {MostSlowMilliseconds} ms");
        report.Value($"{name} passes", passes);
        report.Value($"{name} drawn", $"{triangles} triangles in {meshes} meshes");
        double cores = CoresAtLimit(window, game);
        int most = Environment.ProcessorCount / 2;
        string busy = $"{cores:F1} of {Environment.ProcessorCount}";
        report.Target($"{name} cores at {LimitedFrameRate} fps", busy, cores <= most, $"at most {most}");
        report.Target(
            $"{name} without drawing", $"{step:F2} ms", step < MostStepMilliseconds, $"under {MostStepMilliseconds} ms");
    }

    /// <summary>
    /// Each pass's share of a frame, the largest first, with its milliseconds in a frame that waits after each, and the
    /// milliseconds of those in which this thread was busy handing the pass over.
    /// </summary>
    private static string Profile(GameWindow window, Playtest game)
    {
        // Passes are recorded for these frames only. The wait after each pass would distort the
        // other timings, so the profile is taken off again before they go on.
        var times = new PassTimes();
        window.Profile = times;
        for (int i = 0; i < ProfiledFrames; i++)
            window.Draw(game.Frames(1).Engine);
        window.Profile = null;

        // Passes under 0.05 ms are left out of the list but stay in the total, so the printed
        // shares may add up to less than 100 %.
        var averages = times.Averages.Where(pass => pass.Milliseconds >= 0.05).OrderByDescending(pass => pass.Milliseconds);
        double total = times.Averages.Sum(pass => pass.Milliseconds);
        return string.Join(", ", averages.Select(pass =>
            $"{pass.Pass.ToString().ToLowerInvariant()} {pass.Milliseconds / total * 100:F0} % "
            + $"({pass.Milliseconds:F1} ms, {pass.Issuing:F1} issuing)"));
    }

    /// <summary>How many processors the game keeps busy on average, with its frame rate held to a limit.</summary>
    private static double CoresAtLimit(GameWindow window, Playtest game)
    {
        // The game's step is matched to the limited rate, so that game time keeps pace with the
        // clock, and is put back afterwards.
        float usual = game.FrameSeconds;
        game.FrameSeconds = 1f / LimitedFrameRate;
        var process = Process.GetCurrentProcess();
        var (start, busy) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        for (int frame = 1; frame <= LimitedFrames; frame++)
        {
            window.Draw(game.Frames(1).Engine);
            // Frames are due by their number from the start, not from the frame before, so a late
            // one is made up by shorter sleeps. Frame 30 is due at 1 s; if it is done at 0.98 s,
            // the thread sleeps for 20 ms.
            var early = TimeSpan.FromSeconds(frame / (double)LimitedFrameRate) - Stopwatch.GetElapsedTime(start);
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }

        // Drops what the process object may have cached, so that the second reading of processor
        // time is a new one.
        process.Refresh();
        game.FrameSeconds = usual;
        // Processor time over elapsed time: 7.5 s of work in the 5 s that 150 frames should take
        // is 1.5 cores.
        return (process.TotalProcessorTime - busy) / Stopwatch.GetElapsedTime(start);
    }

    private static double EmptyFrame(GameWindow window)
    {
        using var stage =
            Playtest.Stage(scene => scene.Add("Camera").With(new Camera { Background = Colour.Black }, new CameraEffects()));
        // The stage is drawn without being stepped, so only drawing is timed, over 150 frames
        // after the warm-up.
        return FrameTimes.Of(Frames / 4, () => window.Draw(stage.Engine)).Median;
    }
}
