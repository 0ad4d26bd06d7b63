namespace Korvell.Playtesting;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlaytestException(string message) : Exception(message);
