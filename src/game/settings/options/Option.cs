namespace Korvell.Game.Settings;

/// <summary>One setting: what it is called, where it is stored, how it reads and what it does.</summary>
public abstract class Option(string label)
{
    /// <summary>The language key of its name in the menu.</summary>
    public string Label => label;

    /// <summary>Until it is, the option has nothing to save: its value is not the player's.</summary>
    public bool IsLoaded { get; protected set; }

    /// <summary>The present value as the menu shows it.</summary>
    public abstract string Text { get; }

    /// <summary>Takes the stored value and puts it into effect.</summary>
    public abstract void Load();

    /// <summary>Stores the value and puts it into effect.</summary>
    public abstract void Save();

    /// <summary>Where the option stands in the menu and when it is loaded.</summary>
    public OptionPlace Place { get; private set; } = null!;

    public void Unload() => IsLoaded = false;

    internal void Declare(OptionPlace place) => Place = place;
}
