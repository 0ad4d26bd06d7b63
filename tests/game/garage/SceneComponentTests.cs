/*
 * Checks small scene and interface components on a bare stage, without the garage around them.
 * Each test builds the component with just the objects it works on, lets a frame run where the
 * component acts per frame, and reads the resulting direction, colour, position or visibility.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game.Garage;

public sealed class SceneComponentTests
{
    [Fact]
    public void ASignTurnsItsBackOnItsTargetAndARandomColourLeavesTheSharedMaterialAlone()
    {
        var shared = new Material();
        var view = new MeshView(Korvell.Platform.Modelling.Shapes.Box(1, 1, 1).ToMesh(), shared);
        using var game = Playtest.Stage(scene => scene.Add("Sign").With(
            view, new ColorChange { rendi = [view] }, new LookAtObject { objectToLook = scene.Add("Target", new(5, 0, 0)) }))
                .Frames(1);
        // The target lies at +X, so a sign with its back to it faces -X.
        Assert.Equal(-1, view.Owner.Forward.X, 0.001f);

        var first = view.Material.Colour;
        // Switching the owner off and on makes the component draw a new colour.
        view.Owner.Active = false;
        view.Owner.Active = true;
        Assert.Distinct([shared.Colour, first, view.Material.Colour]);
    }

    [Fact]
    public void AFollowerKeepsItsOffsetWhenTheWindowIsResized()
    {
        var (leader, follower) = (Theme.Group("Leader").Sized(10, 10), Theme.Group("Follower").Sized(10, 10));
        follower.Also(new CopyPos { fromCopyTo = leader, offset = new(30, 60) });
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Canvas", 0, leader, follower))).Frames(1);
        game.Engine.Display.Resize(960, 540);
        game.Frames(1);
        // The offset scales with the window: at 960 by 540 the (30, 60) measures (15, 30) on
        // screen.
        Assert.Equal(0, Vector2.Distance(new(15, 30), follower.ScreenPosition - leader.ScreenPosition), 0.01f);
    }

    [Fact]
    public void TipsShareOneToggle()
    {
        UiRect[] tips = [Theme.Group("First").Hidden(), Theme.Group("Second").Hidden()];
        var toggle = new ShopTutorial { tips = tips };
        toggle.ShowTip(0);
        // This call turns the shared toggle off again, so the second tip stays hidden and the
        // first is left showing. The next one turns it on, but index 9 is past the end and must be
        // ignored without throwing.
        toggle.ShowTip(1);
        toggle.ShowTip(9);
        Assert.Equal([true, false], tips.Select(tip => tip.Visible));
    }
}
