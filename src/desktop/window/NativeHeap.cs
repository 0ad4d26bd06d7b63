using System.Runtime.InteropServices;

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

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
