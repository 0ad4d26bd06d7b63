/*
 * Checks the car sounds by measuring recorded samples instead of comparing them with stored audio.
 * Some tests perform an engine note directly, others stage a scene or a whole run and record what
 * its mixer puts out. The helpers at the end of the class turn the frames, with the left channel
 * in X and the right in Y, into level, stereo correlation and strength at one frequency. Most
 * limits are ranges, as they describe how a sound should come across and not its exact wave.
 */
using Korvell.Game.Core;
using Korvell.Platform.Audio.Scores;
using Korvell.Platform.Audio.Synthesis;
using Korvell.Platform.Vehicles;

namespace Korvell.Tests.Platform.Vehicles;

public sealed class VehicleSoundTests
{
    /// <summary>
    /// In a four-stroke engine each cylinder fires once in two turns, so the rate is rpm x
    /// cylinders / 120: 4 x 1500 / 120 = 50 Hz and 8 x 6000 / 120 = 400 Hz.
    /// </summary>
    [Theory]
    [InlineData(4, 1500, 50)]
    [InlineData(4, 6000, 200)]
    [InlineData(8, 6000, 400)]
    public void TheEngineSoundsAtItsFiringRate(int cylinders, float rpm, int hertz)
    {
        var note = new EngineNote(cylinders, roughness: 0.4f) { Rpm = rpm, Throttle = 1 };
        var frames = Recording.Of(note.Perform(loop: true), 0.4f).Frames;
        // Looks for the strongest of 25, 50 and so on up to 1000 Hz, so an expected rate must be a
        // multiple of 25 in that range.
        Assert.Equal(hertz, Enumerable.Range(1, 40).Select(step => step * 25).MaxBy(frequency => Strength(frames, frequency)));
    }

    [Fact]
    public void EachCarHasANoteOfItsOwnAtTheSameRevs()
    {
        const float Rpm = 3000;
        // The same firing rule as above, with the car's own RevScale applied to the revs first.
        float[] firing = Enumerable.Range(0, CarKeys.CarCount)
            .Select(car => GameSounds.EngineOf(car).Voice)
            .Select(voice => Rpm * voice.RevScale * voice.Cylinders / 120).ToArray();
        foreach (int car in Enumerable.Range(0, CarKeys.CarCount))
        {
            var engine = GameSounds.EngineOf(car);
            using var game = Playtest.Stage(scene => scene.Add("Car").Add(engine));
            (engine.Rpm, engine.Load) = (Rpm, 1);
            // Keeps the last half second of the 0.6 recorded, which leaves out the start of the
            // sound.
            var frames = game.Record(() => game.Wait(0.6f)).Frames[^(Sound.SampleRate / 2)..];
            // The candidates are the firing rates of the cars, so the car must sound stronger at
            // its own rate than at that of any other.
            Assert.Equal(firing[car], firing.MaxBy(frequency => Strength(frames, frequency)));
        }
    }

    [Fact]
    public void OnTheGasTheEngineIsLouderAndBrighterThanCoastingAtTheSameRevs()
    {
        var (pulling, coasting) = (Listen(throttle: 1), Listen(throttle: 0));
        Assert.InRange(pulling.Loudness - coasting.Loudness, 4, 20);
        Assert.True(Brightness(pulling) > 1.5 * Brightness(coasting));

        static Recording Listen(float throttle) =>
            Recording.Of(new EngineNote(GameSounds.EngineOf(2).Voice) { Rpm = 4000, Throttle = throttle }.Perform(loop: true), 0.5f);

        // The share of the power above 1 kHz, from how much bigger the slope of the wave is than the wave.
        static double Brightness(Recording recording)
        {
            var frames = recording.Frames;
            // Dividing the slope's power by the wave's cancels the volume. For a pure tone far
            // below the sample rate the result grows with the square of the frequency, so twice
            // the pitch gives about four times the value.
            double slope = frames.Zip(frames.Skip(1), (a, b) => (double)(b.X - a.X) * (b.X - a.X)).Average();
            return slope / frames.Average(frame => (double)frame.X * frame.X);
        }
    }

    [Fact]
    public void ATunedCarCruisesAtHigherRevs()
    {
        using var game = Playtest.Stage(scene => ProvingGround.AddRoad(scene));
        Assert.True(Cruise(140) > 1.15f * Cruise(90));

        float Cruise(float topSpeed)
        {
            var car = ProvingGround.AddCar(game.Engine.Scenes.Active, default);
            (car.Gas, car.Drivetrain.TopSpeed) = (1, topSpeed);
            game.Wait(14);
            // Both cars start from the same place, so the first must be gone before the second is
            // added.
            car.Owner.Active = false;
            return car.Drivetrain.Rpm;
        }
    }

    [Fact]
    public void ARunIsHeardThroughItsGearsAndCrashesButNotInAPause()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Upgrades = 9,
            Gas = GasMode.Button,
            Arrange = () => PreferenceKeys.MusicVolume.Value = 0,
        });
        var heard = game.Hear(() =>
        {
            // The traffic stands at the car's own X, 25 metres ahead, so the car runs into it
            // after six seconds of gear changes.
            game.SteerTo(-3).Hold(Key.W).Wait(6).PutTraffic(game.Car.Owner.Position.X, ahead: 25);
            game.Wait(3);
        });
        Assert.Contains("GearShift", heard);
        Assert.Contains(heard, name => name.StartsWith("Impact", StringComparison.Ordinal));

        var mix = game.Engine.Audio.Connect();
        game.Wait(3).Press(Key.Escape).Wait(1);
        // Five seconds are read and dropped, so that sounds from before the pause can fade out
        // before the peak is measured.
        Recording.Of(mix, 5);
        Assert.InRange(Recording.Of(mix, 0.2f).Peak, 0, 0.001f);
    }

    [Theory]
    [InlineData(0f, 10)]
    [InlineData(0.5f, 8)]
    public void AHeadOnCrashDrownsTheCruiseWhichIsHeardInStereo(float music, double rise)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Upgrades = 9,
            Gas = GasMode.Button,
            Arrange = () => PreferenceKeys.MusicVolume.Value = music,
        });
        game.SteerTo(-3).Hold(Key.W).Wait(12);
        // The cruise is the yardstick for the crash, so the car must have reached its usual speed
        // before it is recorded.
        Assert.InRange(game.Car.vehicleControler.Body.Speed, 130, 150);
        var cruise = game.Record(() => game.Wait(2)).Frames;

        double hitAt = double.NaN;
        // Keeps the time of the first impact only; NaN stands for none so far.
        game.Engine.Audio.Started += sound => hitAt = double.IsNaN(hitAt) && $"{sound}".Contains("Impact") ? Now() : hitAt;
        double recordedFrom = Now();
        game.PutTraffic(game.Car.Owner.Position.X, ahead: 40, oncoming: true);
        // A comparison with NaN is false, so the wait can't end before an impact has been heard.
        // It then runs on for 0.2 seconds, which leaves enough frames for the tenth of a second
        // measured below.
        var crash = game.Record(() => game.WaitUntil(() => Now() > hitAt + 0.2f, within: 3)).Frames;

        // Turns the time from the start of the recording to the hit into a frame index.
        int first = (int)((hitAt - recordedFrom) * Sound.SampleRate);
        Assert.InRange(Decibels(crash[first..(first + Sound.SampleRate / 10)]) - Decibels(cruise), rise, 30);
        Assert.InRange(Correlation(cruise), -0.5, 0.8);

        // The engine and the music make way under the blow for a moment, then come back.
        Assert.InRange(game.Engine.Audio.DuckDecibels, 6, Mixer.DeepestDuckDecibels);
        // By 1.6 seconds later the ducking must have ended completely, not just eased.
        Assert.Equal(0, game.Wait(1.6f).Engine.Audio.DuckDecibels);

        double Now() => game.Engine.Time.RealNow;
    }

    /// <summary>
    /// The first figure is how many metres to the side of the player the oncoming car is put.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(9f, false)]
    public void AnOncomingCarBrushingPastRushesByButOneInAFarLaneDoesNot(float beside, bool rushes)
    {
        using var game = Playtest.InRun(new RunPlan { Gas = GasMode.Button });
        game.SteerTo(-3).Hold(Key.W).Wait(5);
        var heard = game.Hear(() =>
        {
            game.PutTraffic(game.Car.Owner.Position.X + beside, ahead: 40, oncoming: true);
            game.Wait(3);
        });
        Assert.Equal(rushes, heard.Any(name => name.Contains("PassBy", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, 2500, 0.3f)]
    [InlineData(4, 4000, 0.6f)]
    [InlineData(4, 5500, 1)]
    public void AnEngineSpreadsAboveItsBodyWhichStaysInTheMiddle(int car, float rpm, float throttle)
    {
        var note = new EngineNote(GameSounds.EngineOf(car).Voice) { Rpm = rpm, Throttle = throttle };
        var frames = Recording.Of(note.Perform(loop: true), 1.5f).Frames[(Sound.SampleRate / 2)..];
        // Smoothing twice at 60 Hz leaves the low body of the sound, which must be nearly the same
        // on both sides while the full sound is not.
        var body = LowPass(LowPass(frames, hertz: 60), hertz: 60);
        double left = frames.Average(frame => (double)frame.X * frame.X), right = frames.Average(frame => (double)frame.Y * frame.Y);
        double middle = frames.Average(frame => Math.Pow(frame.X + frame.Y, 2)), side = frames.Average(frame => Math.Pow(frame.X - frame.Y, 2));

        Assert.InRange(10 * Math.Log10(left / right), -1, 1);
        // Equal channels would have no side at all, and unrelated ones of equal power would give 0
        // dB. From -12 to -4 dB the side has about 6 to 40 percent of the middle's power.
        Assert.InRange(10 * Math.Log10(side / middle), -12, -4);
        Assert.InRange(Correlation(body), 0.9, 1);
        Assert.InRange(Correlation(frames), 0.3, 0.9);
    }

    [Fact]
    public void ACalmCruiseOnAnEmptyRoadIsHeardWideWithItsMusic()
    {
        using var game = Playtest.InRun(new RunPlan());
        game.SteerTo(-5).Wait(6);
        Assert.InRange(Correlation(game.Record(() => game.Wait(4)).Frames), -0.3, 0.8);
    }

    [Fact]
    public void AHarderBlowSoundsLouder()
    {
        float[] impacts = [4, 12, 25, 45];
        double[] loudness = impacts.Select(Crash).ToArray();
        // Each blow must be louder than the one before, but by no more than 20, and the next check
        // limits the whole span.
        Assert.All(loudness.Zip(loudness.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 20));
        Assert.InRange(loudness[^1] - loudness[0], 12, 40);

        static double Crash(float impact)
        {
            using var game = Playtest.Stage(scene => ProvingGround.AddRoad(scene));
            var car = ProvingGround.AddCar(game.Engine.Scenes.Active, default);
            var engine = car.Owner.Add(new EngineSound());
            var sounds = car.Owner.Add(new VehicleSounds { Vehicle = car, EngineSound = engine });
            // With the engine silent, the loudness measured is that of the blow.
            game.Engine.Audio.SetLevel(SoundGroup.Engine, 0);

            // At the effects' own volume, as a player hears them: at full level the limiter would hold the hardest down.
            game.Engine.Audio.SetLevel(SoundGroup.Misc, PreferenceKeys.MiscVolume.Fallback);
            game.Wait(1);
            var wall = car.Owner.Require<Solid>();
            return game.Record(() =>
            {
                // The contact is handed straight to the sounds, so no real collision can change
                // its strength. The car's own solid serves as the other side of it.
                sounds.OnContact(new Contact(wall, car.Owner.Position, Vector3.UnitZ, Vector3.UnitZ * impact));
                game.Wait(0.1f);
            }).Loudness;
        }
    }

    [Fact]
    public void APassingSourceSoundsHigherComingThanGoing()
    {
        var tone = ScoreReader.Read("tone", _ => "tone t sine hz=400 attack=0.05 sustain=1 release=0.05\nat 0 9 t");
        using var game = Playtest.Stage(scene => scene.Add("Camera").Add(new Camera()));
        // At 30 metres a second from 60 metres away, the source passes the camera after two
        // seconds, 3 metres to its side. The windows below, at 1 to 1.5 and 3 to 3.5 seconds, thus
        // lie clearly before and after the pass.
        var car = game.Engine.Scenes.Active.Add("Car", new Vector3(3, 0, -60))
            .Add(new SoundSource { Clip = tone, Range = 100, Near = 3, HasDoppler = true });
        game.BeforeFrame += () => car.Owner.Position += new Vector3(0, 0, 30 * game.FrameSeconds);
        car.Play();
        var heard = game.Record(() => game.Wait(4)).Frames;

        double coming = Hertz(heard[Sound.SampleRate..(Sound.SampleRate * 3 / 2)]);
        double going = Hertz(heard[(Sound.SampleRate * 3)..(Sound.SampleRate * 7 / 2)]);
        // With sound at 343 metres a second, the 400 Hz tone should be heard at about 438 Hz
        // coming and 368 Hz going.
        Assert.Equal(400 * 343 / (343 - 30.0), coming, tolerance: 4);
        Assert.Equal(400 * 343 / (343 + 30.0), going, tolerance: 4);

        // Counts the upward zero crossings of the left channel, one for each cycle. Over half a
        // second one crossing is worth 2 Hz, which the tolerance of 4 allows for.
        static double Hertz(Vector2[] frames) =>
            frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * (double)Sound.SampleRate / frames.Length;
    }

    /// <summary>
    /// Adds the power of both channels, so the figure is of use for differences and not as a level
    /// of its own.
    /// </summary>
    private static double Decibels(Vector2[] frames) => 10 * Math.Log10(frames.Average(frame => (double)frame.LengthSquared()));

    /// <summary>
    /// Gives 1 for equal channels, about 0 for unrelated ones and -1 for opposite ones. A silent
    /// channel makes it 0 / 0, which is NaN and fails the range checks.
    /// </summary>
    private static double Correlation(Vector2[] frames)
    {
        double left = frames.Average(frame => (double)frame.X * frame.X), right = frames.Average(frame => (double)frame.Y * frame.Y);
        return frames.Average(frame => (double)frame.X * frame.Y) / Math.Sqrt(left * right);
    }

    /// <summary>Two poles of smoothing: what is left is mostly below the frequency.</summary>
    private static Vector2[] LowPass(Vector2[] frames, float hertz)
    {
        float share = 1 - MathF.Exp(-MathF.Tau * hertz / Sound.SampleRate);
        Vector2 first = default, second = default;
        // Both running values carry over from frame to frame, and the second smooths the first's
        // new value, so the frames must be taken once and in order.
        return [.. frames.Select(frame => second += ((first += (frame - first) * share) - second) * share)];
    }

    /// <summary>
    /// Turns the left channel against a wave of the given frequency and adds it up: what matches
    /// piles up and the rest mostly cancels. The sum grows with the number of frames, so compare
    /// only results from the same recording.
    /// </summary>
    private static double Strength(Vector2[] frames, float frequency) => frames
        .Select((frame, index) => Complex.FromPolarCoordinates(frame.X, Math.Tau * frequency * index / Sound.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
