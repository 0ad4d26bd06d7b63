namespace Korvell.Platform.Storage;

/// <summary>
/// Keeps both stores in the data folder, which it holds against a second copy of the game until it is disposed.
/// </summary>
public sealed class SaveFile : ISaveStatus, IDisposable
{
    public const string FileName = "save.json";
    public const string BackupName = FileName + ".bak";

    private const string DamagedMark = ".damaged-";

    private readonly FileStream folderLock;
    private readonly SaveWriter writer;
    private bool closed;

    private SaveFile(string folder, Log log, FileStream folderLock)
    {
        this.folderLock = folderLock;
        (Stores, Recovery) = Load(folder, log);
        writer = new SaveWriter(folder, log);
        Stores.Committed += Write;
        if (Recovery == SaveRecovery.FromBackup)
            Write();
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Korvell");

    public Stores Stores { get; }
    public SaveRecovery Recovery { get; }
    public bool IsFailing => writer.IsFailing;

    /// <exception cref="SaveException">The folder can't be written, is in use, or holds the save of a later version.</exception>
    public static SaveFile Open(string folder, Log log)
    {
        FileStream? folderLock = null;
        try
        {
            folderLock = Lock(folder);
            return new SaveFile(folder, log, folderLock);
        }
        catch (NewerSaveException fault)
        {
            folderLock?.Dispose();
            throw new SaveException($"The save in {folder} is from a newer version of the game and was left untouched.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folderLock?.Dispose();
            throw new SaveException($"The data folder {folder} can't be used: {fault.Message}", fault);
        }
    }

    /// <summary>Writes what is still pending and gives up the folder. Closing it again does nothing.</summary>
    public void Dispose()
    {
        if (closed)
            return;

        closed = true;
        Stores.Committed -= Write;
        writer.Dispose();
        folderLock.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);

        // Proving first that the folder takes files tells a folder in use from one that is read-only or full.
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        try
        {
            return new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new SaveException($"The game is already running on the data folder {folder}.", fault);
        }
    }

    private static (Stores, SaveRecovery) Load(string folder, Log log)
    {
        string save = Path.Combine(folder, FileName);
        string backup = Path.Combine(folder, BackupName);

        if (ReadOrSetAside(save, log) is { } stores)
            return (stores, SaveRecovery.None);
        if (ReadOrSetAside(backup, log) is { } earlier)
            return (earlier, SaveRecovery.FromBackup);

        // Files set aside at an earlier start count too: that one may have ended before the player could be told.
        bool playedBefore = Directory.EnumerateFiles(folder, $"{FileName}*{DamagedMark}*").Any();
        return (new Stores(), playedBefore ? SaveRecovery.Lost : SaveRecovery.None);
    }

    private static Stores? ReadOrSetAside(string file, Log log)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return SaveFormat.Read(File.ReadAllBytes(file));
        }
        catch (InvalidDataException fault)
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{file}{DamagedMark}{number}")
                .First(name => !Path.Exists(name));
            File.Move(file, aside);
            log.Warning($"{file} could not be read and is kept as {Path.GetFileName(aside)}: {fault.Message}");
            return null;
        }
    }

    private void Write() => writer.Submit(SaveFormat.Write(Stores));
}
