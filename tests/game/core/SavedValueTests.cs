/*
 * Covers the rules between stored values and what the game reads: the names of keys, the limits on
 * numbers, the wallet's arithmetic and the level worked out from experience. Key names and levels
 * are plain calculations; the other tests start a core stage for its stores.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.Core;

public sealed class SavedValueTests
{
    [Fact]
    public void KeysWithNumbersKeepTheSpellingOfExistingSaves()
    {
        // Numbers are joined with no separator, and odd spellings count too: under a changed name,
        // a value in an existing save would no longer be found.
        Assert.Equal("Level_753", CarKeys.Level(7, 5, 3).Name);
        Assert.Equal("Car Max Combo3", StatisticsKeys.Car(3).MaxCombo.Name);
        Assert.Equal("Christmass 264", GiftKeys.PresentTaken(26, 4).Name);
        Assert.Equal("Nitrous Power 2", GiftKeys.PresentStat(2, Mod.Nitro, ModStat.Factor).Name);
        Assert.Equal(
            "Map Score DeadValley_01205", RunKeys.BestScore(SceneNames.Desert, RidingMode.Both, TrafficDensity.Small, 5).Name);
    }

    [Theory]
    [InlineData(99999, 0, 50, 101, 140)]
    [InlineData(-3, 0, 0, 1, 90)]
    public void StoredNumbersOutOfRangeReadAsTheNearestValidOnes(int stored, int car, int level, int mission, float topSpeed)
    {
        using var game = CoreStage.Start();
        // One number goes into every key, yet each has its own limits: 99999 reads as level 50 and
        // mission 101, -3 as level 0 and mission 1. The car falls back to 0 both times, and the
        // slot to empty.
        foreach (string key in (string[])["Current Car", "PlayerLevel", "MissionID", "Level_002", "FirstModInt 0", "ModeInt"])
            game.Engine.Stores.Progress.Set(key, stored);

        var data = VehicleStats.Instance;
        Assert.Equal((car, level, mission), (CarTables.Current.Car, ProfileKeys.Level.Value, data.CurrentMission.storyID));
        Assert.Equal(topSpeed, CarTables.All[0][RawStat.TopSpeed].Value);
        Assert.Null(CarKeys.Slot(0, 0).Value);
        Assert.Equal(RidingMode.Both, RunKeys.Mode.Or(RidingMode.Both));
    }

    [Fact]
    public void TheWalletPaysInFullOrNotAtAllAndNeverOverflows()
    {
        using var game = CoreStage.Start(() => Wallet.Balance = new Price(100, 5));

        // One gem short, so the coins must stay as well; the next payment needs all 100 of them.
        Assert.False(Wallet.TryPay(new Price(100, 6)));
        Assert.True(Wallet.TryPay(new Price(100, 2)));
        Assert.Equal(new Price(0, 3), Wallet.Balance);

        // 0 coins less 1 stays 0, and 3 gems plus the largest int stops at the largest int.
        Wallet.Add(money: -1, gems: int.MaxValue);
        Assert.Equal(new Price(0, int.MaxValue), Wallet.Balance);
    }

    /// <summary>
    /// The stored level is a floor that low experience does not pull down. Level 3 begins at 4500
    /// and takes 2500, so 5000 gives 500 gained and a fill of 0.2. At level 50 nothing more is
    /// gained and the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(0, 999, 0, 999, 0.999f)]
    [InlineData(0, 1000, 1, 0, 0)]
    [InlineData(0, 563000, 46, 0, 0)]
    [InlineData(0, 587500, 47, 0, 0)]
    [InlineData(0, 662500, 50, 0, 1)]
    [InlineData(0, 9000000, 50, 0, 1)]
    [InlineData(50, 7000, 50, 0, 1)]
    [InlineData(4, 1000, 4, 0, 0)]
    [InlineData(3, 5000, 3, 500, 0.2f)]
    public void TheLevelAndTheExperienceWithinItComeFromOneRule(
        int stored, float experience, int level, float gained, float fill)
    {
        var standing = PlayerLevels.StandingOf(stored, experience);
        Assert.Equal((level, gained), (standing.Level, standing.Gained));
        Assert.Equal(fill, standing.Fill, 0.0001f);
    }
}
