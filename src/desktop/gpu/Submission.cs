namespace Korvell.Desktop.Gpu;

/// <summary>
/// Hands what has been issued to the device in batches. A software renderer shades vertices on the thread that issues
/// them and fills pixels on its own threads only once a batch is handed over, so without this the two would take turns
/// for the whole frame; with it, one batch is filled while the next is issued.
/// </summary>
internal sealed unsafe class Submission
{
    // What a draw costs to issue beyond its triangles, in triangles. Both sizes were found by timing frames.
    private const int DrawCost = 300;
    private const int BatchCost = 8000;

    private readonly delegate* unmanaged<void> flush =
        (delegate* unmanaged<void>)SystemLibrary.Find(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1", "glFlush");

    private int pending;

    /// <summary>Counts a draw towards the batch, and hands the batch over once it is big enough.</summary>
    public void Drew(int triangles)
    {
        pending += triangles + DrawCost;
        if (pending >= BatchCost)
            HandOver();
    }

    /// <summary>Hands over what has been issued, as when the next pass is one that the device can start on at once.</summary>
    public void HandOver()
    {
        pending = 0;
        if (flush is not null)
            flush();
    }
}
