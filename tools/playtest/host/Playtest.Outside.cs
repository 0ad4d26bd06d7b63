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

    private bool RecordLink(string link)
    {
        openedLinks.Add(link);
        return true;
    }
}
