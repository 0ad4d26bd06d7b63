using System.Diagnostics;
using Korvell.Desktop;
using Korvell.Game;
using Korvell.Game.Core;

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
        bool closed = Leaving.Begin(() => { }).Close(engine, save, device, new Log());
        var took = clock.Elapsed;
        device.ServerBack();

        Assert.True(took < TimeSpan.FromSeconds(1), $"Leaving took {took}.");
        Assert.Equal(deviceCloses, closed);
        Assert.Equal(756, device.MoneySavedWhenClosing);
    }

    /// <summary>
    /// A disk that takes longer than the deadline to write the save: the process ends only once the whole save is on it,
    /// and a device that never closes is waited for no longer than when the save is quick.
    /// </summary>
    [Fact]
    public void TheProcessEndsOnlyOnceASaveSlowerThanTheDeadlineIsOnTheDisk()
    {
        using var folder = new TemporaryFolder();
        var save = new SlowDisk(folder[SaveFile.FileName], TimeSpan.FromSeconds(2));
        var engine = new Engine(new EngineHost { Stores = save.Stores });
        engine.Step(0.01f);
        Money.Value = 756;

        using var ended = new ManualResetEventSlim();
        int savedWhenEnded = -1;
        var leaving = Leaving.Begin(() =>
        {
            savedWhenEnded = MoneyIn(folder[SaveFile.FileName]);
            ended.Set();
        });
        var device = new Device(folder[SaveFile.FileName], closes: false);
        Assert.False(leaving.Close(engine, save, device, new Log()));
        device.ServerBack();

        Assert.True(ended.Wait(TimeSpan.FromSeconds(60)), "Leaving never ended the process.");
        Assert.Equal(756, savedWhenEnded);
    }

    /// <summary>
    /// The real game on a disk that takes longer than the deadline to flush each save: however it is asked to leave, it
    /// ends with the whole save on the disk, and in it the settings that it stores only as it closes.
    /// </summary>
    [Theory]
    [InlineData("closing the window")]
    [InlineData("two signals")] // the second from someone who would not wait
    public async Task TheRealGameLeavesASlowDiskWithItsLastWordSaved(string asked)
    {
        if (!TestDisplay.CanRun("strace", "kill") || !CanDelayFlushes())
            return;

        using var folder = new TemporaryFolder();
        using var display = new TestDisplay();
        using var game = display.Play(folder.Path, [.. SlowFlushes]);
        var complaints = game.StandardError.ReadToEndAsync();

        // The first frames have been played once the first save is on its way, held up by the disk.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFile.FileName + ".tmp"]), TimeSpan.FromSeconds(90)));
        if (asked == "closing the window")
        {
            display.XDoTool("search", "--name", KorvellGame.Title, "windowclose");
        }
        else
        {
            string player = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/children").Trim();
            Signal(player);
            Thread.Sleep(200); // two at once would arrive as one
            Signal(player);
        }

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)), "The game never ended.");
        string said = await complaints;
        Assert.True(game.ExitCode == 0, said);
        var saved = SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName]));
        Assert.True(saved.Progress.Get(ProfileKeys.FirstOpen.Name, false));
        Assert.Contains(PreferenceKeys.MusicVolume.Name, saved.Settings.Values.Keys);
    }

    [Fact]
    public void AQuitListenerThatFailsCostsNeitherTheOthersLastWordNorItsSave()
    {
        using var folder = new TemporaryFolder();
        var errors = new List<string>();
        var save = SaveFile.Open(folder.Path, new Log());
        var engine = new Engine(new EngineHost { Stores = save.Stores, Log = new Log((_, line) => errors.Add(line)) });
        engine.Scenes.Register("Leaving", scene =>
        {
            scene.Add("failing").Add(new LastWord(() => throw new InvalidOperationException("broken")));
            scene.Add("paying").Add(new LastWord(() => Money.Value = 756));
            return [];
        });
        engine.Scenes.LoadNow("Leaving");
        engine.Step(0.01f);

        Leaving.Begin(() => { }).Close(engine, save, null, new Log());

        Assert.Equal(756, MoneyIn(folder[SaveFile.FileName]));
        Assert.Contains("broken", Assert.Single(errors));
    }

    /// <summary>Every flush of a file waits three seconds, as on a disk that is slow to take what it is given.</summary>
    private static readonly string[] SlowFlushes =
        ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-e", "trace=fsync,fdatasync", "-e", "inject=fsync,fdatasync:delay_enter=3s"];

    /// <summary>A machine may keep a process from tracing another.</summary>
    private static bool CanDelayFlushes()
    {
        using var trial = Process.Start(new ProcessStartInfo(SlowFlushes[0], [.. SlowFlushes[1..], "true"]) { RedirectStandardError = true })!;
        trial.WaitForExit();
        return trial.ExitCode == 0;
    }

    private static void Signal(string process)
    {
        using var kill = Process.Start("kill", ["-TERM", process]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    private static int MoneyIn(string saveFile) =>
        File.Exists(saveFile) ? SaveFormat.Read(File.ReadAllBytes(saveFile)).Progress.Get(Money.Name, 0) : -1;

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
            money = MoneyIn(saveFile);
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

    /// <summary>A save whose disk takes <paramref name="writing"/> to take the stores, which it is given as it closes.</summary>
    private sealed class SlowDisk(string saveFile, TimeSpan writing) : IDisposable
    {
        public Stores Stores { get; } = new();

        public void Dispose()
        {
            Thread.Sleep(writing);
            File.WriteAllBytes(saveFile, SaveFormat.Write(Stores));
        }
    }

    private sealed class LastWord(Action onQuit) : Behaviour, IQuitListener
    {
        public void OnQuit() => onQuit();
    }
}
