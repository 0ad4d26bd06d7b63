using System.ComponentModel;
using System.Diagnostics;

namespace Korvell.Desktop;

/// <summary>
/// Hands a link to the program that the system keeps for it, as one argument and never through a command shell.
/// </summary>
internal static class SystemOpener
{
    public static bool Launch(string link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
