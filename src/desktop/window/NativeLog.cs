using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>
/// Listens to Raylib's log. When no window can be opened Raylib only warns, carries on and crashes,
/// so its warning is the last moment at which the player can be told what is wrong.
/// </summary>
internal static unsafe class NativeLog
{
    private const string NoOpenGl = "The graphics driver does not offer OpenGL 3.3, which the game needs.";

    private static readonly (string Warning, string Explanation)[] Fatal =
    [
        ("Failed to initialize GLFW", "No display was found. Start the game from a graphical desktop."),
        ("Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl), // no OpenGL at all
        ("GLFW: Error: 65543", NoOpenGl), // too old a version
        ("Failed to determine Monitor", "No monitor was found."),
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (warning, explanation) in Fatal)
        {
            if (text.Contains(warning, StringComparison.Ordinal))
                Environment.Exit(Program.Refuse(explanation));
        }

        if (text.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(text);
    }
}
