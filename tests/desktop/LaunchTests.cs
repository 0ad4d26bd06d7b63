/*
 * Checks two refusals to start: a bad command line through the parser's exception, a missing
 * display through a child process's exit code and error output.
 */
using System.Diagnostics;
using Korvell.Desktop;

namespace Korvell.Tests.Desktop;

public sealed class LaunchTests
{
    /// <summary>
    /// Split turns "--data-dir --help" into two arguments, so an option must not pass for the
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir --help", "needs a folder")]
    public void ABadCommandLineIsRefused(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<CannotRunException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        // Only on Linux can a display be taken away from a process.
        if (!OperatingSystem.IsLinux())
            return;

        using var folder = new TemporaryFolder();
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path];
        // The child inherits this process's environment, so both display names are emptied for it.
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" },
        })!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("No display", Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
