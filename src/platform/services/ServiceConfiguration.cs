namespace Korvell.Platform.Services;

/// <summary>The identifiers, prices and addresses of services.json. An empty address is one that is not configured.</summary>
public sealed record ServiceConfiguration
{
    public const string FileName = "services.json";

    public required string SupportAddress { get; init; }

    public required string Website { get; init; }

    /// <summary>By mod index.</summary>
    public required IReadOnlyList<string> ModVideos { get; init; }

    public required IReadOnlyList<string> Friends { get; init; }

    /// <summary>By product id.</summary>
    public required IReadOnlyDictionary<string, string> Prices { get; init; }

    /// <summary>The games service's identifier for an achievement or leaderboard, where it has one of its own.</summary>
    public required IReadOnlyDictionary<string, string> GamesServiceIds { get; init; }
}
