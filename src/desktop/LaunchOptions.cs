/*
 * Turns the argument list into options by recursion: each arm takes one option off the front,
 * parses the rest and lays its own value over the result, so the first of two --data-dir options
 * wins, and an unknown option is refused even after --help.
 */
namespace Korvell.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, bool WantsHelp = false)
{
    public const string Usage = "usage: Korvell [--data-dir DIR] [--help]";

    /// <exception cref="CannotRunException">An option is unknown or incomplete.</exception>
    public static LaunchOptions Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new LaunchOptions(SaveFile.DefaultFolder),
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--data-dir", { Length: > 0 } folder, .. var rest] when !folder.StartsWith("--", StringComparison.Ordinal) =>
            Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new CannotRunException($"--data-dir needs a folder; {Usage}"),
        [var unknown, ..] => throw new CannotRunException($"Unknown option '{unknown}'; {Usage}"),
    };
}
