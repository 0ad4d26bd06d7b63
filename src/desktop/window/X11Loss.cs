using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>
/// Notices when the X server takes the window away, as some desktops do at logout: the window is destroyed under the
/// game, or its connection is dropped. Xlib would end the process at once; the game closes as on a normal close instead.
/// </summary>
internal static unsafe partial class X11Loss
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    /// <summary>The native callbacks carry no context, and a process has only the one window.</summary>
    private static volatile bool happened;

    public static bool HasHappened => happened;

    /// <summary>Watches every connection for errors, and the window's own connection for its loss.</summary>
    public static void WatchWindow()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _))
            return;

        _ = XSetErrorHandler(&OnError);
        _ = XSetIOErrorHandler(&OnConnectionLost);
        if (NativeLibrary.TryLoad(Gl, out _))
            Watch(glXGetCurrentDisplay());
    }

    /// <summary>Lets a connection that is dropped return to its caller, where Xlib would end the process.</summary>
    public static void Watch(nint display)
    {
        // Xlib before 1.7 has no such handler; there a dropped connection still ends the game at once.
        if (display != 0 && SystemLibrary.Find(X11, "XSetIOErrorExitHandler") is not 0 and var setExitHandler)
            ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExitHandler)(display, &Survive, 0);
    }

    /// <summary>A request on a window that is no longer there, most likely the game's own.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        happened = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        happened = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Survive(nint display, nint context) => happened = true;

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();
}
