/*
 * Stages small canvases on a playtest and checks what the layout engine made of them, in three
 * steps. First comes the scale between window pixels and canvas units, then how a panel and its
 * row divide up their space, and last which texts the layout check reports. Each test builds its
 * own stage and disposes it at the end, so the tests share no state.
 */
using Korvell.Game.Themes;

namespace Korvell.Tests.Platform.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas takes the smaller of width / 1920 and height / 1080 as its scale. 1024 x 768
    /// gives 0.533 and 0.711, so 0.533 wins and the canvas is 1920 wide and 768 / 0.533 = 1440
    /// high. At 2560 x 1080 the height decides with a scale of 1, which leaves extra width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void ACanvasIsNeverSmallerThanTheReference(int width, int height, float unitsAcross, float unitsUp)
    {
        using var game = Playtest.Stage(
            scene => scene.Add(Theme.Canvas("Screen", 0, Theme.Group("Corner").Sized(100, 100).At(Anchor.TopRight))),
            new PlaytestOptions { Width = width, Height = height });

        Assert.True(Vector2.Distance(new Vector2(unitsAcross, unitsUp), game.Rect("Screen").ActualSize) < 0.01f);
        // Screen areas are in pixels, not canvas units, so a group in the top right corner must
        // end at the window's own size.
        Assert.True(Vector2.Distance(new Vector2(width, height), game.Rect("Corner").ScreenArea.Max) < 0.01f);
    }

    [Fact]
    public void APanelFollowsItsWrappedTextAndARowSharesWhatIsLeft()
    {
        var text = Theme.Paragraph().Saying("one <color=#ff0000>two</color>");
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", 0, Theme.Panel("Panel",
            text,
            Theme.Row(10, Theme.Group("Fixed").Sized(100, 50), Theme.Group("One").Grow(), Theme.Group("Two").Grow(2)))
                .Sized(484, 0))));
        // Measured while the text still fits on one line, as the base for the growth below.
        float height = game.Rect("Panel").ActualSize.Y;

        Assert.Equal("one two", text.PlainText);
        // "Two" grows with twice the weight of "One", so its 200 units mean that 300 were left to
        // share. With 100 for "Fixed" and two gaps of 10, the row gets 420 of the panel's 484
        // units. The height comes from "Fixed".
        Assert.Equal(new Vector2(200, 50), game.Rect("Two").ActualSize);

        text.Text = "a sentence that is too long for a single line\nand a third";
        // The sentence wraps into two lines and the line break adds a third, so the panel is two
        // lines higher than before.
        Assert.Equal(height + 2 * Typeface.LineHeight * text.Size, game.Rect("Panel").ActualSize.Y, 0.01f);
    }

    /// <summary>
    /// A text over a button that it is no part of is a fault even where it touches none of the button's letters, but
    /// not over one on a map or in a list, which pans under whatever stays in place.
    /// </summary>
    [Fact]
    public void TheCheckReportsCutStrayAndCollidingTextsButNotCoveredOrShrunkOnes()
    {
        using var game = Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", 0,
            Theme.Text("shrinks to fit").Sized(130, 40).At(Anchor.Top),
            Theme.Text("far too long for it").Sized(60, 40).At(Anchor.Bottom),
            Theme.Text("sticking out").At(Anchor.Right, 40),
            Theme.Text("covered"),
            Theme.Card("Card", Theme.Text("under"), Theme.Text("over")).Sized(300, 100),
            Theme.Button("Tile", "Quit_Stay", null).Sized(300, 120).At(Anchor.BottomLeft, 20, 20),
            Theme.Text("counter", 20).Left().Sized(100, 24).At(Anchor.BottomLeft, 30, 25),
            Theme.Button("Other", "Quit_Leave", null).Sized(300, 120).At(Anchor.TopLeft, 20, -20),
            Theme.Card("Note", Theme.Text("note")).Sized(200, 60).At(Anchor.TopLeft, 30, -25),
            Theme.Group("Map", Theme.Button("Pin", "Quit_Leave", null).Sized(300, 120)).Clipping().Sized(400, 200)
                .At(Anchor.TopRight, -20, -20),
            Theme.Text("over the map", 20).Sized(200, 24).At(Anchor.TopRight, -40, -60))));

        // Needs exactly these four faults in this order, so a report about any of the other texts
        // fails the test too.
        Assert.Collection(
            LayoutCheck.Faults(game.Engine.Ui),
            fault => Assert.Matches("far too long.*does not fit", fault),
            fault => Assert.Matches("sticking out.*leaves the screen", fault),
            fault => Assert.Matches("over.*overlaps \"under\"", fault),
            fault => Assert.Matches("counter.*lies over the button .*Tile", fault));
    }
}
