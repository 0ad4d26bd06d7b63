/*
 * Steps an engine through a series of writes and compares the pairs of values the watch heard with
 * the expected list. Frames whose writes change neither watched key must add nothing to it.
 */
namespace Korvell.Tests.Platform.Storage;

/// <summary>A watch hears of a change once, at the end of its frame, when every write of that frame is in.</summary>
public sealed class StoreWatchTests
{
    private static readonly StoreKey<int> Money = StoreKey.Progress("Money", 0);
    private static readonly StoreKey<int> Gems = StoreKey.Progress("Gems", 0);
    private static readonly StoreKey<int> SettingOfTheSameName = StoreKey.Setting("Money", 0);

    [Fact]
    public void AWatchHearsEachFrameThatChangedItsKeysOnceAndNothingOnceStopped()
    {
        using var engine = new Engine(new EngineHost());
        List<(int, int)> heard = [];
        var watch = new StoreWatch(() => heard.Add((Money.Value, Gems.Value)), Money, Gems);
        watch.Start();
        // Starting twice must not make the watch report twice.
        watch.Start();

        (Money.Value, Gems.Value) = (5, 7);
        Assert.Empty(heard);
        engine.Step(0.01f);
        // Writing the value already held is no change, and the setting shares only its name with
        // the watched key.
        Money.Value = 5;
        SettingOfTheSameName.Value = 9;
        StoreKey.Progress("Other", 0).Value = 1;
        engine.Step(0.01f);
        Gems.Value = 8;
        engine.Step(0.01f);
        // Deleting everything returns both keys to their default of 0, heard as a single (0, 0).
        engine.Stores.DeleteAll();
        engine.Step(0.01f);

        watch.Stop();
        Money.Value = 6;
        engine.Step(0.01f);
        Assert.Equal([(5, 7), (5, 8), (0, 0)], heard);
    }
}
