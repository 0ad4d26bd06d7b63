namespace Korvell.Platform.Storage;

/// <summary>The game's lasting state: the player's progress and the settings.</summary>
public sealed class Stores
{
    /// <summary>Raised between frames when the last one wrote something: the only moment at which a save is consistent.</summary>
    public event Action? Committed;

    public KeyValueStore Progress { get; } = new();
    public KeyValueStore Settings { get; } = new();

    /// <summary>Empties both stores.</summary>
    public void DeleteAll()
    {
        Progress.Clear();
        Settings.Clear();
    }

    internal void EndFrame()
    {
        Progress.Announce();
        Settings.Announce();
        if (!Progress.HasChanged && !Settings.HasChanged)
            return;

        Progress.HasChanged = Settings.HasChanged = false;
        Committed?.Invoke();
    }
}
