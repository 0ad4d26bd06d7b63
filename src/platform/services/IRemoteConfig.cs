namespace Korvell.Platform.Services;

/// <summary>Where the values of an answer come from.</summary>
public enum RemoteOrigin
{
    Defaults,
    Server,
}

/// <summary>The result of a fetch: whole numbers by key.</summary>
public sealed record RemoteAnswer(RemoteOrigin Origin, IReadOnlyDictionary<string, int> Values);

/// <summary>Numbers that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>A service that can't be reached answers with its defaults.</summary>
    void Fetch(Action<RemoteAnswer> answered);
}
