/*
 * Plays short synthesised sounds on a stage without an audio device and checks what the mixer
 * makes of them. The constructor puts one menu source into the scene, tests add further sources,
 * cameras or shelters, and Listen or Mixer.Solo then captures the mix for measuring. Sounds are
 * written as score text and parsed by Read, and the last tests check that parser's notes and error
 * messages directly. xUnit builds a new instance for each test, so the stage and its mixer
 * settings are not carried over.
 */
using Korvell.Platform.Audio.Scores;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Lasts one second, 0.95 s of note and 0.05 s of release, and peaks at 0.5. The times and
    /// levels expected below rest on these numbers.
    /// </summary>
    private static readonly Sound Hum = Read("tone hum sine level=0.5 hz=100 attack=0.05 sustain=1 release=0.05\nat 0 0.95 hum");

    private readonly SoundSource source = new() { Clip = Hum, Group = SoundGroup.Menu };
    private readonly Playtest game;

    /// <summary>
    /// Field initialisers run before this body, so the source exists when the stage adds it.
    /// </summary>
    public MixerTests() => game = Playtest.Stage(scene => scene.Add("Source").Add(source));

    private Mixer Mixer => game.Engine.Audio;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void PlaysForItsLengthInRealTimeWithNoDevice(float pitch, float delay, float seconds)
    {
        // Game time stands still, yet the sound has to run out in real time.
        game.Engine.Time.Pace = 0;
        source.Pitch = pitch;
        source.PlayAfter(delay);

        // The end is bracketed by 0.05 s on either side. At pitch 2 the hum lasts 0.5 s, so it
        // must play at 0.45 s and be over at 0.55 s.
        game.Wait(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The peak is 0.5 × group × master, so two halves give 0.125. A negative level counts as 0 and
    /// doesn't turn the wave over.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.125f)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 0)]
    public void GroupAndMasterLevelsMultiply(float group, float master, float peak)
    {
        Mixer.SetLevel(SoundGroup.Menu, group);
        Mixer.SetLevel(SoundGroup.Music, 0);
        Mixer.MasterVolume = master;
        source.Play();
        Assert.Equal(peak, Listen(0.5f).Peak, 0.01f);
    }

    [Fact]
    public void ARecordingThatStartsLateJoinsASoundWhereItStandsRatherThanHearItAgain()
    {
        source.Play();
        game.Wait(0.8f);
        // Only 0.2 s of the hum is left, so the recording starts with sound and ends in silence.
        // Heard from its beginning, the hum would fill the whole 0.5 s.
        var heard = Recording.Of(Mixer.Solo(SoundGroup.Menu), 0.5f).Frames;
        Assert.InRange(heard[..4410].Max(Stereo.Peak), 0.1f, 1);
        Assert.Equal(0, heard[^11025..].Max(Stereo.Peak));
    }

    [Fact]
    public void APileUpDoesNotClip()
    {
        for (int i = 0; i < 10; i++)
            source.PlayOnce(Hum);

        // Ten hums would add up to a peak of 5. The lower bound makes sure that the mix is held
        // just under full scale and not simply turned down.
        Assert.InRange(Listen(0.5f).Peak, 0.9f, 0.99f);
    }

    [Fact]
    public void LoopingChangingAndStoppingNeverClick()
    {
        source.Loop = true;
        source.Play();
        // 2.3 s takes in two seams of the one-second loop.
        List<Vector2> heard = [.. Listen(2.3f).Frames];
        Action[] changes =
            [() => source.Volume = 0.1f, () => source.Volume = 1, () => source.Pitch = 1.3f, source.Play, source.Stop];
        foreach (var change in changes)
        {
            change();
            game.Frames(1);
            // 0.2125 s is 21¼ cycles of the 100 Hz hum, so at normal pitch successive changes meet
            // the wave at different points and not only where it crosses zero.
            heard.AddRange(Listen(0.2125f).Frames);
        }

        // The hum itself moves by about 0.007 between samples, and by about 0.009 at pitch 1.3. A
        // larger step than 0.02 is a click, and a largest step under 0.005 would mean that nothing
        // was heard.
        Assert.InRange(heard.Zip(heard.Skip(1), (earlier, later) => Stereo.Peak(later - earlier)).Max(), 0.005f, 0.02f);
        Assert.Equal(0, Listen(0.1f).Peak);
    }

    [Fact]
    public void AGroupAloneSoundsAtItsLevelInTheMixWithoutTheOthers()
    {
        var music = game.Engine.Scenes.Active.Add("Music").Add(new SoundSource { Clip = Hum, Group = SoundGroup.Music });
        Mixer.SetLevel(SoundGroup.Menu, 0.5f);
        var menus = Mixer.Solo(SoundGroup.Menu);
        var tracks = Mixer.Solo(SoundGroup.Music);
        source.Play();
        // The two readings of each group add up to 0.8 s, so the one-second hum is still sounding
        // in the second.
        Assert.Equal((0.25f, 0), (Recording.Of(menus, 0.5f).Peak, Recording.Of(tracks, 0.5f).Peak), Tolerant);

        music.Play();
        Assert.Equal((0.25f, 0.5f), (Recording.Of(menus, 0.3f).Peak, Recording.Of(tracks, 0.3f).Peak), Tolerant);
    }

    [Fact]
    public void ASourceWithARangeIsHeardFromItsSideAndFadesWithDistance()
    {
        game.Engine.Scenes.Active.Add("Camera").Add(new Camera());
        var horn = game.Engine.Scenes.Active.Add("Horn", new Vector3(5, 0, 0)).Add(new SoundSource { Range = 50 });
        game.Frames(1);
        horn.PlayOnce(Hum);
        var near = Listen(0.2f).Frames;
        Assert.True(near.Max(frame => frame.Y) > 2 * near.Max(frame => frame.X));

        horn.Owner.Position = new Vector3(0, 0, 60);
        game.Frames(1);
        // This stretch is thrown away, as the level may still be falling after the move. The hum
        // is only 0.6 s old at the end of the next one, so its silence comes from the distance of
        // 60 against a range of 50.
        Listen(0.2f);
        Assert.Equal(0, Listen(0.2f).Peak);
    }

    [Theory]
    [InlineData(SoundGroup.Misc, true, true)]
    [InlineData(SoundGroup.Music, true, false)]
    [InlineData(SoundGroup.Misc, false, false)]
    public void UnderARoofTheWorldRingsOn(SoundGroup group, bool isSheltered, bool rings)
    {
        var scene = game.Engine.Scenes.Active;
        scene.Add("Camera").Add(new Camera());
        if (isSheltered)
            scene.Add("Tunnel").Add(new Shelter(Bounds.Around(Vector3.Zero, new Vector3(20))));
        var clap = scene.Add("Clap").Add(new SoundSource { Group = group });
        Mixer.SetLevel(SoundGroup.Music, 1);
        game.Frames(1);
        clap.PlayOnce(Hum);

        var heard = Listen(1.6f).Frames;
        float during = new Recording(heard[..Sound.SampleRate]).Loudness;
        // Starts at 1.25 s, a quarter of a second after the hum has ended, so only an echo can be
        // heard here.
        float after = new Recording(heard[(Sound.SampleRate * 5 / 4)..]).Loudness;
        Assert.Equal(rings, after - during > -40);
    }

    [Fact]
    public void ATunnelGivesTheRoadBackWithoutDrowningIt()
    {
        var scene = game.Engine.Scenes.Active;
        var camera = scene.Add("Camera").Add(new Camera());
        scene.Add("Tunnel").Add(new Shelter(Bounds.Around(new Vector3(0, 0, 100), new Vector3(20))));
        var road = scene.Add("Road").Add(new SoundSource { Group = SoundGroup.Misc, Loop = true });
        road.Clip = Read("loop 1\ntone rush noise level=0.3 attack=0.01 sustain=1 release=0.01\nat 0 1.2 rush");
        game.Frames(1);
        road.Play();

        // Waits two seconds before it records two more, so that the change of place has settled.
        float Heard() => game.Wait(2).Record(() => game.Wait(2)).Loudness;
        float outside = Heard();
        camera.Owner.Position = new Vector3(0, 0, 100);
        Assert.InRange(Heard() - outside, 0.5f, 3);
    }

    [Fact]
    public void SlowMotionDeepensTheWorldButNotTheMusic()
    {
        var tone = Read("tone t sine hz=400 attack=0.05 sustain=1 release=0.05\nat 0 3 t");
        var world = game.Engine.Scenes.Active.Add("World").Add(new SoundSource { Group = SoundGroup.Misc, Clip = tone });
        var music = game.Engine.Scenes.Active.Add("Music").Add(new SoundSource { Group = SoundGroup.Music, Clip = tone });
        Mixer.SetLevel(SoundGroup.Music, 1);
        game.Engine.Time.Pace = 0.5f;
        game.Frames(1);
        (world.Volume, music.Volume) = (1, 0);
        world.Play();
        // At half pace the world's pitch falls by the square root of the pace, from 400 to about
        // 283 Hz, and not by the full half.
        Assert.Equal(400 * MathF.Sqrt(0.5f), Hertz(game.Record(() => game.Wait(1)).Frames), tolerance: 6);

        world.Stop();
        (world.Volume, music.Volume) = (0, 1);
        music.Play();
        // Skips the first half second, where the change from one source to the other could disturb
        // the count.
        Assert.Equal(400, Hertz(game.Record(() => game.Wait(1)).Frames[(Sound.SampleRate / 2)..]), tolerance: 6);

        // Counts upward zero crossings of the left channel per second. Over half a second one
        // crossing is worth 2 Hz, which the tolerance of 6 allows for.
        static double Hertz(Vector2[] frames) =>
            frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * (double)Sound.SampleRate / frames.Length;
    }

    [Fact]
    public void PatternsFollowTheChordsAndHoldTheirNotes()
    {
        // At tempo 60 a step of the pattern takes a second. Over Am, "1-3." starts A (57) at 0,
        // holds it, starts C (60) at 2 and rests. Section t takes its chords from s, but its own
        // line for a replaces the pattern, leaving one C5 (72) at 8.
        var score = Read("tempo 60\ntone a sine\nsection s Am F\na 1-3. \nsection t\nwith s\na C5 | .\nsong s t");
        Assert.Equal(
            [(0, 57), (2, 60), (4, 53), (6, 57), (8, 72)],
            score.Notes.Select(note => ((int)note.Start, (int)note.Pitch)));
        Assert.InRange(score.Notes[0].Duration, 1.5f, 2);
    }

    [Fact]
    public void ASectionWithALevelOfItsOwnPlaysLouderThanTheSectionsItTakesItsPartsFrom()
    {
        var score = Read("tempo 60\ntone a sine\nsection s C\na 1\nsection t\nwith s\nlevel 2\nsong s t s");
        // The level doubles 0.8 to 1.6 in t only, and the s that follows is back at 0.8.
        Assert.Equal([0.8f, 1.6f, 0.8f], score.Notes.Select(note => note.Velocity));
    }

    [Theory]
    [InlineData("tone b sine loudness=1")]
    [InlineData("at 0 1 nobody")]
    [InlineData("section s Hm")]
    [InlineData("a x.x.x")]
    public void AMistakeInAScoreNamesItsLine(string line) =>
        Assert.StartsWith(
            "score, line 3:",
            Assert.Throws<FormatException>(() => Read($"tone a sine\nsection z C\n{line}")).Message);

    /// <summary>
    /// Allows each number to be off by up to 0.01. It has no hash function, so it serves for
    /// comparing but not for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerant = EqualityComparer<(float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 0.01f && Math.Abs(a.Item2 - b.Item2) < 0.01f);

    private static Score Read(string text) => ScoreReader.Read("score", _ => text);

    /// <summary>
    /// Opens a new connection on each call. That joins running sounds where they stand, so
    /// successive calls hear successive stretches.
    /// </summary>
    private Recording Listen(float seconds) => Recording.Of(Mixer.Connect(), seconds);
}
