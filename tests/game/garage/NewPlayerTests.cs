/*
 * Plays a new profile from the first garage visit through the tutorial and the first story
 * mission, then kills and restarts the game. Each step depends on the panel or screen that the one
 * before it opened, so the order of key presses is part of what is tested. The same check of
 * header and story map runs before and after the restart.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Playtesting.Driving;

namespace Korvell.Tests.Game.Garage;

public sealed class NewPlayerTests
{
    [Fact]
    public void TheTutorialLeadsThroughTheFirstMissionWhoseRewardsOutliveARestart()
    {
        using var game = Playtest.Launch().EnterGarage();
        Assert.Equal(TutorialPanel.Welcome, Tutorial.Instance.currentPanel);
        game.Press(Key.Enter).Wait(0.5f);
        Assert.Equal(TutorialPanel.Playground, Tutorial.Instance.currentPanel);
        game.Pick(GameType.Story).Press(Key.Enter).Wait(1.5f);
        Assert.Equal(TutorialPanel.StoryMap, Tutorial.Instance.currentPanel);

        game.Press(Key.Enter).Continue().WaitFor("Briefing/Start").Press(Key.Enter);
        game.WaitUntil(() => Tutorial.Instance.currentPanel == TutorialPanel.Driving).Wait(0.5f).Press(Key.Enter);
        // The autopilot drives only for this statement and is disposed before any key leaves the
        // results.
        using (new Autopilot(game))
            game.WaitUntil(() => game.Car.IsOver, within: 70);
        game.WaitFor("Further").Press(Key.Enter).EnterGarage();

        Assert.Equal(TutorialPanel.VisitWorkshop, Tutorial.Instance.currentPanel);
        Assert.True(Wallet.Money >= 2000 && ProfileKeys.Experience.Value >= 200);
        // Read from the wallet and profile because the takings only have a lower bound; the same
        // strings must come back after the restart.
        string[] earned = [$"{Wallet.Money}", $"{ProfileKeys.Experience.Value}", "1"];
        AssertShown(game, earned);
        AssertShown(game.Restart(killed: true).EnterGarage(), earned);
    }

    private static void AssertShown(Playtest game, string[] earned)
    {
        Assert.Equal(earned, new[] { game.Text("Header/Coins"), game.Text("Header/Experience"), game.Text("Header/Silver") });
        game.Open(GameType.Story);
        // A second passed mission fails the check just as none does.
        var passed = game.Engine.Scenes.FindAll<StoryMission>().Where(marker => marker.Passed != PassState.NotPassed);
        Assert.Equal(1, Assert.Single(passed).Marker.Number);
        Assert.True(game.Sees("Medal"));
    }
}
