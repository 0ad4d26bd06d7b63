using Korvell.Game.Core;

namespace Korvell.Tests.Game.Core;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(190, TutorialPanel.Welcome)]
    [InlineData(600, TutorialPanel.VisitWorkshop)]
    [InlineData(600.5f, null)]
    public void TheGarageOpensWithTheHintThatSuitsThePlayersExperienceUntilItIsClosed(float experience, TutorialPanel? expected)
    {
        using var game = Playtest.Launch(Playtest.ReturningPlayer(experience: experience)).EnterGarage();
        Assert.Equal(expected, Tutorial.Instance.currentPanel);
        game.Restart().EnterGarage();
        Assert.Equal(expected, Tutorial.Instance.currentPanel);

        game.DismissHint().Restart().EnterGarage();
        Assert.Null(Tutorial.Instance.currentPanel);
    }

    [Theory]
    [InlineData(0, TutorialPanel.Workshop, "Tutorial/Dismiss")]
    [InlineData(0, TutorialPanel.Workshop, "TuneMenu/RawStats")]
    [InlineData(700, TutorialPanel.LookAround, "Tutorial/Dismiss")]
    public void ATipOfTheWorkshopThatThePlayerClosedStaysClosedAtEveryReturn(float experience, TutorialPanel tip, string closer)
    {
        using var game = Playtest.InGarage(experience: experience).Tap("Navigation/Workshop").SkipDrive().Wait(0.5f);
        Assert.Equal(tip, Tutorial.Instance.currentPanel);
        game.Tap(closer).Wait(1);

        game.Restart().EnterGarage().Tap("Navigation/Workshop").SkipDrive().Wait(0.5f);
        Assert.NotEqual(tip, Tutorial.Instance.currentPanel);
    }

    [Theory]
    [InlineData(700, "RawStats")]
    [InlineData(700, "Paint")]
    [InlineData(700, "TuneMenu/Mods")]
    [InlineData(700, "Stats")]
    [InlineData(0, "RawStats", "Controls/Back", "RawStats", "Controls/Back")]
    public void AHintIsLeftBehindWithItsScreen(float experience, params string[] buttons)
    {
        using var game = Playtest.InGarage(money: 9000, experience: experience).OpenWorkshop();
        Tutorial.Instance.ShowPanel(TutorialPanel.LookAround);

        foreach (string button in buttons)
            game.Tap(button).Wait(2);

        Assert.Null(Tutorial.Instance.currentPanel);
    }

    [Fact]
    public void APausingPanelStopsTimeAtOnceUntilItIsClosed()
    {
        using var game = Playtest.InGarage();
        Tutorial.Instance.ShowPanelAndPause(TutorialPanel.Driving);
        Assert.Equal(0, game.Frames(1).Engine.Time.Scale);
        Assert.Equal(1, game.Wait(0.3f).Press(Key.Enter).Engine.Time.Scale);
        Assert.Equal(1, game.Wait(1).Engine.Time.Scale);
    }

    [Fact]
    public void TheArrowsStepThroughThePanelsOnlyWithCtrlHeld()
    {
        using var game = Playtest.InGarage().Press(Key.Right);
        Assert.Null(Tutorial.Instance.currentPanel);
        game.Hold(Key.Control).Press(Key.Right);
        Assert.Equal(TutorialPanel.Playground, Tutorial.Instance.currentPanel);
        game.Press(Key.Left).Press(Key.Left);
        Assert.Null(Tutorial.Instance.currentPanel);
        game.Press(Key.Up);
        Assert.Equal(LocalizationManager.Text("MT_03"), Tutorial.Instance.messageText.Text);
    }

    [Fact]
    public void TheHelpButtonFollowsThePlayerAndIsGoneWhereThereIsNoHelp()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints);
        Assert.False(game.CanTap("Help"));
        game.Tap("Navigation/Dealer").Wait(1).Tap("Help");
        Assert.Equal(TutorialPanel.DealerHelp, Tutorial.Instance.currentPanel);

        Assert.Equal(["GetBackSound"], game.Hear(() => game.Press(Key.Escape)));
        Assert.Null(Tutorial.Instance.currentPanel);
        game.Press(Key.Escape).Wait(1.5f);
        Assert.False(game.CanTap("Help"));
        game.OpenWorkshop().OpenRawStats().Tap("Help");
        Assert.Equal(TutorialPanel.RawStatsHelp, Tutorial.Instance.currentPanel);
    }
}
