/*
 * Loads the ledger from the data folder at first use and answers from memory afterwards. A report
 * that changes the ledger ends in Save, which writes it whole and then raises Changed. Entries are
 * keyed by the configured identifier, or by the name passed in where none is configured.
 */
using System.Text.Json;

namespace Korvell.Platform.Services.Local;

/// <summary>Keeps achievements, and the player's own successive records as leaderboards, in the data folder.</summary>
public sealed class LocalGamesService(Engine engine) : IGamesService, IGamesRecords
{
    public const string FileName = "achievements.json";
    public const int EntriesPerBoard = 3;

    private Ledger Kept => field ??= JsonFiles.Load(engine.Host, FileName, ParseLedger) ?? new([], []);

    public event Action? Changed;

    private DateOnly Today => DateOnly.FromDateTime(engine.LocalNow);

    /// <summary>The one local player is always signed in.</summary>
    public void SignIn()
    {
    }

    public void ReportProgress(string achievement, double percent)
    {
        // Progress below 100 is not stored. TryAdd keeps the first day, so a repeated report is
        // neither saved nor announced again.
        if (percent < IGamesService.Complete || !Kept.Achievements.TryAdd(IdOf(achievement), Today))
            return;

        Save();
        engine.Services.Screens?.AnnounceAchievement(achievement);
    }

    public void AddSteps(string achievement, int steps)
    {
        // Steps add up over calls and are passed on as per cent: 95 and then 5 reach 100 and earn
        // the achievement.
        int reached = Kept.Steps.GetValueOrDefault(IdOf(achievement)) + steps;
        Kept.Steps[IdOf(achievement)] = reached;
        Save();
        ReportProgress(achievement, reached);
    }

    public void ReportScore(string leaderboard, long score)
    {
        var entries = ScoresOf(leaderboard);
        // An empty board counts as 0, so a first score must exceed that; a tie with the best is
        // dropped.
        if (score <= (entries.FirstOrDefault()?.Score ?? 0))
            return;

        // With 50, 40 and 30 on the board, a 60 leaves 60, 50 and 40.
        Kept.Leaderboards[IdOf(leaderboard)] = [new(score, Today), .. entries.Take(EntriesPerBoard - 1)];
        Save();
    }

    public void ShowAchievements() => engine.Services.Screens?.ShowAchievements(this);

    public void ShowLeaderboards() => engine.Services.Screens?.ShowLeaderboards(this);

    public DateOnly? UnlockedOn(string achievement) => Kept.Achievements.TryGetValue(IdOf(achievement), out var day) ? day : null;

    public IReadOnlyList<LeaderboardEntry> ScoresOf(string leaderboard) => Kept.Leaderboards.GetValueOrDefault(IdOf(leaderboard), []);

    private static Ledger ParseLedger(string json)
    {
        var ledger = JsonFiles.Parse<Ledger>(json);
        // The serializer does not check array elements for null, so they are looked for here; the
        // exception makes Load log the file and return null.
        bool hasGaps = ledger.Leaderboards.Values.Any(entries => entries is null || entries.Any(entry => entry is null));
        return hasGaps ? throw new JsonException("A leaderboard holds a null.") : ledger;
    }

    private string IdOf(string name) => engine.Services.Configuration.GamesServiceIds.GetValueOrDefault(name, name);

    private void Save()
    {
        JsonFiles.Save(engine.Host, FileName, Kept);
        Changed?.Invoke();
    }

    /// <summary>The content of the file, by the service's identifiers.</summary>
    private sealed record Ledger(Dictionary<string, DateOnly> Achievements, Dictionary<string, LeaderboardEntry[]> Leaderboards)
    {
        public Dictionary<string, int> Steps { get; init; } = [];
    }
}
