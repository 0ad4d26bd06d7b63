/*
 * Follows achievements and leaderboard scores from the stored statistics, through the garage or a
 * direct check, to the local games service and its screens. The tests arrange statistics around
 * the limits, then read the service itself or what the screens display. They cover reporting on
 * entering the garage, keeping unlocks over a restart, and refreshing screens straight after a run
 * or while open. The last test calls the workshop's checks by hand.
 */
using System.Globalization;
using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.VehicleTables;
using Korvell.Platform.Services.Local;
using static Korvell.Game.Progression.GamesServiceIds;

namespace Korvell.Tests.Game.Progression;

public sealed class AchievementTests
{
    /// <summary>
    /// Looked up on each use, so it follows the engine that is current after a restart.
    /// </summary>
    private static LocalGamesService Service => (LocalGamesService)Engine.Current.Services.Games;

    /// <summary>
    /// Lists ids in the order of Feat.All, not in the order of unlocking, so expected lists must
    /// follow the catalogue. The query is lazy and asks the service afresh each time it is walked.
    /// </summary>
    private static IEnumerable<string> Unlocked =>
        Feat.All.SelectMany(feat => feat.Tiers).Select(tier => tier.Id).Where(id => Service.UnlockedOn(id) is not null);

    [Fact]
    public void TheGarageReportsWhatIsEarnedAndTheScreensShowItAfterARestart()
    {
        // The values sit around the limits. Speeds of 140 and 210 on two cars earn both the 150
        // and the 200 feat, so the best car counts. High speed at exactly 50,000 m earns its 50 km
        // feat, while 49,999 m of wrong way earns nothing.
        using var game = Playtest.InGarage(experience: PlayerLevels.Threshold(5), arrange: () =>
        {
            (StatisticsKeys.HighestSpeed(0).Value, StatisticsKeys.HighestSpeed(7).Value) = (140, 210);
            (StatisticsKeys.Player.WrongWayMetres.Value, StatisticsKeys.Player.HighSpeedMetres.Value) = (49_999, 50_000);
            StatisticsKeys.Player.MaxCombo.Value = 10;
            (StoryKeys.Passed(1).Value, StoryKeys.Passed(101).Value) = (PassState.Silver, PassState.Gold);
            RunKeys.BestScore(SceneNames.Downtown, RidingMode.Forward, TrafficDensity.Big, 0).Value = 900;
            RunKeys.BestScore(SceneNames.Desert, (RidingMode)2, TrafficDensity.Big, 7).Value = 1234.9f;
            RunKeys.BestTimeAttack(SceneNames.Outskirts, RidingMode.Forward, TrafficDensity.Medium, 3).Value = 77.7f;
        });
        Assert.Equal(
            [achievement_reach_150_kph, achievement_reach_200_kph, achievement_high_speed_50_km,
                achievement_level_5, achievement_combo_x4,
                achievement_combo_x8],
            Unlocked);
        // Scores are cut to whole numbers: 77.7 is sent as 77, and 1234.9 as 1234, which wins over
        // the 900 from another map at the same traffic. Boards with nothing to report stay null,
        // and a board with two scores would make SingleOrDefault throw.
        Assert.Equal(
            [2, 1, 77, null, null, 1234],
            Leaderboard.All.Select(board => Service.ScoresOf(board.Id).SingleOrDefault()?.Score));

        // The statistic now falls below the limit, yet the feat must still show as earned after
        // the restart and must not be announced a second time.
        StatisticsKeys.HighestSpeed(7).Value = 90;
        game.Restart().EnterGarage().DismissHint().Tap("Navigation/Achievements");
        Assert.True(game.Sees($"{achievement_reach_200_kph}/Earned") && game.SeesText("6 of 34") && !game.Sees("Announcement"));
        game.Press(Key.Escape).Tap("Navigation/Leaderboards");
        Assert.Single(game.Texts, "1234");
    }

    [Fact]
    public void TheGamesScreensOpenedAsSoonAsThePlayerIsBackShowWhatTheRunHasJustSetAndEarned()
    {
        // The old record is only 2, so a short run beats it, and the mod time set below is half a
        // second under 60, so holding Q for two seconds passes it. Constant gas keeps the car
        // moving with no key held.
        var record = RunKeys.BestScore(SceneNames.Downtown, RidingMode.Forward, TrafficDensity.Small, 0);
        using var game = Playtest.InGarage(experience: 5000, arrange: () =>
        {
            (RunKeys.Traffic.Value, ControlKeys.Gas.Value, record.Value) = (TrafficDensity.Small, GasMode.Constant, 2);
            StatisticsKeys.Player.ModSeconds.Value = 59.5f;
        });
        // The first reading comes after a pause, so that the garage has finished reporting; the
        // second one below deliberately has none.
        var (before, earned) = Shown(game.Wait(6));
        Assert.Equal("2", before);

        game.Open(GameType.TimeAttack).Tap($"{SceneNames.Downtown}/Choose").Press(Key.Enter).Continue().StartRun();
        game.Wait(8).Hold(Key.Q, seconds: 2).Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(3).Tap("Further");

        // The player hurries the fly-in on and is at the screens at once.
        game.Continue().Press(Key.Enter).WaitFor("Navigation/Leaderboards");
        Assert.True(record.Value > 2 && StatisticsKeys.Player.ModSeconds.Value >= 60);
        // Exactly one more feat is expected, so a run that unlocked a second one would fail here.
        Assert.Equal(($"{(int)record.Value}", earned + 1), Shown(game));

        // Closes each screen after reading it, so it can be called again from the garage. The
        // count is the first word of a text such as "6 of 34".
        static (string Record, int Earned) Shown(Playtest game)
        {
            string score = game.Tap("Navigation/Leaderboards").Text($"{leaderboard_score_record_with_small_traffic}/MedalGold/Score");
            string count = game.Press(Key.Escape).Tap("Navigation/Achievements").Text("Achievements/Count");
            game.Press(Key.Escape);
            return (score, int.Parse(count.Split(' ')[0], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>What the games service may be told while one of its screens is open, and where that screen shows it.</summary>
    public static TheoryData<string, Action, string, string> ToldWhileOpen => new()
    {
        { "Leaderboards", () => Service.ReportScore(leaderboard_time_attack, 155), $"{leaderboard_time_attack}/MedalGold", "155 s" },
        { "Achievements", () => Achievement.UnlockAchievement(achievement_reach_150_kph), $"{achievement_reach_150_kph}/Earned", "" },
    };

    [Theory]
    [MemberData(nameof(ToldWhileOpen))]
    public void AnOpenGamesScreenFollowsWhatTheServiceIsToldMeanwhile(string screen, Action tell, string path, string text)
    {
        using var game = Playtest.InGarage().Wait(6).Tap($"Navigation/{screen}");
        // The entry must be absent first, or seeing it later would not show that the open screen
        // had been updated.
        Assert.False(game.Sees(path));

        tell();
        Assert.True(game.Frames(1).Sees(path));
        Assert.Contains(text, game.Text(path), StringComparison.Ordinal);
    }

    [Fact]
    public void TheWorkshopsChecksNeedEveryRawStatAndAllButAModsLastStat()
    {
        using var game = CoreStage.Start();
        var car = CarTables.All[3];
        // Holds all raw stats of car 3 and those of the Boom mod except its last, which is left
        // alone throughout.
        var stats = car.Category(Categories.Raw).Concat(car.Category(Mod.Boom.Category()).SkipLast(1)).ToList();
        // After all are raised, the first and the last each drop one level. One is a raw stat and
        // the other a Boom stat, so both checks miss by a single level.
        stats.ForEach(stat => stat.Level = stat.TopLevel);
        (stats[0].Level, stats[^1].Level) = (stats[0].TopLevel - 1, stats[^1].TopLevel - 1);
        // Two cars are not enough for the feat; car 3 makes the third further down.
        CarKeys.Owned(0).Value = CarKeys.Owned(7).Value = true;
        Assert.Empty(Check());

        stats.ForEach(stat => stat.Level = stat.TopLevel);
        CarKeys.Owned(3).Value = true;
        // The mod counts as maxed although its last stat was never raised.
        Assert.Equal([achievement_own_3_cars, achievement_max_stats, achievement_maxed_mod], Check());

        static IEnumerable<string> Check()
        {
            Achievement.AchievementCarOwned();
            Achievement.AchievementMaxedStats(3);
            Achievement.AchiemeventMaxedMod(3);
            return Unlocked;
        }
    }
}
