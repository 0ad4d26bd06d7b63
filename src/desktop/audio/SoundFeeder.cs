namespace Korvell.Desktop.Audio;

/// <summary>Blocks of sound waiting to be played, in turn, from memory that the game's runtime never stops.</summary>
public interface IBlockQueue
{
    /// <summary>Whether a block has been played out, so that a new one may take its place.</summary>
    bool HasRoom { get; }

    /// <summary>Queues a whole block, which is played after those already waiting.</summary>
    void Hand(ReadOnlySpan<Vector2> block);
}

/// <summary>
/// Keeps the sound card's queue full on a thread of its own, mixing a whole block ahead each time a block has been played.
/// The card plays from the queue, so neither a slow frame, a scene that loads nor a pause of the collector reaches it
/// unless it lasts longer than the blocks that wait. Mixing allocates nothing, so this thread never sets off a collection.
/// </summary>
public sealed class SoundFeeder : IDisposable
{
    /// <summary>How often the thread looks whether a block has been played: a small share of a block.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(4);

    /// <summary>Long enough for a feeder that is mixing a block to finish it; one that hangs is left behind.</summary>
    private static readonly TimeSpan Finishing = TimeSpan.FromMilliseconds(200);

    /// <summary>The blocks that the card's queue holds: the one it plays and the one that waits.</summary>
    private const int QueuedBlocks = 2;

    private readonly ISampleStream mix;
    private readonly IBlockQueue queue;
    private readonly Vector2[] block;
    private readonly ManualResetEventSlim stopping = new();
    private readonly ManualResetEventSlim fadedOut = new();
    private readonly Thread thread;
    private volatile bool fading;
    private int silentBlocks = -1;

    public SoundFeeder(ISampleStream mix, IBlockQueue queue, int blockFrames)
    {
        (this.mix, this.queue, block) = (mix, queue, new Vector2[blockFrames]);
        thread = new Thread(Feed) { Name = "Sound", IsBackground = true };
    }

    public void Start() => thread.Start();

    /// <summary>Mixes a block for each place that has come free in the queue.</summary>
    public void Fill()
    {
        while (queue.HasRoom)
        {
            if (silentBlocks >= 0)
            {
                Array.Clear(block);
            }
            else
            {
                mix.Read(block);
                if (fading)
                    FadeBlock();
            }

            queue.Hand(block);

            // Once two blocks follow the faded one in a queue of two, the card has taken it; one more, and the card's
            // server, which holds some of what it has taken, has played it too.
            if (silentBlocks >= 0 && ++silentBlocks > QueuedBlocks + 1)
                fadedOut.Set();
        }
    }

    /// <summary>
    /// Fades the sound out over the next block and then plays silence, so that the card does not stop on a click. Returns
    /// once the card has played the faded block, or false when it is still not done after <paramref name="patience"/>.
    /// </summary>
    public bool FadeOut(TimeSpan patience)
    {
        fading = true;
        return fadedOut.Wait(patience);
    }

    public void Dispose()
    {
        stopping.Set();
        if (thread.IsAlive)
            thread.Join(Finishing);
    }

    private void FadeBlock()
    {
        for (int i = 0; i < block.Length; i++)
            block[i] *= 1 - (i + 1f) / block.Length;

        silentBlocks = 0;
    }

    private void Feed()
    {
        Urgency.Raise();
        while (!stopping.Wait(Poll))
            Fill();
    }
}
