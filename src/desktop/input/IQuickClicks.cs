namespace Korvell.Desktop;

/// <summary>
/// Raylib looks at the mouse once a frame and so misses a click that is over within one, such as a touchpad's tap.
/// Each system has its own way of telling that there was one.
/// </summary>
internal interface IQuickClicks
{
    static IQuickClicks? TryOpen() =>
        OperatingSystem.IsWindows() ? new WindowsClicks() : OperatingSystem.IsMacOS() ? new MacClicks() : X11Clicks.TryOpen();

    /// <summary>Whether a whole click has come and gone since the last call without the window seeing a button down.</summary>
    bool WasMissed(bool windowSawButton);
}
