namespace Korvell.Playtesting.Shots;

/// <summary>Takes a picture of a game as it stands.</summary>
internal delegate void Snap(Playtest game, string name);

/// <summary>A walk through some of the game, with pictures on the way. A file is named after its set and picture.</summary>
internal abstract class ShotSet
{
    public abstract string Name { get; }

    /// <summary>Whether the pictures show text, and are therefore taken in each language.</summary>
    public virtual bool ShowsText => true;

    public abstract void Take(Snap snap);
}
