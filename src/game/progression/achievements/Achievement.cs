using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>Tells the games service, at every start of the garage, all that the saved statistics have earned.</summary>
public sealed class Achievement : Sole<Achievement>
{
    private const float StartDelay = 5;

    private static IGamesService Games => Engine.Services.Games;

    public static void UnlockAchievement(string id) => Games.ReportProgress(id, IGamesService.Complete);

    public static void AchievementCarOwned() => Check(Feat.Cars, Feat.Cars.Statistic());

    public static void AchievementMaxedStats(int car) => Check(Feat.MaxedStats, Feat.MaxedStatsOf(car));

    public static void AchiemeventMaxedMod(int car) => Check(Feat.MaxedMods, Feat.MaxedModsOf(car));

    public void IncrementAchievements(string id, int steps) => Games.AddSteps(id, steps);

    public void AddScoreToLeaderboard(string id, int score) => Games.ReportScore(id, score);

    // The checker waits for the sign-in and then reports one thing a frame, so a screen opened before it has done would
    // show the records from before the last run: opening one reports everything first.
    public void ShowAchieventsUI()
    {
        ReportEverything();
        Games.ShowAchievements();
    }

    public void ShowLeaderboardUI()
    {
        ReportEverything();
        Games.ShowLeaderboards();
    }

    public void CheckAll() => Run(Ciekerol());

    protected override void OnCreate() => Run(StartEn());

    protected override void OnStart()
    {
        // The first garage is loaded beside the start-up scene, so it may not be the active one yet.
        if (Engine.Scenes.Loaded.Any(scene => scene.Name == SceneNames.Garage))
            CheckAll();
    }

    private static void Check(Feat feat, float reached)
    {
        foreach (var (id, _) in feat.Tiers.Where(tier => reached >= tier.Threshold))
            UnlockAchievement(id);
    }

    private static IEnumerator<Wait> StartEn() => Routine.Then(Wait.Seconds(StartDelay), Games.SignIn);

    /// <summary>Each leaderboard's report, then each feat's.</summary>
    private IEnumerable<Action> Checks() =>
    [
        .. Leaderboard.All.Select<Leaderboard, Action>(board => () => Report(board)),
        .. Feat.All.Select<Feat, Action>(feat => () => Check(feat, feat.Statistic())),
    ];

    private void Report(Leaderboard board)
    {
        int score = (int)board.Best();
        if (score > 0 || board.ListsZero)
            AddScoreToLeaderboard(board.Id, score);
    }

    private void ReportEverything()
    {
        foreach (var check in Checks())
            check();
    }

    /// <summary>The checker. It looks at one statistic a frame.</summary>
    private IEnumerator<Wait> Ciekerol()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var check in Checks())
        {
            check();
            yield return Wait.Frame;
        }
    }
}
