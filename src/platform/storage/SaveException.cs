namespace Korvell.Platform.Storage;

/// <summary>The game must not start on this data folder. The message is one line for the player.</summary>
public sealed class SaveException(string message, Exception? cause = null) : Exception(message, cause);
