using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>Finds quick clicks on Windows, which remembers that a button has been down since it was last asked.</summary>
internal sealed partial class WindowsClicks : IQuickClicks
{
    private const int LeftButton = 1;
    private const short WasDownAndIsUp = 1;

    public bool WasMissed(bool windowSawButton) => GetAsyncKeyState(LeftButton) == WasDownAndIsUp && !windowSawButton;

    [LibraryImport("user32")]
    private static partial short GetAsyncKeyState(int key);
}
