/*
 * Checks the sounds themselves and the way they are played. The first tests examine the recordings
 * and tracks as data; the others run the game and list which sounds start during an action, or
 * read the mixed output directly. Playlists keep their last track and a bit mask of those played
 * in the settings, which is why damaged values are tried as well.
 */
using Korvell.Game.Core;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Tests.Game.Core;

public sealed class SoundTests
{
    [Fact]
    public void NoShippedSoundIsSilentClippedOrClicking()
    {
        using var game = Playtest.Stage();
        // ToList loads every sound here, one after another, so that only the rendering and
        // checking run in parallel.
        var sounds = SoundCheck.Paths().Select(Sound.Load).ToList();
        Assert.Empty(sounds.AsParallel()
            .SelectMany(sound => SoundCheck.Faults(Recording.Of(sound)).Select(fault => $"{sound}: {fault}")));
    }

    [Fact]
    public void EveryTrackOfThePlaylistsLastsAMinuteAndHasItsOwnTempo()
    {
        using var game = Playtest.Stage();
        var tracks = Playlist.Menu.Titles.Concat(Playlist.Game.Titles)
            .Select(title => (Score)Sound.Load($"Audio/Music/{title}")).ToList();
        Assert.All(tracks, track => Assert.True(track.Length > 60));
        // Five menu tracks and twelve game tracks make 17 tempos; a new track changes this number.
        Assert.Equal(17, tracks.DistinctBy(track => track.BeatSeconds).Count());
    }

    [Fact]
    public void TheSprayIsPlayedBackToBackWhileClicksLayer()
    {
        using var game = Playtest.Stage(scene => scene.Add("Sounds").Add(new MenuSoundLibrary()));
        // The spray is asked for before every frame, yet may start again only when the last one
        // has ended: in 1.5 lengths that is at 0 and at 1. The two clicks fall together and must
        // both be heard.
        game.BeforeFrame += MenuSoundLibrary.MS.PlaySzpreyClip;
        var heard = game.Hear(() =>
        {
            MenuSoundLibrary.MS.PlayClick();
            MenuSoundLibrary.MS.PlayClick();
            game.Wait(MenuSoundLibrary.Instance.szpreyClip.Length * 1.5f);
        });
        Assert.Equal(["ClickSound", "ClickSound", "PaintSpray", "PaintSpray"], heard);
    }

    [Fact]
    public void MusicStartsEvenWithTimeStoppedAndEachTrackFollowsTheLastAsItEndsThroughLongFrames()
    {
        using var game = Playtest.Stage(scene => scene.Add(MusicController.Create(menu: false)));
        // Game time stands still from here on, so the starts are noted in real time.
        game.Engine.Time.Pace = 0;
        List<(double At, Sound Track)> starts = [];
        game.Engine.Audio.Started += track => starts.Add((game.Engine.Time.RealNow, track));
        game.Wait(2.6f);
        // -6.02 dB is half the amplitude and -12.04 dB a quarter. The tolerance is for both
        // differences together.
        Assert.Equal((-6.02f, -12.04f), (game.Engine.Audio.GetDecibels(SoundGroup.Music),
            game.Engine.Audio.GetDecibels(SoundGroup.Engine)), (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) < 0.02f);

        // Longer than the longest frame that game time follows, as on a busy machine.
        game.FrameSeconds = 2.5f * GameTime.LongestFrame;
        game.Wait(8000);
        var heard = starts.Select(start => Path.GetFileName($"{start.Track}")).ToList();
        // Each round must hold every title once, in whatever order; the last round may be
        // unfinished and is left out. The next check also covers the seam between rounds, where a
        // title could follow itself.
        Assert.All(heard.Chunk(Playlist.Game.Titles.Count).SkipLast(1), round => Assert.Equal(Playlist.Game.Titles.Order(), round.Order()));
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(heard[^1], Playlist.Game.Titles[PreferenceKeys.LastGameTrack.Value]);
        // The length less the gap between two starts is the overlap: a track of 90 s must be
        // followed after about 88.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.First.Track.Length - (pair.Second.At - pair.First.At), 1.75, 2.25));
    }

    /// <summary>A damaged settings file: the last track one that the playlist lacks, and every track played, or more.</summary>
    [Theory]
    [InlineData(true, 9, 0b11111)]
    [InlineData(true, -1, -1)]
    [InlineData(false, 12, 0xFFF)]
    [InlineData(false, 31, int.MaxValue)]
    public void ALastTrackThatThePlaylistLacksBeginsItsRoundAgainAndTheSceneHasMusic(bool menu, int last, int played)
    {
        var playlist = menu ? Playlist.Menu : Playlist.Game;
        void Damage() => (playlist.LastChosen.Value, playlist.Played.Value) = (last, played);

        using var game = menu
            ? Playtest.Launch(Playtest.ReturningPlayer(arrange: Damage)).EnterGarage()
            : Playtest.AtBriefing(new RunPlan { Arrange = Damage });
        var music = game.Wait(3).Find<MusicController>().audioSource;
        Assert.True(music.IsPlaying);
        Assert.Contains(Path.GetFileName($"{music.Clip}"), playlist.Titles);
        // Only the bit of the track now playing is set, so the round has begun anew: track 3
        // leaves 1 << 3, which is 8.
        Assert.Equal(1 << playlist.LastChosen.Value, playlist.Played.Value);
    }

    [Fact]
    public void TheTitleAndTheLoadingScreensHaveMusicOfTheirOwnThatGivesWayToTheScenes()
    {
        using var game = Playtest.Launch(Playtest.ReturningPlayer());
        var waitingRoom = LoadingMusic.Instance.Owner.Require<SoundSource>();
        // Nothing may start while the loading screen waits, though its own source is playing; once
        // the garage is entered a menu title starts and that source falls silent.
        Assert.Empty(game.Hear(() => game.Hurry(() => game.CanTap("LoadingScreen/Continue")).Wait(3)));
        Assert.True(waitingRoom.IsPlaying);

        Assert.Contains(game.Hear(() => game.EnterGarage().Wait(3)), Playlist.Menu.Titles.Contains);
        Assert.False(waitingRoom.IsPlaying);
    }

    [Fact]
    public void EveryControlSoundsOnceThroughTheMenuSoundsAndASilentOneClicks()
    {
        using var game = Playtest.InGarage(money: 50000, experience: 7000);
        Assert.Equal(["ClickSound"], game.Hear(() => game.Tap("Navigation/Quit").Wait(0.6f)));
        Assert.Equal(["ClickSound"], game.Hear(() => game.Tap("QuitPanel/Stay").Wait(0.6f)));
        game.OpenSettings("Sound");
        // Dragging may sound more than once on the way, so only the kind of sound is compared.
        Assert.Equal(["SliderSound"], game.Hear(() => game.Slide("MusicVolume/Slider", 0.3f)).Distinct());
        game.Press(Key.Escape).Wait(1);

        game.OpenWorkshop();
        (string Tile, string Back)[] tiles = [("RawStats", "Controls/Back"), ("TuneMenu/Paint", "Controls/Back"),
            ("TuneMenu/Mods", "ModList/Back")];
        foreach (var (tile, back) in tiles)
        {
            // ShowSound belongs to the panel that opens, so it is left out of the count for the
            // tile.
            Assert.Single(game.Hear(() => game.Tap(tile).Wait(0.2f)), sound => sound != "ShowSound");
            game.Wait(1).Tap(back).Wait(1.5f);
        }

        game.OpenMod(Mod.Nitro).Confirm().Tap("Equip").Wait(0.6f);
        Assert.Equal(["OptionChangeSound", "ShowSound"], game.Hear(() => game.Drag("EquipPanel/Nitro", "Slot1")));
    }

    [Fact]
    public void TheMainClipFollowsItsIntro()
    {
        using var game = Playtest.Stage();
        BGMController.Instance.PlayBGMWithIntro(GameSounds.DoorOpen, GameSounds.Countdown, loop: false);
        var mix = game.Engine.Audio.Connect();
        // Reading the mix moves it on, so this takes the intro out and the next second read is the
        // main clip's. Its peak must match that of the clip recorded alone.
        Recording.Of(mix, GameSounds.DoorOpen.Length);
        Assert.Equal(Recording.Of(GameSounds.Countdown).Peak, Recording.Of(mix, 1).Peak, 0.02f);
    }
}
