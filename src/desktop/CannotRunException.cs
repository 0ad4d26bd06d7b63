namespace Korvell.Desktop;

/// <summary>Something about the machine or the command line stops the game; the message is one line for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
