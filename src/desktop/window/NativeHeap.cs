namespace Korvell.Desktop;

/// <summary>
/// A software renderer allocates and frees megabytes in every frame. Left alone, the GNU C library hands that memory back
/// to the system each time and faults it in again, which can take longer than drawing the frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Hands back to the system what has been freed, as after a scene has been left.</summary>
    public static void GiveBack()
    {
        var trim = (delegate* unmanaged<nuint, int>)SystemLibrary.Find("libc.so.6", "malloc_trim");
        if (trim is not null)
            trim(0);
    }

    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)SystemLibrary.Find("libc.so.6", "mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
