namespace Korvell.Playtesting;

/// <summary>The machine and the day that a playtest pretends to run on.</summary>
public sealed record PlaytestOptions
{
    /// <summary>What a playtest gets when it asks for nothing else. The shots verb sets it for each size and language.</summary>
    public static PlaytestOptions Default { get; internal set; } = new();

    public int Seed { get; init; } = 1;
    public DateTime Date { get; init; } = new(2025, 6, 11, 12, 0, 0);
    public string SystemLanguage { get; init; } = "en";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public ISaveStatus? Save { get; init; }

    /// <summary>The text of a services.json in the data folder, if there is to be one.</summary>
    public string? ServicesJson { get; init; }
}
