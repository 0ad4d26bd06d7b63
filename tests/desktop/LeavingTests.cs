using System.Diagnostics;
using Korvell.Desktop;

namespace Korvell.Tests.Desktop;

public sealed class LeavingTests
{
    private static readonly StoreKey<int> Money = StoreKey.Progress("Normal Money", 0);

    /// <param name="savingSeconds">How long the save takes to write, as on a busy disk.</param>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 0.5)]
    public void TheSaveIsWrittenFirstAndADeviceThatNeverClosesHoldsNothingUp(bool deviceCloses, double savingSeconds)
    {
        using var folder = new TemporaryFolder();
        var device = new Device(folder[SaveFile.FileName], deviceCloses);
        var save = new SlowSave(SaveFile.Open(folder.Path, new Log()), TimeSpan.FromSeconds(savingSeconds));
        var engine = new Engine(new EngineHost { Stores = save.File.Stores });
        engine.Step(0.01f);
        Money.Value = 756; // the last word, which the engine hands to the save as it closes

        var clock = Stopwatch.StartNew();
        bool closed = Leaving.Close(engine, save, device, new Log());
        var took = clock.Elapsed;
        device.ServerBack();

        Assert.True(took < TimeSpan.FromSeconds(1), $"Leaving took {took}.");
        Assert.Equal(deviceCloses, closed);
        Assert.Equal(756, device.MoneySavedWhenClosing);
    }

    /// <summary>A sound device that, like one whose server went away, may wait for ever when it is closed.</summary>
    private sealed class Device(string saveFile, bool closes) : IDisposable
    {
        private readonly ManualResetEventSlim server = new(closes);
        private readonly ManualResetEventSlim closing = new();
        private int money;

        /// <summary>What the save held when the device began to close, which it may do after leaving has given up on it.</summary>
        public int MoneySavedWhenClosing => closing.Wait(TimeSpan.FromSeconds(10)) ? money : -1;

        public void ServerBack() => server.Set();

        public void Dispose()
        {
            money = SaveFormat.Read(File.ReadAllBytes(saveFile)).Progress.Get(Money.Name, 0);
            closing.Set();
            server.Wait();
        }
    }

    private sealed class SlowSave(SaveFile file, TimeSpan writing) : IDisposable
    {
        public SaveFile File => file;

        public void Dispose()
        {
            Thread.Sleep(writing);
            file.Dispose();
        }
    }
}
