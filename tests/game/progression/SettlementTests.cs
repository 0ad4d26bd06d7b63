/*
 * Calls Settlement.Settle directly with made-up run summaries, so that pay, experience, levels,
 * records and medals can be checked without driving. Start opens a stage with the game type and
 * small traffic already stored. The tests then set further stored keys, because Settle takes type,
 * traffic, mode and level from there and only the run's own figures from the summary. The outcome
 * is read back from the same static keys and the wallet.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Tests.Game.Progression;

public sealed class SettlementTests
{
    /// <summary>
    /// Pays 10000 / 100 + 15000 / 15 + 2 * 10 = 1120 before the factor for traffic and mode, so 896
    /// at 0.8. Tests change copies of it through with expressions.
    /// </summary>
    private static readonly RunSummary LongRun = new() { Score = 10000, Distance = 15000, NearMisses = 2 };

    /// <summary>
    /// Experience is a share of the pay that depends on the level: none at level 4, about 1% of
    /// 5290 at level 5 and 2% of 896, which is 17.92, at level 10.
    /// </summary>
    [Theory]
    [InlineData(TrafficDensity.Small, RidingMode.Forward, 4, 896, 0)]
    [InlineData(TrafficDensity.Small, RidingMode.Forward, 10, 896, 17.92f)]
    [InlineData(TrafficDensity.Medium, RidingMode.Backward, 5, 5290, 52.89f)]
    [InlineData(TrafficDensity.Big, RidingMode.Both, 0, 7364, 0)]
    public void ARunPaysByTrafficAndModeAndGivesExperienceByLevel(
        TrafficDensity traffic, RidingMode mode, int level, int money, float gain)
    {
        using var game = Start(GameType.Daily);
        (RunKeys.Traffic.Value, RunKeys.Mode.Value, ProfileKeys.Level.Value) = (traffic, mode, level);

        Settlement.Settle(LongRun);

        Assert.Equal((money, level), (Wallet.Money, ProfileKeys.Level.Value));
        Assert.Equal(gain, ProfileKeys.Experience.Value, 0.01f);
    }

    // Mission 5 pays 5000 money and 400 experience, and as its bonus one gem and 500 experience.
    [Theory]
    [InlineData(PassState.NotPassed, PassState.NotPassed, 896, 0, 0)]
    [InlineData(PassState.Silver, PassState.Gold, 5896, 0, 400)]
    [InlineData(PassState.Gold, PassState.Silver, 5896, 1, 900)]
    [InlineData(PassState.Gold, PassState.Gold, 5896, 0, 400)]
    public void AMissionPaysItsRewardEveryTimeAndItsBonusOnce(
        PassState now, PassState before, int money, int gems, float experience)
    {
        using var game = Start(GameType.Story);
        (StoryKeys.Mission.Value, StoryKeys.Passed(5).Value) = (5, before);

        Settlement.Settle(LongRun with { PassState = now, Mission = VehicleStats.Instance.storyHolder[5] });

        Assert.Equal((money, gems, experience), (Wallet.Money, Wallet.Gems, ProfileKeys.Experience.Value));
        // The better result stays stored: a silver run after a gold one is paid again but leaves
        // gold in place. This relies on PassState values rising with the result.
        Assert.Equal(now > before ? now : before, StoryKeys.Passed(5).Value);
    }

    /// <summary>
    /// In the first case 10 + Top is cut back to Top by Math.Min below, so it expects the highest
    /// level however far the experience would reach.
    /// </summary>
    [Theory]
    [InlineData(10, 1_000_000_000, PlayerLevels.Top)]
    [InlineData(5, 25_000_000, 3)]
    public void LevelsAreStoredAtOnceHoweverManyAreGainedAndMoneyStopsAtItsLargest(int level, float score, int levelsAbove)
    {
        using var game = Start(GameType.TimeAttack);
        (ProfileKeys.Level.Value, ProfileKeys.Experience.Value) = (level, PlayerLevels.Threshold(level));
        // Leaves room for five coins only, so a plain addition of the pay would overflow int.
        Wallet.Add(money: int.MaxValue - 5);

        Settlement.Settle(new RunSummary { Score = score * 7 });

        Assert.Equal((int.MaxValue, Math.Min(level + levelsAbove, PlayerLevels.Top)), (Wallet.Money, ProfileKeys.Level.Value));
    }

    [Fact]
    public void TotalsAddUpAndBestsOnlyRiseWhileAFreeRideKeepsNothing()
    {
        using var game = Start(GameType.TimeAttack);
        Settlement.Settle(LongRun with { MaxCombo = 4, HighestSpeed = 150, TimeAttackSeconds = 70 });
        // Worse than the first run in score, combo and speed but longer in time attack, where the
        // higher number of seconds is the best. Near misses add up to 2 + 2 = 4.
        Settlement.Settle(LongRun with { Score = 1, MaxCombo = 2, HighestSpeed = 90, TimeAttackSeconds = 80 });
        int money = Wallet.Money;
        RunKeys.GameType.Value = GameType.FreeRide;
        // This score would beat the record and its near misses would raise the totals to 6 if a
        // free ride were kept.
        Settlement.Settle(LongRun with { Score = 99999 });

        Assert.All([StatisticsKeys.Player, StatisticsKeys.Car(0)], totals =>
            Assert.Equal((4, 4), (totals.NearMisses.Value, totals.MaxCombo.Value)));
        Assert.Equal((money, 150f), (Wallet.Money, StatisticsKeys.HighestSpeed(0).Value));
        Assert.Equal(10000, RunKeys.BestScore("", RidingMode.Forward, TrafficDensity.Small, 0).Value);
        Assert.Equal(80, RunKeys.BestTimeAttack("", RidingMode.Forward, TrafficDensity.Small, 0).Value);
    }

    [Fact]
    public void MedalsNeedMoreThanTheirThresholdsAndTimesAreCutNotRounded()
    {
        var wrongWay = ResultLine.All.Single(line => line.Name == "WrongWay");
        // The comparison is strict: 2500 earns nothing while 2501 earns the first medal.
        Assert.Equal([0, 0, 1, 3], new[] { 3.0, 2500, 2501, 10001 }.Select(wrongWay.Medal));
        // 3725.5 seconds are 1 hour, 2 minutes and 5.5 seconds, and the half is dropped. Clock
        // keeps one decimal, so 65.37 ends in .3 and not .4.
        Assert.Equal(("01:02:05", "00:00:59", "01:05.3"),
            (Figures.Duration(3725.5), Figures.Duration(59.99), Figures.Clock(65.37)));
    }

    private static Playtest Start(GameType type) =>
        CoreStage.Start(() => (RunKeys.GameType.Value, RunKeys.Traffic.Value) = (type, TrafficDensity.Small));
}
