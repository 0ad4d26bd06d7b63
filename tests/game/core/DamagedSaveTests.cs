using System.Text.RegularExpressions;
using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Garage;
using Korvell.Game.Settings;
using Korvell.Game.VehicleTables;
using Korvell.Tests.Game.Daily;

namespace Korvell.Tests.Game.Core;

public sealed partial class DamagedSaveTests
{
    /// <summary>
    /// Each save holds one damaged value in every stored number and text: the largest or the least that its type holds,
    /// a little below 0, or far beyond what the game writes, and texts that no screen could have typed.
    /// </summary>
    public static TheoryData<int, float, string> Saves => new()
    {
        { int.MaxValue, float.MaxValue, new string('W', 500) },
        { int.MinValue, -float.MaxValue, "" },
        { -1, -1e6f, " " },
        { 1000, 1e9f, "\0\n" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void ASaveWhoseEveryValueIsDamagedOpensEveryScreenWholeAndReadsAsTheGameWouldWriteIt(
        int number, float figure, string text)
    {
        List<string> faults = [];
        using var game = Playtest.Launch(Playtest.ReturningPlayer(arrange: () => Damage(number, figure, text)));

        // Notes what is wrong with the screen that the game has reached, and leaves it with a key if one is given.
        void Look(string screen, Playtest reached, Key? then = null)
        {
            faults.AddRange(LayoutCheck.Faults(reached.Engine.Ui).Select(fault => $"{screen}: {fault}"));
            faults.AddRange(reached.Texts.Where(shown => NegativeFigure().IsMatch(shown)).Select(shown => $"{screen}: {shown}"));
            if (then is { } key)
                reached.Press(key).Wait(0.5f);
        }

        // The music of the garage begins as it flies in, before the settings are loaded, at the level that they will show.
        var music = GameOptions.Instance.Sound.Music;
        Assert.Equal(20 * MathF.Log10(music.Value), game.Continue().Wait(1).Engine.Audio.GetDecibels(SoundGroup.Music), 0.01f);
        Look("garage", game.Hurry(() => GarageCameraMove.Instance.HasLanded).DismissHint().Wait(3));
        string name = text.Length > ProfileKeys.LongestName ? LocalizationManager.Text("OPT_44") : text;
        Assert.Equal(name, game.Text("Header/Name"));
        Assert.Equal(NPCcarData.StarterPaint(CarKeys.StarterCar), StoredPaint.Load(CarKeys.StarterCar));

        foreach (string tab in (string[])["Game", "Sound", "Graphics"])
            Look($"{tab} settings", game.OpenSettings(tab).Wait(1), then: Key.Escape);
        game.Wait(1);
        Assert.False(LoadingScreenBarSystem.IsShown);
        Assert.Equal((LocalizationManager.English, LocalizationManager.English),
            (PreferenceKeys.Language.Value, LocalizationManager.Instance.languageInt));

        // Whatever a day's missions and gift are found to be, collecting them pays what a day may, or nothing.
        var before = Wallet.Balance;
        Look("gift", game.Tap("Navigation/Gift").Wait(1));
        if (game.Tap("DailyGift/Collect").Wait(0.5f).Sees("Refusal"))
            game.Press(Key.Escape).Wait(0.5f);
        game.Press(Key.Escape).Wait(0.5f);
        Look("daily missions", game.Open(GameType.Daily).Wait(1.5f));
        if (game.CanTap("DailyMissions/Collect"))
            game.Tap("DailyMissions/Collect").Wait(0.5f);
        game.Tap("DailyMissions/Back").Wait(0.6f).Press(Key.Escape).Wait(0.5f);
        Assert.InRange(Wallet.Money - before.Money, 0, MostADayPays);
        Assert.InRange(Wallet.Gems - before.Gems, 0, MostADayPays);

        Look("achievements", game.Tap("Navigation/Achievements").Wait(0.5f), then: Key.Escape);
        Look("leaderboards", game.Tap("Navigation/Leaderboards").Wait(0.5f), then: Key.Escape);
        Look("stats", game.Tap("Stats").Wait(1));
        game.Tap("StatsOverlay/Back").Wait(1);

        Look("upgrades", game.OpenWorkshop().OpenRawStats());
        Look("paint", game.LeaveMode().OpenPaint());
        game.LeaveMode();
        foreach (var mod in Enum.GetValues<Mod>())
            Look($"{mod}", game.OpenMod(mod).Wait(0.5f).LeaveMode());
        game.Tap("ModList/Back").Wait(1.5f).Tap("Navigation/Dealer").SkipDrive().Wait(2).DismissHint();
        game.Tap("Navigation/Dealer").Wait(1.5f).DismissHint();
        for (int car = 1; car <= CarKeys.CarCount; car++)
            Look($"dealer {car % CarKeys.CarCount}", game.Tap("NextCar").Wait(0.5f));
        game.Tap("Controls/Back").Wait(2).DismissHint();

        Look("story map", game.Open(GameType.Story).Wait(2), then: Key.Escape);
        Look("map chooser", game.Press(Key.Escape).Wait(1).Open(GameType.FreeRide).Wait(1));
        game.Tap($"{SceneNames.Downtown}/Choose").Press(Key.Enter).Continue().StartRun().Wait(5);
        Look("run", game);
        Assert.Equal((new Vector2(200, 200), new Vector2(300, 20)), (Hud.GasButton.Rect!.Position, Hud.Brake.Rect!.Position));

        game.Hold(Key.Q).Wait(0.5f);
        float mostPower = 1 + CarTables.Current[Mod.Nitro, ModStat.Factor].TopValue / 100;
        Assert.True(game.Car.Mods[0]!.IsInUse);
        Assert.InRange(game.Car.m_SimpleMove.maxTorque, 0, CarTables.Current[RawStat.EngineTorque].Value * mostPower);
        game.Release(Key.Q);

        foreach (string tab in (string[])["Sound", "Graphics", "Controls", "Hud"])
            Look($"{tab} settings in a run", game.OpenSettings(tab).Wait(1).Press(Key.Escape).Wait(0.5f), then: Key.Escape);
        Look("results", game.Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(4));
        Look("garage again", game.Tap("Further").EnterGarage().Wait(2));
        Assert.Empty(faults);
    }

    /// <summary>
    /// A day of the daily missions and of the gift calendar, each kept with its year and the days by which it was found
    /// ahead of a clock set back. One that no calendar has begins the day, as for a new player; one that a clock may have
    /// written keeps its state for the clock's day, however far ahead it lies and whatever the days ahead say.
    /// </summary>
    [Theory]
    [InlineData(10_000, 100, 0, false, "0/1")] // today, the 11th, has one mission
    [InlineData(int.MaxValue, int.MaxValue, 0, false, "0/1")]
    [InlineData(-1, 100, 0, false, "0/1")]
    [InlineData(2030, int.MaxValue, 0, false, "0/1")]
    [InlineData(2030, int.MinValue, 0, false, "0/1")]
    [InlineData(2030, 0, 0, false, "0/1")]
    [InlineData(2027, 366, 0, false, "0/1")] // 2027 is no leap year
    [InlineData(9999, 365, 0, true, "0/2")] // the calendar's last day, a 31st, has two
    [InlineData(2030, 100, int.MaxValue, true, "0/4")] // 10 April has four
    [InlineData(2030, 100, int.MinValue, true, "0/4")]
    public void AStoredDayThatNoCalendarHasBeginsADayAndOneAheadIsKeptForTheClocksDay(
        int year, int day, int daysAhead, bool kept, string done)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints, arrange: () =>
        {
            foreach (string suffix in (string[])["", "DG"])
            {
                StoreKey.Progress($"DayOfTheyear{suffix}", 0).Value = day;
                StoreKey.Progress($"YearOfTheDay{suffix}", 0).Value = year;
            }

            StoreKey.Progress("DM_DaysAhead", 0).Value = StoreKey.Progress("DG_DaysAhead", 0).Value = daysAhead;
            (DailyKeys.RewardCollected.Value, GiftKeys.RewardCollected.Value, DailyKeys.TotalScore.Value) = (true, true, 1234);
        });

        game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect").Press(Key.Escape).Wait(0.5f);
        game.Open(GameType.Daily).Wait(1);

        Assert.Equal((kept ? 0 : 1600, done, kept ? 1234 : 0, kept),
            (Wallet.Money, game.Text("DailyMissions/Done"), DailyKeys.TotalScore.Value, DailyKeys.RewardCollected.Value));
    }

    /// <summary>
    /// The day's missions are open, and their multiplier and every progress take the damage: none reads as more than the
    /// top level gives, nor as more than a day could hold, so the 17th asks for its own four missions and pays 11,000.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, float.MaxValue)]
    [InlineData(int.MinValue, -float.MaxValue)]
    [InlineData(-1, 1e9f)]
    [InlineData(1_000_000, -1e6f)]
    public void ADayWhoseMultiplierAndProgressAreDamagedAsksAndPaysAsTheDaysOwn(int number, float figure)
    {
        var date = new DateTime(2025, 6, 17, 12, 0, 0);
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints, options: new() { Date = date }, arrange: () =>
        {
            DailySet.Open(date);
            Spoil(number, figure, "", key => key.Declared.StartsWith("DailyKeys.", StringComparison.Ordinal)
                && key.Declared != "DailyKeys.Day");
        });
        var goals = DailySet.Open(date).Goals;

        game.Open(GameType.Daily).Wait(1.5f);
        Assert.Equal(("0/4", "11000"), (game.Text("DailyMissions/Done"), game.Text("DailyMissions/Coins")));
        Assert.Equal(goals.Select(goal => goal.Unit.Progress(0)),
            Enumerable.Range(1, goals.Count).Select(row => game.Text($"Mission{row}/Progress")));

        foreach (var goal in goals)
            goal.Count(DailyMissionTests.GreatRun);
        game.Tap("DailyMissions/Back").Wait(0.6f).Tap("Go").Wait(1.8f).Tap("DailyMissions/Collect");
        Assert.Equal(11_000, Wallet.Money);
    }

    /// <summary>The most that a day's missions pay, on the 17th at the top level, and far more than its gift.</summary>
    private const int MostADayPays = 11_000 * DailyKeys.MostMultiplier;

    private static HudLayout Hud => GameOptions.Instance.Hud;

    /// <summary>Every stored int, float and string takes the damage.</summary>
    private static void Damage(int number, float figure, string text)
    {
        Spoil(number, figure, text, key => true);

        // What a flag says is never out of range: the first car is kept, with nitro in its first slot.
        (CarKeys.Owned(CarKeys.StarterCar).Value, CarKeys.HasMod(CarKeys.StarterCar, Mod.Nitro).Value) = (true, true);
        CarKeys.Slot(CarKeys.StarterCar, 0).Value = Mod.Nitro;
        ProfileKeys.RunTutorialShown.Value = true;
    }

    /// <summary>Every stored int, float and string of the keys chosen takes the damage.</summary>
    private static void Spoil(int number, float figure, string text, Func<StoredKey, bool> chosen)
    {
        var stores = Engine.Current.Stores;
        foreach (var key in StoredKeys.All.Where(chosen))
        {
            var store = key.IsSetting ? stores.Settings : stores.Progress;
            if (key.Type == typeof(int))
                store.Set(key.Name, number);
            else if (key.Type == typeof(float))
                store.Set(key.Name, figure);
            else if (key.Type == typeof(string))
                store.Set(key.Name, text);
        }
    }

    /// <summary>No figure that the game shows is below 0: the results write a deduction with a minus sign of its own.</summary>
    [GeneratedRegex(@"(^|\s)-\d")]
    private static partial Regex NegativeFigure();
}
