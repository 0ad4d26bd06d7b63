using System.Runtime.InteropServices;

namespace Korvell.Desktop;

/// <summary>
/// The system's language as a two-letter code. The game ships without culture data, so it asks the system itself.
/// </summary>
internal static unsafe partial class SystemLanguage
{
    private const int LongestLocaleName = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Detect()
    {
        string? locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is { Length: >= 2 } ? locale[..2].ToLowerInvariant() : "en";
    }

    private static string? WindowsLocale()
    {
        char* name = stackalloc char[LongestLocaleName];
        return GetUserDefaultLocaleName(name, LongestLocaleName) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);
}
