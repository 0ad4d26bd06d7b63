using System.Diagnostics;
using Korvell.Desktop;
using Korvell.Game;
using Korvell.Game.Core;

namespace Korvell.Tests.Desktop;

/// <summary>Plays the real window on a display of the test's own, and takes the window away as a desktop may.</summary>
public sealed class WindowLossTests
{
    [Theory]
    [InlineData("windowclose")] // the window is destroyed
    [InlineData("windowkill")] // its connection is dropped
    public async Task AWindowTakenAwayClosesTheGameAsANormalCloseDoes(string takeAway)
    {
        if (!OperatingSystem.IsLinux() || !Exists("Xvfb") || !Exists("xdotool"))
            return;

        using var folder = new TemporaryFolder();
        string display = $":{Random.Shared.Next(1000, 30000)}";
        using var server = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
        })!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => XDoTool(display, "getdisplaygeometry") != "", TimeSpan.FromSeconds(30)));
            string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" },
            })!;
            var complaints = game.StandardError.ReadToEndAsync();

            // The first frames have been played once the save is on the disk.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFile.FileName]), TimeSpan.FromSeconds(90)));
            XDoTool(display, "search", "--name", KorvellGame.Title, takeAway);

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game went on without its window.");
            string said = await complaints;
            Assert.True(game.ExitCode == 0, said);
            Assert.DoesNotContain("X ", said);
            Assert.True(SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName])).Progress.Get(ProfileKeys.FirstOpen.Name, false));
        }
        finally
        {
            server.Kill();
        }
    }

    private static string XDoTool(string display, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        string found = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return found.Trim();
    }

    private static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
