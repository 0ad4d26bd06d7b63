/*
 * Checks that saved progress survives restarts, damage and failing disks, using real files in a
 * temporary folder. Play acts as one run of the game: it opens the save, lets an engine change
 * values and closes both. Money names no engine, yet its Value reaches the stores of the engine
 * then running. MoneyOnDisk reads the file directly, past any open save.
 */
namespace Korvell.Tests.Platform.Storage;

public sealed class SaveFileTests : IDisposable
{
    private static readonly StoreKey<int> Money = StoreKey.Progress("Money", 0);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryTypeOfValueSurvivesARestartInItsOwnStore()
    {
        Play(engine =>
        {
            Money.Value = int.MaxValue;
            engine.Stores.Progress.Set("Distance ", 0.1f);
            // A whole number must come back as a float and not as an int, just as the space at the
            // end of the key above must be kept.
            engine.Stores.Progress.Set("Whole", 2f);
            engine.Stores.Settings.Set("Name", "Żółć \"1\"");
            engine.Stores.Settings.Set("On", true);
        });

        using var save = Open();
        Assert.Equal(
            new Dictionary<string, object> { ["Money"] = int.MaxValue, ["Distance "] = 0.1f, ["Whole"] = 2f },
            save.Stores.Progress.Values);
        Assert.Equal(new Dictionary<string, object> { ["Name"] = "Żółć \"1\"", ["On"] = true }, save.Stores.Settings.Values);
        Assert.Equal(SaveRecovery.None, save.Recovery);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"version\":1,\"progress\":{\"int\":{\"Mon")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"version\":1}")]
    [InlineData("{\"version\":1,\"progress\":{\"int\":{\"Money\":\"many\"}},\"settings\":{}}")]
    public void ADamagedSaveIsSetAsideAndTheBackupTakesOver(string damage)
    {
        Play(_ => Money.Value = 1);
        // The second run leaves 2 in the main file and 1 in the backup, which is why recovery
        // yields 1.
        Play(_ => Money.Value = 2);
        File.WriteAllText(folder[SaveFile.FileName], damage);

        using (var save = Open())
            Assert.Equal((SaveRecovery.FromBackup, 1), (save.Recovery, save.Stores.Progress.Get("Money", 0)));

        Assert.Equal(damage, File.ReadAllText(folder["save.json.damaged-1"]));
        Assert.Equal(1, MoneyOnDisk());
    }

    [Fact]
    public void WithNoReadableFileNothingIsOverwrittenAndTheLossIsReported()
    {
        // The first numbered name is already taken, so the files set aside now need other names.
        File.WriteAllText(folder["save.json.damaged-1"], "oldest");
        File.WriteAllText(folder[SaveFile.FileName], "newer");
        File.WriteAllText(folder[SaveFile.BackupName], "older");

        Open().Dispose(); // a start that ends before its first frame, as one without a display does
        using var save = Open();

        // The first start wrote no new save, so the second still has to report the loss rather
        // than look like a new game.
        Assert.Equal(SaveRecovery.Lost, save.Recovery);
        Assert.Equal(["newer", "older", "oldest"], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void TheGameRefusesANewerSaveAFolderInUseAndAFolderItCannotWrite()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<SaveException>(Open).Message);

        const string Newer = "{\"version\":2,\"all\":\"different\"}";
        File.WriteAllText(folder[SaveFile.FileName], Newer);
        Assert.Contains("newer version", Assert.Throws<SaveException>(Open).Message);
        // A newer save is left exactly in place, neither set aside as damaged nor replaced.
        Assert.Equal(Newer, File.ReadAllText(folder[SaveFile.FileName]));

        // save.json is a file here, so no folder can exist below it.
        var refusal = Assert.Throws<SaveException>(() => SaveFile.Open(folder["save.json/below"], new Log()));
        Assert.Contains("can't be used", refusal.Message);
    }

    [Fact]
    public void AFailedWriteIsReportedAndRetriedWithWholeFramesOnly()
    {
        // A directory under the temporary file's name makes writes fail until it is deleted.
        Directory.CreateDirectory(folder["save.json.tmp"]);
        using var save = Open();
        using var engine = new Engine(new EngineHost { Stores = save.Stores });
        Money.Value = 7;
        engine.Step(0.01f);
        // No step follows this change, so it belongs to an unfinished frame and the retry must
        // write 7.
        Money.Value = 8;
        // Writing goes on in the background, so the state is polled with a generous time limit.
        Assert.True(SpinWait.SpinUntil(() => save.IsFailing, TimeSpan.FromSeconds(30)));

        Directory.Delete(folder["save.json.tmp"]);

        Assert.True(SpinWait.SpinUntil(() => !save.IsFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(7, MoneyOnDisk());
    }

    [Fact]
    public void ALastWriteThatTheDiskStillRefusesAsTheGameClosesIsReported()
    {
        Directory.CreateDirectory(folder["save.json.tmp"]);
        var warnings = new List<string>();
        var save = SaveFile.Open(folder.Path, new Log((_, line) => warnings.Add(line)));
        using (new Engine(new EngineHost { Stores = save.Stores }))
            Money.Value = 7;

        // The engine is closed first and has handed over the 7, so this is the last attempt to
        // write it.
        save.Dispose();

        Assert.Contains(warnings, line => line.Contains("last changes unsaved"));
        Assert.False(File.Exists(folder[SaveFile.FileName]));
    }

    private SaveFile Open() => SaveFile.Open(folder.Path, new Log());

    private int MoneyOnDisk() => SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName])).Progress.Get("Money", 0);

    private void Play(Action<Engine> frame)
    {
        using var save = Open();
        // Declared after save, the engine is disposed first, so its changes arrive before the save
        // closes. No step is needed in between.
        using var engine = new Engine(new EngineHost { Stores = save.Stores });
        frame(engine);
    }
}
