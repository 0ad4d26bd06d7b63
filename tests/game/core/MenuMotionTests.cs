/*
 * Checks that menu panels slide and fade by game time, that they come to rest on exact values, and
 * that a later request overrules an earlier one. Two tests animate a bare group on a stage; the
 * last goes through the quit panel of the real garage.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game.Core;

public sealed class MenuMotionTests
{
    [Fact]
    public void SlidesAndFadesWaitForGameTimeAndEndExactly()
    {
        var group = Theme.Fader("Group").At(Anchor.Centre, 7, 0);
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", 0, group)));
        game.Engine.Time.Pace = 0;
        game.Frames(1);

        AnimatingRect.Animate.AnimateRectY(group.Rect, 0, -150);
        AnimatingRect.Animate.CloseCanvasGroup(group);
        game.Wait(1);
        Assert.Equal((0, 1), (group.Rect.Position.Y, group.Alpha));

        game.Engine.Time.Pace = 1;
        game.Frames(10);
        // Ten frames bring the slide halfway, -75 of -150. Twelve more run past its end, where it
        // must stop exactly, with X still 7.
        Assert.Equal(-75, group.Rect.Position.Y, 0.01f);
        game.Frames(12);
        Assert.Equal((new Vector2(7, -150), 0, false), (group.Rect.Position, group.Alpha, group.Visible));
    }

    [Fact]
    public void TheLatestFadeWinsAtWhateverMomentItStarts()
    {
        var group = Theme.Fader("Group");
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", 0, group)));
        game.FrameSeconds = 1 / 16f;
        // The close comes 0 to 9 frames after the show, 0 being the same frame. Each round starts
        // from the group that the last one hid.
        for (int frames = 0; frames < 10; frames++)
        {
            AnimatingRect.Animate.ShowCanvasGroup(group, speed: 2);
            game.Frames(frames);
            AnimatingRect.Animate.CloseCanvasGroup(group, speed: 2);
            game.Wait(1);
            Assert.False(group.Visible, $"Closed after {frames} frames.");
        }
    }

    [Fact]
    public void AChangeOfMindAboutQuittingLeavesTheGarageAsItWas()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints);
        // The second Escape takes back the first while the panel is still opening, so Enter must
        // not reach its button.
        game.Press(Key.Escape).Frames(5).Press(Key.Escape).Press(Key.Enter).Wait(1);
        Assert.False(game.Engine.QuitRequested || game.Sees("QuitPanel"));
        Assert.True(game.CanTap("Navigation/Shop"));

        Assert.True(game.Press(Key.Escape).Wait(1).Tap("QuitPanel/Leave").Engine.QuitRequested);
    }
}
