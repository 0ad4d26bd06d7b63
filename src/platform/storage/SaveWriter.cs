namespace Korvell.Platform.Storage;

/// <summary>Puts the newest snapshot on the disk from a thread of its own, so that a slow disk never holds up a frame.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>The rest between two writes, which spares the disk while a counter is stored every frame.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.4);

    private readonly string folder;
    private readonly Log log;
    private readonly Thread thread;
    private readonly AutoResetEvent submitted = new(initialState: false);
    private readonly ManualResetEvent closing = new(initialState: false);
    private byte[]? pending;
    private volatile bool isFailing;

    public SaveWriter(string folder, Log log)
    {
        (this.folder, this.log) = (folder, log);
        thread = new Thread(Work) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => isFailing;

    public void Submit(byte[] snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        submitted.Set();
    }

    public void Dispose()
    {
        closing.Set();
        thread.Join();
        submitted.Dispose();
        closing.Dispose();
    }

    private void Work()
    {
        do
        {
            WaitHandle.WaitAny([submitted, closing]);
            WritePending();
        }
        while (!closing.WaitOne(Rest));

        // The last try, however long the disk takes: a loss that no later write makes good is not left unsaid.
        if (!WritePending())
            log.Warning("The game closed with its last changes unsaved, since the save could not be written.");
    }

    /// <returns>Whether nothing is left to be written.</returns>
    private bool WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } snapshot)
            return true;

        try
        {
            Replace(snapshot);
            isFailing = false;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                log.Warning($"The save could not be written and will be tried again: {fault.Message}");

            isFailing = true;
            Interlocked.CompareExchange(ref pending, snapshot, null);
            submitted.Set();
            return false;
        }
    }

    /// <summary>Whenever the process dies, the save is either the old file or the new one, whole.</summary>
    private void Replace(byte[] snapshot)
    {
        string save = Path.Combine(folder, SaveFile.FileName);
        string temporary = save + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(snapshot);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(save))
            File.Replace(temporary, save, Path.Combine(folder, SaveFile.BackupName));
        else
            File.Move(temporary, save);
    }
}
