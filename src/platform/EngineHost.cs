using Korvell.Platform.Services.Local;

namespace Korvell.Platform;

/// <summary>Everything the outside world hands to an engine. The defaults touch no file of the player's.</summary>
public sealed record EngineHost
{
    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Stores Stores { get; init; } = new();
    public Log Log { get; init; } = new();

    /// <summary>The file behind the stores, when they have one.</summary>
    public ISaveStatus? Save { get; init; }

    /// <summary>The files that the services keep beside the save.</summary>
    public IDataFiles DataFiles { get; init; } = new MemoryFiles();

    /// <summary>Hands a checked link to the system, and tells whether it was taken.</summary>
    public Func<string, bool> LaunchLink { get; init; } = _ => false;

    public Func<Engine, OutsideServices> Services { get; init; } = LocalServices.Create;

    /// <summary>The system's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");
}
