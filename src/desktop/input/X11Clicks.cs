/*
 * Listens on its own display connection for raw button events, and reports a left click whose
 * press and release both went unseen by the window. TryOpen gives null when a library, the
 * display, the XInput version or the event selection fails. WasMissed empties the queue on each
 * call and carries an unmatched press over to the next, so a click may straddle two calls.
 */
using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>Finds quick clicks on X11, in the server's raw button events.</summary>
internal sealed unsafe partial class X11Clicks : IQuickClicks
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int LeftButton = 1;

    private readonly nint display;
    private bool pressIsUnseen;

    private X11Clicks(nint display) => this.display = display;

    public static X11Clicks? TryOpen()
    {
        bool hasLibraries = NativeLibrary.TryLoad(X11, out _) && NativeLibrary.TryLoad(XInput, out _);
        var (display, major, minor) = (hasLibraries ? XOpenDisplay(0) : 0, 2, 2);
        if (display == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            return null;

        X11Loss.Watch(display);

        // XInput wants one bit per event type: bits 15 and 16 make 98304, which fits the four
        // bytes given as the mask's length.
        int wanted = (1 << RawButtonPress) | (1 << RawButtonRelease);
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        return XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) == 0 ? new X11Clicks(display) : null;
    }

    public bool WasMissed(bool windowSawButton)
    {
        bool missed = false;
        // XNextEvent blocks on an empty queue, so it is called only while something is pending.
        while (XPending(display) > 0)
        {
            Event received = default;
            _ = XNextEvent(display, &received);
            // Zero means that no data was fetched, so there is nothing to read or free.
            if (XGetEventData(display, &received) == 0)
                continue;

            if (received.Data->Button == LeftButton)
            {
                // The release must be tested before the next line overwrites the state of the
                // press.
                missed |= received.Kind == RawButtonRelease && pressIsUnseen;
                pressIsUnseen = received.Kind == RawButtonPress;
            }

            XFreeEventData(display, &received);
        }

        // A press still waiting for its release is forgotten once the window has seen the button.
        pressIsUnseen &= !windowSawButton;
        return missed && !windowSawButton;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, Event* received);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* received);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* received);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    /// <summary>
    /// XNextEvent fills a whole XEvent, 24 longs or 192 bytes on 64-bit systems, so the size must
    /// cover more than the two fields read. The offsets are those of the 64-bit layout.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
