namespace Korvell.Platform.Services;

public enum RemoteOrigin
{
    Defaults,
    Server,
}

public sealed record RemoteAnswer(RemoteOrigin Origin, IReadOnlyDictionary<string, int> Values);

/// <summary>Numbers that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>A service that can't be reached answers with its defaults.</summary>
    void Fetch(Action<RemoteAnswer> answered);
}
