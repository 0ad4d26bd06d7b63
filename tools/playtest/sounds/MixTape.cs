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

    /// <summary>The sound of metal crumpling, which only a crash hard enough to dent a car makes.</summary>
    private readonly Sound crunch = Sound.Load("Audio/Car/Crunch");

    /// <summary>The gust of a traffic car brushing past, which only one going by within a few metres makes.</summary>
    private readonly Sound rush = GameSounds.NearMiss;

    /// <summary>
    /// While a take is being recorded: for each place, the mix and each group alone, and the crashes and close passes heard
    /// there.
    /// </summary>
    private (List<Vector2>[] Streams, List<double> Crashes, List<double> Passes, List<double> Joins)[]? places;

    /// <summary>The place in which the frame about to be played is heard, or −1 for none that is kept.</summary>
    private Func<int> where = () => 0;

    /// <summary>Where the last frame was heard.</summary>
    private int place = -1;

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
            if ((sound == crunch || sound == rush) && places is not null && place >= 0)
                (sound == crunch ? places[place].Crashes : places[place].Passes).Add((double)places[place].Streams[0].Count / Sound.SampleRate);
        };
    }

    /// <summary>Seconds of sound that the tape has played through, kept or not.</summary>
    public double Seconds { get; private set; }

    public Sound? LastTrack { get; private set; }

    /// <summary>When, in <see cref="Seconds"/>, the last track of a playlist began.</summary>
    public double LastTrackStart { get; private set; }

    public Take Record(string name, Action action) => Record([name], () => 0, action)[0];

    /// <summary>Records one stretch of play as a take for each place, such as out in the open and under a roof.</summary>
    /// <param name="where">Tells, before each frame is played, in which of the named places it is heard; −1 drops it.</param>
    public Take[] Record(string[] names, Func<int> where, Action action)
    {
        var takes = places = [.. names.Select(_ => (streams.Select(_ => new List<Vector2>()).ToArray(), new List<double>(), new List<double>(), new List<double>()))];
        this.where = where;
        action();
        places = null;
        var levels = Groups.ToDictionary(group => group, game.Engine.Audio.GetDecibels);
        return [.. names.Zip(takes, (name, take) =>
        {
            var recordings = take.Streams.Select(frames => new Recording([.. frames])).ToArray();
            return new Take(name, recordings[0], Groups.Zip(recordings.Skip(1)).ToDictionary(), levels, take.Crashes, take.Passes, take.Joins);
        })];
    }

    private void Capture()
    {
        var frames = new Vector2[(int)(game.FrameSeconds * Sound.SampleRate)];
        Seconds += (double)frames.Length / Sound.SampleRate;
        int before = place;
        place = places is null ? -1 : where();
        var kept = place >= 0 ? places![place].Streams : null;
        if (kept is [{ Count: > 0 } mix, ..] && place != before)
            places![place].Joins.Add((double)mix.Count / Sound.SampleRate);
        for (int i = 0; i < streams.Length; i++)
        {
            streams[i].Read(frames);
            kept?[i].AddRange(frames);
        }
    }
}

/// <summary>A stretch of the mix, with each group as it sounded in it.</summary>
/// <param name="Levels">The groups' levels in decibels at the end of the take.</param>
/// <param name="Crashes">The seconds into the take at which the player's car crashed hard enough to crumple.</param>
/// <param name="Passes">The seconds at which a traffic car began to rush past within a few metres.</param>
/// <param name="Joins">The seconds at which stretches recorded apart were put together, where the wave jumps.</param>
internal sealed record Take(
    string Name, Recording Mix, IReadOnlyDictionary<SoundGroup, Recording> Alone, IReadOnlyDictionary<SoundGroup, float> Levels,
    IReadOnlyList<double> Crashes, IReadOnlyList<double> Passes, IReadOnlyList<double> Joins)
{
    public Recording Music => Alone[SoundGroup.Music];
    public Recording Menus => Alone[SoundGroup.Menu];
}
