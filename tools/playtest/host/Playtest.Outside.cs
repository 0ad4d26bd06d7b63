namespace Korvell.Playtesting;

// What the game gives to the world outside it. Files and links outlast a restart.
public sealed partial class Playtest
{
    private readonly List<string> openedLinks = [];

    public MemoryFiles DataFiles { get; } = new();

    public IReadOnlyList<string> OpenedLinks => openedLinks;

    /// <summary>The file names of the sounds that start while something is done, such as "ClickSound".</summary>
    public List<string> Hear(Action action)
    {
        List<string> heard = [];
        Engine.Audio.Started += Note;
        action();
        Engine.Audio.Started -= Note;
        return heard;

        void Note(Sound sound) => heard.Add(Path.GetFileName($"{sound}"));
    }

    /// <summary>All that comes out of the speakers while something is done.</summary>
    public Recording Record(Action action)
    {
        var mix = Engine.Audio.Connect();
        List<Vector2> frames = [];
        BeforeFrame += Capture;
        action();
        BeforeFrame -= Capture;
        return new Recording([.. frames]);

        void Capture() => frames.AddRange(Recording.Of(mix, FrameSeconds).Frames);
    }

    private bool RecordLink(string link)
    {
        openedLinks.Add(link);
        return true;
    }
}
