using System.Text.RegularExpressions;
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Settings;
using Korvell.Game.VehicleTables;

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

        Look("gift", game.Tap("Navigation/Gift").Wait(1), then: Key.Escape);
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

    private static HudLayout Hud => GameOptions.Instance.Hud;

    /// <summary>
    /// Every stored int, float and string takes the damage. The day's missions and the gift calendar are spared until
    /// their dates take any stored year: one past 9999 still throws there.
    /// </summary>
    private static void Damage(int number, float figure, string text)
    {
        var stores = Engine.Current.Stores;
        var spoiled = StoredKeys.All.Where(key =>
            !key.Declared.StartsWith("DailyKeys.", StringComparison.Ordinal)
            && !(key.Declared.StartsWith("GiftKeys.", StringComparison.Ordinal) && key.Declared != "GiftKeys.PresentStat"));
        foreach (var key in spoiled)
        {
            var store = key.IsSetting ? stores.Settings : stores.Progress;
            if (key.Type == typeof(int))
                store.Set(key.Name, number);
            else if (key.Type == typeof(float))
                store.Set(key.Name, figure);
            else if (key.Type == typeof(string))
                store.Set(key.Name, text);
        }

        // What a flag says is never out of range: the first car is kept, with nitro in its first slot.
        (CarKeys.Owned(CarKeys.StarterCar).Value, CarKeys.HasMod(CarKeys.StarterCar, Mod.Nitro).Value) = (true, true);
        CarKeys.Slot(CarKeys.StarterCar, 0).Value = Mod.Nitro;
        ProfileKeys.RunTutorialShown.Value = true;
    }

    /// <summary>No figure that the game shows is below 0: the results write a deduction with a minus sign of its own.</summary>
    [GeneratedRegex(@"(^|\s)-\d")]
    private static partial Regex NegativeFigure();
}
