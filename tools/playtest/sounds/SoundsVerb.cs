/*
 * Renders sounds offline, saves each as a WAVE file in the given folder and reports its
 * measurements. Run sends single sounds, engines and the drive through its local Measure, which
 * filters by name before it renders. RunUp and Drive each build a game of their own and return one
 * recording. The filter also decides whether MixDown plays the scripted takes or only
 * MeasureTracks runs.
 */
using System.Diagnostics;
using Korvell.Game.Core;
using Korvell.Platform.Vehicles;

namespace Korvell.Playtesting;

/// <summary>
/// Renders every sound and track, each car's engine, the mix of a drive and of a player's way through the game to WAVE
/// files, and measures them.
/// </summary>
internal sealed class SoundsVerb : Verb
{
    /// <summary>
    /// Both the length of the recording and that of the ramp in it, so the engine reaches full load
    /// just as the recording ends.
    /// </summary>
    private const float RunUpSeconds = 4;

    public override string Name => "sounds";

    public override string Arguments => "DIR [FILTER] [TAKE,...]";

    public override void Run(string[] arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.FirstOrDefault() ?? throw new UsageException()).FullName;
        string filter = arguments.ElementAtOrDefault(1) ?? "";

        // Paths is lazy and asks Engine.Current for each folder as the loop reaches it, so the
        // stage stays open around the whole loop.
        using (Playtest.Stage())
        {
            foreach (string path in SoundCheck.Paths())
                Measure(path, () => Recording.Of(Sound.Load(path)), isExcerpt: false);
        }

        foreach (int car in Enumerable.Range(0, CarKeys.CarCount))
            Measure($"Engine of car {car}", () => RunUp(GameSounds.EngineOf(car)), isExcerpt: true);

        Measure("Drive", Drive, isExcerpt: true);
        // Here the word must contain the filter, not the other way round: "mi" picks the mix,
        // "mixes" does not. The tracks come second because MixDown measures them itself when no
        // takes are listed.
        if ("mix".Contains(filter, StringComparison.OrdinalIgnoreCase))
            MixDown(folder, report, arguments.ElementAtOrDefault(2)?.Split(','));
        else if ("tracks".Contains(filter, StringComparison.OrdinalIgnoreCase))
            MeasureTracks(report);

        void Measure(string name, Func<Recording> render, bool isExcerpt)
        {
            if (!name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                return;

            var watch = Stopwatch.StartNew();
            var recording = render();
            double seconds = (double)recording.Frames.Length / Sound.SampleRate;
            // Time spent per second of sound, set-up inside render included: 0.5 s for a 10 s
            // recording is 5 % of a core.
            double load = watch.Elapsed.TotalSeconds / seconds;
            Save(recording, Path.Combine(folder, $"{Path.GetFileName(name)}.wav"));
            report.Value(
                name, $"{seconds:F2} s, peak {recording.Peak:F3}, {recording.Loudness:F1} dB, {load * 100:F1} % of a core");
            foreach (string fault in SoundCheck.Faults(recording, isExcerpt))
                report.Miss(name, fault);
        }
    }

    /// <summary>Renders the scripted way through the game, take by take, and measures each take's mix.</summary>
    /// <param name="takes">The takes wanted, or null for every one; the other takes of a stretch that holds one come too.</param>
    private static void MixDown(string folder, Report report, string[]? takes)
    {
        var watch = Stopwatch.StartNew();
        double seconds = 0;
        Dictionary<string, double> loudness = [];
        // Stretches are played only as the loop asks for them, so the time taken includes saving
        // and measuring as well as playing.
        foreach (var take in MixScript.Play(name => takes?.Contains(name) ?? true))
        {
            Save(take.Mix, Path.Combine(folder, $"mix-{take.Name}.wav"));
            // The take "rain" gives mix-rain.wav, and beside it mix-rain-music.wav for the music
            // alone.
            foreach (var (group, alone) in take.Alone)
                Save(alone, Path.Combine(folder, $"mix-{take.Name}-{group.ToString().ToLowerInvariant()}.wav"));
            seconds += take.Mix.Frames.Length / (double)Sound.SampleRate;
            MixCheck.Measure(take, report, loudness);
        }

        if (takes is null)
            MeasureTracks(report);
        report.Value("Mix, rendered", $"{seconds:F0} s kept in {watch.Elapsed.TotalSeconds:F0} s");
    }

    private static void MeasureTracks(Report report)
    {
        using (Playtest.Stage())
            MixCheck.MeasureTracks(report);
    }

    private static Recording RunUp(EngineSound engine)
    {
        using var game = Playtest.Stage(scene => scene.Add("Car").Add(engine));
        game.BeforeFrame += () =>
        {
            // Set before each frame from the game's clock: at 1 s of 4 the load is 0.25 and the
            // revs are a quarter of the way from idle to the red line.
            engine.Load = Blend.Clamp01((float)game.Engine.Time.Now / RunUpSeconds);
            engine.Rpm = float.Lerp(Drivetrain.IdleRpm, Drivetrain.RedLineRpm, engine.Load);
        };
        return game.Record(() => game.Wait(RunUpSeconds));
    }

    /// <summary>Up through the gears in a storm, with nitro, then hard on the brakes and into a car.</summary>
    private static Recording Drive()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Car = 4,
            Upgrades = 9,
            Weather = Weather.Stormy,
            FirstMod = Mod.Nitro,
            Gas = GasMode.Button,
        });
        return game.Record(() =>
        {
            game.SteerTo(-3).Hold(Key.W).Wait(8).Hold(Key.Q, 2).Release(Key.W).Hold(Key.S, 2).Hold(Key.W);
            // The car's position is read after the braking, so the oncoming car stands in its
            // path; W is still held to drive into it.
            game.PutTraffic(game.Car.Owner.Position.X, ahead: 60, oncoming: true);
            game.Wait(4);
        });
    }

    private static void Save(Recording recording, string path)
    {
        // Replaces a file of the same name from an earlier run.
        using var file = File.Create(path);
        recording.Save(file);
    }
}
