namespace Korvell.Tests.Game.Settings;

public sealed class FrameCounterTests
{
    /// <summary>
    /// The counter keeps the bottom-left corner, where the garage's Quit tile is: it stands on the navigation bar, and goes
    /// back down to the corner when a screen sends the bar away.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "pl")]
    [InlineData(1280, 720, "en")]
    [InlineData(2560, 1080, "pl")]
    public void TheFrameCounterLiesOverNoButtonOrText(int width, int height, string language)
    {
        using var game = Playtest.InGarage(
            money: 99999, options: new PlaytestOptions { Width = width, Height = height, SystemLanguage = language });
        void AssertClear(string where)
        {
            Assert.True(game.Wait(0.5f).SeesText("FPS:"), where);
            Assert.DoesNotContain(LayoutCheck.Faults(game.Engine.Ui), fault => fault.Contains("FPS:", StringComparison.Ordinal));
        }

        AssertClear("garage");
        Assert.True(game.Rect("FrameRate").ScreenArea.Intersect(game.Rect("Navigation/Quit").ScreenArea).IsEmpty);
        float onTheBar = game.Rect("FrameRate").ScreenArea.Min.Y;
        game.Tap("Navigation/Dealer").Wait(1);
        AssertClear("dealer");
        Assert.True(game.Rect("FrameRate").ScreenArea.Min.Y < onTheBar);
        game.Press(Key.Escape).Wait(1).OpenWorkshop().OpenRawStats();
        AssertClear("upgrades");
    }
}
