/*
 * Keeps the system's running count of left-button releases from call to call, so a click that
 * began and ended between two frames still shows as a changed number.
 */
using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>Finds quick clicks on macOS, whose window server counts the releases of the button.</summary>
internal sealed partial class MacClicks : IQuickClicks
{
    private const int WholeLogin = 0;
    private const uint LeftButtonUp = 2;

    /// <summary>
    /// Starts from the present count, so that earlier clicks are not reported.
    /// </summary>
    private uint releases = CGEventSourceCounterForEventType(WholeLogin, LeftButtonUp);

    public bool WasMissed(bool windowSawButton)
    {
        uint before = releases;
        releases = CGEventSourceCounterForEventType(WholeLogin, LeftButtonUp);
        return releases != before && !windowSawButton;
    }

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int source, uint eventType);
}
