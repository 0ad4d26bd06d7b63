using System.Diagnostics;
using Korvell.Desktop;

namespace Korvell.Tests.Desktop;

/// <summary>A display of the test's own, on which the real game plays in its window.</summary>
internal sealed class TestDisplay : IDisposable
{
    private readonly Process server;

    public TestDisplay()
    {
        Name = $":{Random.Shared.Next(1000, 30000)}";
        server = Process.Start(new ProcessStartInfo("Xvfb", [Name, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
        })!;
        if (!SpinWait.SpinUntil(() => XDoTool("getdisplaygeometry") != "", TimeSpan.FromSeconds(30)))
        {
            Dispose();
            Assert.Fail("The display did not start.");
        }
    }

    /// <summary>Only on Linux can a test have a display of its own, and only with the programs that run and steer it.</summary>
    public static bool CanRun(params string[] alsoNeeded) =>
        OperatingSystem.IsLinux() && ((string[])["Xvfb", "xdotool", .. alsoNeeded]).All(Exists);

    public string Name { get; }

    /// <summary>Starts the game on its data folder, under <paramref name="wrapper"/> when one is given.</summary>
    public Process Play(string dataFolder, params string[] wrapper)
    {
        string[] command = [.. wrapper, "dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = "" },
        })!;
    }

    public string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        string found = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return found.Trim();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
