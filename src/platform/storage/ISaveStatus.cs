namespace Korvell.Platform.Storage;

/// <summary>What had to be done because the save could not be read.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The backup took over.</summary>
    FromBackup,

    /// <summary>There was no readable backup either, so the game starts afresh. The damaged files are kept.</summary>
    Lost,
}

/// <summary>What the player should be told about the save.</summary>
public interface ISaveStatus
{
    SaveRecovery Recovery { get; }

    /// <summary>Whether the last attempt to write failed. It is tried again until it works.</summary>
    bool IsFailing { get; }
}
