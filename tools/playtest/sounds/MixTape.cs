using Korvell.Game.Core;

namespace Korvell.Playtesting;

/// <summary>
/// Everything the speakers play from the moment it is threaded, and each group alone beside it, mixed by the engine as the
/// game goes and kept only while a take is being recorded.
/// </summary>
internal sealed class MixTape
{
    private readonly Playtest game;

    private static readonly SoundGroup[] Groups = Enum.GetValues<SoundGroup>();

    /// <summary>The mix, then each group alone.</summary>
    private readonly ISampleStream[] streams;

    private readonly HashSet<Sound> tracks = [.. Playlist.Menu.Tracks, .. Playlist.Game.Tracks];
    private List<Vector2>[]? recording;

    public MixTape(Playtest game)
    {
        this.game = game;
        var mixer = game.Engine.Audio;
        streams = [mixer.Connect(), .. Groups.Select(mixer.Solo)];
        game.BeforeFrame += Capture;
        mixer.Started += sound =>
        {
            if (tracks.Contains(sound))
                (LastTrack, LastTrackStart) = (sound, Seconds);
        };
    }

    /// <summary>Seconds of sound that the tape has played through, kept or not.</summary>
    public double Seconds { get; private set; }

    public Sound? LastTrack { get; private set; }

    /// <summary>When, in <see cref="Seconds"/>, the last track of a playlist began.</summary>
    public double LastTrackStart { get; private set; }

    public Take Record(string name, Action action)
    {
        var take = recording = [.. streams.Select(_ => new List<Vector2>())];
        action();
        recording = null;
        var recordings = take.Select(frames => new Recording([.. frames])).ToArray();
        var levels = Groups.ToDictionary(group => group, game.Engine.Audio.GetDecibels);
        return new Take(name, recordings[0], Groups.Zip(recordings.Skip(1)).ToDictionary(), levels);
    }

    private void Capture()
    {
        var frames = new Vector2[(int)(game.FrameSeconds * Sound.SampleRate)];
        Seconds += (double)frames.Length / Sound.SampleRate;
        for (int i = 0; i < streams.Length; i++)
        {
            streams[i].Read(frames);
            recording?[i].AddRange(frames);
        }
    }
}

/// <summary>A stretch of the mix, with each group as it sounded in it.</summary>
/// <param name="Levels">The groups' levels in decibels at the end of the take.</param>
internal sealed record Take(
    string Name, Recording Mix, IReadOnlyDictionary<SoundGroup, Recording> Alone, IReadOnlyDictionary<SoundGroup, float> Levels)
{
    public Recording Music => Alone[SoundGroup.Music];
    public Recording Menus => Alone[SoundGroup.Menu];
}
