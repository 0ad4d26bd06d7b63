/*
 * Presses the resolution controls in turn on a bare stage with a 2000 by 1200 window and reads the
 * label after each press.
 */
using Korvell.Game.Settings;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game.Settings;

public sealed class ResolutionControlTests
{
    [Fact]
    public void QualityStepsStartFromTheWindowWhileLoweringAddsUp()
    {
        var steps = new targetFramerate();
        var buttons = new Resolutions { resText = Theme.Text("") };
        using var game =
            Playtest.Stage(scene => scene.Add("Controls").With(steps, buttons), new() { Width = 2000, Height = 1200 });
        (Action Press, string Reading)[] presses =
        [
            (() => steps.SetNewResolution(0), "X: 500; Y: 300"),
            (() => steps.SetNewResolution(2), "X: 1000; Y: 600"),
            (buttons.SetFromCurrentResolution, "X: 900; Y: 540"),
            (buttons.SetFromDisplayResolution, "X: 1800; Y: 1080"),
            (() => steps.SetNewResolution(-1), "X: 2000; Y: 1200"),
        ];

        // The order matters. Steps 0 and 2 give a quarter and a half of the window whatever came
        // before, then lowering takes a tenth off the current size: 1000 becomes 900. The fourth
        // press gives nine tenths of the window's 2000, and step -1 returns to all of it.
        foreach (var (press, reading) in presses)
        {
            press();
            game.Frames(1);
            Assert.Equal(reading, buttons.resText.Text);
        }
    }
}
