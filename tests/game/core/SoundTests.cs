using Korvell.Game.Core;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Tests.Game.Core;

public sealed class SoundTests
{
    [Fact]
    public void NoShippedSoundIsSilentClippedOrClicking()
    {
        using var game = Playtest.Stage();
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
        Assert.Equal(17, tracks.DistinctBy(track => track.BeatSeconds).Count());
    }

    [Fact]
    public void TheSprayIsPlayedBackToBackWhileClicksLayer()
    {
        using var game = Playtest.Stage(scene => scene.Add("Sounds").Add(new MenuSoundLibrary()));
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
    public void MusicWaitsForGameTimeThenGoesThroughThePlaylistEvenInAPause()
    {
        using var game = Playtest.Stage(scene => scene.Add(MusicController.Create(menu: false)));
        game.Engine.Time.Pace = 0;
        Assert.Empty(game.Hear(() => game.Wait(3)));
        Assert.Equal(-9.12f, game.Engine.Audio.GetDecibels(SoundGroup.Engine), 0.01f);

        game.Engine.Time.Pace = 1;
        var heard = game.Hear(() => game.Wait(3.2f));
        Assert.Equal(-13.98f, game.Engine.Audio.GetDecibels(SoundGroup.Music), 0.01f);

        (game.Engine.Time.Pace, game.FrameSeconds) = (0, 0.1f);
        heard.AddRange(game.Hear(() => game.Wait(8000)));
        Assert.Equal(Playlist.Game.Titles.Order(), heard.Distinct().Order());
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(heard[^1], Playlist.Game.Titles[PreferenceKeys.LastGameTrack.Value]);
    }

    [Fact]
    public void TheMainClipFollowsItsIntro()
    {
        using var game = Playtest.Stage();
        BGMController.Instance.PlayBGMWithIntro(GameSounds.DoorOpen, GameSounds.Countdown, loop: false);
        var mix = game.Engine.Audio.Connect();
        Recording.Of(mix, GameSounds.DoorOpen.Length);
        Assert.Equal(Recording.Of(GameSounds.Countdown).Peak, Recording.Of(mix, 1).Peak, 0.02f);
    }
}
