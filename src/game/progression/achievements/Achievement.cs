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

    public void ShowAchieventsUI() => Games.ShowAchievements();

    public void ShowLeaderboardUI() => Games.ShowLeaderboards();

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

    /// <summary>The checker. It looks at one statistic a frame.</summary>
    private IEnumerator<Wait> Ciekerol()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var board in Leaderboard.All)
        {
            int score = (int)board.Best();
            if (score > 0 || board.ListsZero)
                AddScoreToLeaderboard(board.Id, score);

            yield return Wait.Frame;
        }

        foreach (var feat in Feat.All)
        {
            Check(feat, feat.Statistic());
            yield return Wait.Frame;
        }
    }
}
