/*
 * Checks when tutorial panels appear, what closes them and whether they return. The tests read
 * Tutorial.Instance.currentPanel, which is null when no panel is open, after steering the game
 * through taps, keys and restarts. The player's experience is the main input, since it decides
 * which hint the garage or workshop offers. Tests that need a screen free of hints start from
 * Playtest.PastTheHints.
 */
using Korvell.Game.Core;

namespace Korvell.Tests.Game.Core;

public sealed class TutorialTests
{
    /// <summary>
    /// The cases sit on the edge of a range: 600 still brings the workshop hint, and 600.5 brings
    /// none.
    /// </summary>
    [Theory]
    [InlineData(190, TutorialPanel.Welcome)]
    [InlineData(600, TutorialPanel.VisitWorkshop)]
    [InlineData(600.5f, null)]
    public void TheGarageOpensWithTheHintThatSuitsThePlayersExperienceUntilItIsClosed(float experience, TutorialPanel? expected)
    {
        using var game = Playtest.Launch(Playtest.ReturningPlayer(experience: experience)).EnterGarage();
        Assert.Equal(expected, Tutorial.Instance.currentPanel);
        // The first restart comes with the hint still open, so it must return; only the dismissal
        // before the second one keeps it away.
        game.Restart().EnterGarage();
        Assert.Equal(expected, Tutorial.Instance.currentPanel);

        game.DismissHint().Restart().EnterGarage();
        Assert.Null(Tutorial.Instance.currentPanel);
    }

    /// <summary>
    /// A tip counts as closed both by its own button and by going on to the raw stats while it is
    /// open.
    /// </summary>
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
        // Another tip may take the place of the closed one, so the check is for a different panel
        // and not for none.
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
        // The panel is opened directly, so there is one to leave behind whatever hint the
        // experience would bring.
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
        // One frame is enough for the scale to reach 0, so the pause can't depend on an opening
        // animation that needs game time.
        Assert.Equal(0, game.Frames(1).Engine.Time.Scale);
        Assert.Equal(1, game.Wait(0.3f).Press(Key.Enter).Engine.Time.Scale);
        // Looks again a second later, in case something that ends late stops time once more.
        Assert.Equal(1, game.Wait(1).Engine.Time.Scale);
    }

    /// <summary>
    /// Each row holds a function that opens its screen, so a game starts inside the test and not
    /// while the cases are listed. The property builds its table when it is read, by which time
    /// RunPanels is set; an initializer placed here would run before that field's and put null in
    /// the rows.
    /// </summary>
    public static TheoryData<string, Func<Playtest>, TutorialPanel[], string?> ScreensAndTheirPanels => new()
    {
        { "garage", () => Playtest.InGarage(experience: Playtest.PastTheHints, arrange: () => CarKeys.Owned(3).Value = true),
            [TutorialPanel.Welcome, TutorialPanel.VisitWorkshop], null },
        { "playground", () => Playtest.InGarage(experience: Playtest.PastTheHints).Tap("Navigation/Play").Wait(1),
            [TutorialPanel.Playground], null },
        { "dealer", () => Playtest.InGarage(money: 99999, experience: Playtest.PastTheHints).Tap("Navigation/Dealer").Wait(1),
            [TutorialPanel.NotEnoughMoney, TutorialPanel.DealerHelp], null },
        { "free ride", () => Paused(new RunPlan()), RunPanels, null },
        { "time attack", () => Paused(new RunPlan { Type = GameType.TimeAttack }), RunPanels, null },
        { "distance mission", () => Paused(new RunPlan { Mission = 1 }), RunPanels, null },
        { "score mission", () => Paused(new RunPlan { Mission = 8 }), RunPanels, "MT_03" },
    };

    /// <summary>Every run has the same pages; only a mission with points to score has a tip on them.</summary>
    private static readonly TutorialPanel[] RunPanels = [TutorialPanel.Driving, TutorialPanel.Controls];

    private static Playtest Paused(RunPlan plan) => Playtest.InRun(plan).Wait(1).Press(Key.Escape).Wait(0.5f);

    /// <summary>
    /// With Ctrl the arrows step through the panels of the screen that the player is on, and past the last one to none;
    /// the arrows work nothing else then. The message panel has no text of its own, so only Up shows it, with a text.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreensAndTheirPanels))]
    public void CtrlAndTheArrowsStepThroughThePanelsOfTheScreenOnly(
        string screen, Func<Playtest> open, TutorialPanel[] panels, string? message)
    {
        using var game = open();
        Assert.Null(Tutorial.Instance.currentPanel);
        // Apart from the frame counter, which changes by itself.
        string[] Shown() => [.. game.Texts.Where(text => text != "" && !text.StartsWith("FPS", StringComparison.Ordinal))];
        // Taken before any key is pressed, to be compared once the panels have been stepped
        // through.
        string[] before = Shown();

        // Control stays down through all the arrow presses until the Release further down; the
        // arrows must not be pressed without it.
        game.Hold(Key.Control);
        // One press more than there are panels, so the last lands on none: the garage gives
        // Welcome, VisitWorkshop and then null.
        TutorialPanel?[] stepped = [.. Enumerable.Range(0, panels.Length + 1).Select(_ =>
            game.Press(Key.Right).Wait(0.4f).Find<Tutorial>().currentPanel)];
        Assert.Equal([.. panels, null], stepped);
        // Left from none goes back to the last panel, and the next Right returns to none, as the
        // comparison of texts needs.
        Assert.Equal(panels[^1], game.Press(Key.Left).Find<Tutorial>().currentPanel);
        game.Press(Key.Right).Wait(0.4f);
        Assert.Equal(before, Shown());

        game.Press(Key.Up).Release(Key.Control);
        // A null message in the row means that Up must open nothing on that screen; only the score
        // mission's row gives a text.
        Assert.Equal(message is null ? null : TutorialPanel.Message, Tutorial.Instance.currentPanel);
        if (message is not null)
            Assert.Equal(LocalizationManager.Text(message), Tutorial.Instance.messageText.Text);
        // The arrows alone can choose a car, so a "Choose" on the screen would mean that they had
        // also reached the garage.
        Assert.False(game.Sees("Choose"), $"The arrows also chose a car in the {screen}.");
    }

    [Fact]
    public void TheHelpButtonFollowsThePlayerAndIsGoneWhereThereIsNoHelp()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints);
        Assert.False(game.CanTap("Help"));
        game.Tap("Navigation/Dealer").Wait(1).Tap("Help");
        Assert.Equal(TutorialPanel.DealerHelp, Tutorial.Instance.currentPanel);

        // The first Escape closes the help and leaves the dealer open; it takes the second to lose
        // the Help button again.
        Assert.Equal(["GetBackSound"], game.Hear(() => game.Press(Key.Escape)));
        Assert.Null(Tutorial.Instance.currentPanel);
        game.Press(Key.Escape).Wait(1.5f);
        Assert.False(game.CanTap("Help"));
        game.OpenWorkshop().OpenRawStats().Tap("Help");
        Assert.Equal(TutorialPanel.RawStatsHelp, Tutorial.Instance.currentPanel);
    }
}
