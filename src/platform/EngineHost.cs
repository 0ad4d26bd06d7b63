using Korvell.Platform.Services.Local;

namespace Korvell.Platform;

/// <summary>
/// Everything the outside world hands to an engine. The defaults touch no file of the player's and ask nothing of the
/// machine, so that an engine left to them plays the same on any machine and any day.
/// </summary>
public sealed record EngineHost
{
    public int Seed { get; init; }

    /// <summary>How many numbers a frame may draw before the dice give up; none sets no limit. See <see cref="Dice"/>.</summary>
    public int? MostDrawsAFrame { get; init; }

    public TimeProvider Calendar { get; init; } = new StoppedCalendar(new DateTimeOffset(2025, 6, 11, 12, 0, 0, TimeSpan.Zero));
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
