using System.Diagnostics;
using Korvell.Desktop;

namespace Korvell.Tests.Desktop;

public sealed class LeavingTests
{
    private static readonly StoreKey<int> Money = StoreKey.Progress("Normal Money", 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSaveIsWrittenFirstAndADeviceThatNeverClosesHoldsNothingUp(bool deviceCloses)
    {
        using var folder = new TemporaryFolder();
        var device = new Device(folder[SaveFile.FileName], deviceCloses);
        var save = SaveFile.Open(folder.Path, new Log());
        var engine = new Engine(new EngineHost { Stores = save.Stores });
        engine.Step(0.01f);
        Money.Value = 756; // the last word, which the engine hands to the save as it closes

        var clock = Stopwatch.StartNew();
        bool closed = Leaving.Close(engine, save, device, new Log());
        var took = clock.Elapsed;
        device.ServerBack();

        Assert.True(took < TimeSpan.FromSeconds(1.5), $"Leaving took {took}.");
        Assert.Equal(deviceCloses, closed);
        Assert.Equal(756, device.MoneySavedWhenClosing);
    }

    /// <summary>A sound device that, like one whose server went away, may wait for ever when it is closed.</summary>
    private sealed class Device(string saveFile, bool closes) : IDisposable
    {
        private readonly ManualResetEventSlim server = new(closes);

        public int MoneySavedWhenClosing { get; private set; }

        public void ServerBack() => server.Set();

        public void Dispose()
        {
            MoneySavedWhenClosing = SaveFormat.Read(File.ReadAllBytes(saveFile)).Progress.Get(Money.Name, 0);
            server.Wait();
        }
    }
}
