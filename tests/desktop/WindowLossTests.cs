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
        if (!TestDisplay.CanRun())
            return;

        using var folder = new TemporaryFolder();
        using var display = new TestDisplay();
        using var game = display.Play(folder.Path);
        var complaints = game.StandardError.ReadToEndAsync();

        // The first frames have been played once the save is on the disk.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFile.FileName]), TimeSpan.FromSeconds(90)));
        display.XDoTool("search", "--name", KorvellGame.Title, takeAway);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game went on without its window.");
        string said = await complaints;
        Assert.True(game.ExitCode == 0, said);
        Assert.DoesNotContain("X ", said);
        Assert.True(SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName])).Progress.Get(ProfileKeys.FirstOpen.Name, false));
    }
}
