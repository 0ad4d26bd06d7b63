namespace Korvell.Platform.Audio.Synthesis;

/// <summary>A sound or a piece of music as a list of notes, with the room it is played in.</summary>
public sealed class Score : Sound
{
    private const float EchoBeats = 0.75f;

    /// <param name="loopSeconds">For a sound made to repeat, the time after which its notes start again; otherwise 0.</param>
    public Score(string name, IEnumerable<Note> notes, float tempo, float gain, float roomSeconds, float loopSeconds)
    {
        Name = name;
        Notes = [.. notes.OrderBy(note => note.Start)];
        BeatSeconds = 60 / tempo;
        Gain = gain;
        RoomSeconds = Notes.Any(note => note.Tone.Room > 0) ? roomSeconds : 0;
        EchoSeconds = Notes.Any(note => note.Tone.Echo > 0) ? EchoBeats * BeatSeconds : 0;
        Length = loopSeconds > 0 ? loopSeconds : Notes.Max(note => note.End) + Math.Max(RoomSeconds / 2, EchoSeconds * 4);
    }

    public string Name { get; }

    public IReadOnlyList<Note> Notes { get; }

    public float BeatSeconds { get; }

    public float Gain { get; }

    public float RoomSeconds { get; }

    public float EchoSeconds { get; }

    /// <summary>Where each stretch of a song begins and how long it lasts, in the order played; none for an effect.</summary>
    public IReadOnlyList<ScorePart> Parts { get; init; } = [];

    public override float Length { get; }

    public override ISampleStream Perform(bool loop) => new Performance(this, loop);

    public override string ToString() => Name;
}

/// <summary>One stretch of a song, such as its intro, a verse or a break, in seconds from the song's start.</summary>
public readonly record struct ScorePart(string Name, float Start, float Seconds);
