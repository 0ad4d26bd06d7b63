/*
 * Checks what the player sees and can press around a run: briefing, lessons, countdown, pause,
 * dial and closing panels. Tests start at the briefing or in the run, send keys and taps, and read
 * texts, panels and the time scale, which is 0 while the game stands, 1 while it runs and in
 * between during slow motion. Two tests need only the briefing's wording and call Briefing.Of on a
 * CoreStage without a run.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;
using Korvell.Platform.Services.Local;

namespace Korvell.Tests.Game.Run;

public sealed class HudTests
{
    [Fact]
    public void TheBriefingIsTypedWhileTimeStandsAndTheFirstLessonComesBeforeTheCountdown()
    {
        using var game =
            Playtest.AtBriefing(new RunPlan { Mission = 1, Arrange = () => ProfileKeys.RunTutorialShown.Value = false });
        int typed = game.Text("BriefingText").Length;
        // Ten frames add ten letters although the time scale is 0, so the typing must count frames
        // and not game time.
        Assert.Equal((typed + 10, 0f), (game.Frames(10).Text("BriefingText").Length, game.Engine.Time.Scale));
        Assert.False(game.CanTap("PauseButton"));

        game.Tap("Start").Wait(2);
        Assert.Equal((TutorialPanel.Driving, false, 0f), (Tutorial.Instance.currentPanel, game.Sees("Countdown"), game.Engine.Time.Scale));

        game.Press(Key.Enter).Wait(0.2f);
        // The list is filled from left to right and each Wait moves the game on, so the readings
        // fall 0.2, 0.7 and 1.2 seconds after Enter.
        Assert.Equal(["3", "2", "1"],
            [game.Text("Countdown"), game.Wait(0.5f).Text("Countdown"), game.Wait(0.5f).Text("Countdown")]);
        Assert.Equal((false, "01:00.0"), (PlayerSensorHolder.tutorialEnded, game.Text("Clock/Value")));

        game.WaitUntil(() => PlayerSensorHolder.tutorialEnded, within: 1);
        // The clock still shows the full minute when the countdown ends, so the countdown must not
        // cost the player any time.
        Assert.Equal(("01:00.0", null), (game.Text("Clock/Value"), Tutorial.Instance.currentPanel));
    }

    [Fact]
    public void APlayerWhoKeepsToTheShoulderIsToldWhyTheGoalStandsStill()
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 1 });
        Assert.True(game.Wait(3).Sees("LaneReminder"));
        Assert.False(game.SteerTo(-5).Wait(0.5f).Sees("LaneReminder"));
    }

    [Fact]
    public void ARunEndedDuringItsCountdownShowsNoLessonOverTheResults()
    {
        using var game = Playtest.AtBriefing(new RunPlan { Arrange = () => ProfileKeys.RunTutorialShown.Value = false });

        // The run is ended within a second of the last Enter, while the countdown is still due.
        // The three seconds after that give a late lesson time to appear, and one lying over the
        // button would make CanTap false.
        game.Press(Key.Enter).Wait(0.3f).Press(Key.Enter).Wait(0.3f).Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(3);

        Assert.True(game.CanTap("Further"));
    }

    /// <summary>
    /// Each row holds a name for the failure message, the plan, the steps that lead to the closing
    /// panel and the button that help must leave free.
    /// </summary>
    public static TheoryData<string, RunPlan, Func<Playtest, Playtest>, string> EndsOfRuns => new()
    {
        { "results of a mission", new RunPlan { Mission = 8 }, game => game.Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(4),
            "Further" },
        { "revive offer of a time attack", new RunPlan { Type = GameType.TimeAttack }, game => game.Wreck(), "ToResults" },
    };

    /// <summary>A tip opened in a run goes with it, and the panels that end a run have no help to lay over their buttons.</summary>
    [Theory]
    [MemberData(nameof(EndsOfRuns))]
    public void NoHelpLiesOverThePanelsThatEndARun(string end, RunPlan plan, Func<Playtest, Playtest> endRun, string button)
    {
        using var game = Playtest.InRun(plan).Hold(Key.Control).Press(Key.Up).Release(Key.Control);
        endRun(game);
        Assert.Null(Tutorial.Instance.currentPanel);

        // The tip opened during the run has gone by now; this tries to open help afresh, both by
        // page and by tip, while the closing panel is up.
        game.Hold(Key.Control).Press(Key.Right).Press(Key.Up).Release(Key.Control).Wait(0.5f);
        Assert.True(Tutorial.Instance.currentPanel is null && game.CanTap(button), $"Help lies over the {end}.");
    }

    [Theory]
    [InlineData(150, 1, "105.0 km/h")]
    [InlineData(200, 1, "130.0 km/h")]
    [InlineData(150, 0, "65.2 mph")]
    public void AHighSpeedMissionQuotesTheSpeedForTheCar(float topSpeed, int units, string quoted)
    {
        // The quoted speed is 70% of top speed, capped at 130: 150 gives 105, and 200 gives 130
        // instead of 140. Units 1 shows km/h and 0 shows mph, where 105 becomes 65.2.
        using var game =
            CoreStage.Start(() => (PreferenceKeys.DisplayUnits.Value, StoryKeys.Passed(2).Value) = (units, PassState.Gold));

        Assert.Contains($" {quoted} before the time runs out.", Briefing.Of(VehicleStats.Instance.storyHolder[2], topSpeed));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pl")]
    public void EveryMissionsBriefingReadsAsWholeSentences(string language)
    {
        using var game = CoreStage.Start(systemLanguage: language);

        // The pattern wants a first sentence that opens with a capital and may run on to a second
        // line in lower case, then one or two more paragraphs, each set off by a blank line and
        // closed by a full stop.
        Assert.All(Enumerable.Range(1, StoryKeys.MissionCount), mission =>
            Assert.Matches(
                @"^\p{Lu}[^\n]+(\n\p{Ll}[^\n]+)?\.\n\n[^\n]+\.(\n\n[^\n]+\.)?$",
                Briefing.Of(VehicleStats.Instance.storyHolder[mission], 150)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheFirstMissionsBriefingsSayWhereTheCarStartsAndWhereDistanceCounts(int mission, bool says)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Mission = mission });
        string lanes = LocalizationManager.Text("Tutorial_Lanes");
        // The eight seconds let the typing finish; a text cut short would fail the check of its
        // ending whatever the mission.
        Assert.Equal(says, game.Wait(8).Text("BriefingText").EndsWith(lanes, StringComparison.Ordinal));
    }

    [Fact]
    public void TurningToAnotherWindowPausesTheRunUntilThePlayerResumesIt()
    {
        using var game = Playtest.InRun();
        game.Engine.Input.Leave();
        Assert.Equal(0, game.Wait(2).Engine.Time.Scale);

        game.Engine.Input.Return();
        // Coming back to the window must not start the run again by itself, as the player may not
        // be ready; only Escape does.
        Assert.Equal(0, game.Wait(1).Engine.Time.Scale);
        Assert.Equal(1, game.Press(Key.Escape).Wait(1).Engine.Time.Scale);
    }

    [Fact]
    public void PausingEndsSlowMotionAndTheSettingsReturnToTheRoad()
    {
        using var game = Playtest.InRun(new RunPlan { FirstMod = Mod.SlowMotion }).Hold(Key.Q).Wait(0.2f);
        Assert.InRange(game.Engine.Time.Scale, 0.01f, 0.99f);

        // The pause comes while Q is still down, so slow motion and pause both lay claim to the
        // time scale, and the pause must win.
        game.Press(Key.Escape).Release(Key.Q).Wait(0.5f);
        Assert.Equal((0f, false), (game.Engine.Time.Scale, game.Sees("Driving")));
        // After Escape the time still stands at 0.4 seconds and runs again by 0.55, which brackets
        // a resume delay of about half a second.
        Assert.Equal(0, game.Press(Key.Escape).Wait(0.4f).Engine.Time.Scale);
        game.Wait(0.15f);
        // Slow motion also shortens the physics step, so the step has to be back at its default
        // along with the scale.
        Assert.Equal((1, GameTime.DefaultPhysicsStep), (game.Engine.Time.Scale, game.Engine.Time.PhysicsStep));

        game.Tap("PauseButton").Wait(0.5f).Tap("Pause/Settings").Wait(1);
        Assert.Equal((0f, false), (game.Engine.Time.Scale, game.CanTap("PauseButton")));
        game.Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1);
        Assert.Equal((1f, true), (game.Engine.Time.Scale, game.CanTap("PauseButton")));
    }

    [Fact]
    public void AFailedMissionCountsTheTryPaysNothingAndLeadsToTheGarage()
    {
        // Nine failed tries are stored beforehand, so this one is the tenth, the count expected
        // below and the one at which the analytics must report the mission as seeming too hard.
        using var game = Playtest.InRun(new RunPlan { Mission = 12, Arrange = () => StoryKeys.FailedTries(12).Value = 9 });
        game.Car.Mission!.normalMissionTimer!.Set(1);

        game.Wait(2).Press(Key.Escape).Tap("Failed/Mail");

        Assert.Contains(
            "ID = 12; 1 mission left = 1; 2 mission left = 1\n_0_0_0_0_0_0_100_100", game.Text("SupportMail/Message"));
        Assert.Equal((10, 0), (StoryKeys.FailedTries(12).Value, Wallet.Money));
        string events = game.DataFiles.Read(LocalAnalytics.FileName)!;
        Assert.Equal((true, false), (events.Contains("seems too hard"), events.Contains("maybe too hard")));

        game.Press(Key.Escape).Tap("Failed/Garage").Continue();
        Assert.Equal(SceneNames.Garage, game.Engine.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(0, 0, 1, "Face200kph", 1)]
    [InlineData(7, 9, 0, "Face400mph", 0.62f)]
    public void TheDialFitsTheCarAndShowsItsSpeedInThePlayersUnits(int car, int upgrades, int units, string face, float factor)
    {
        using var game = Playtest.InRun(
            new RunPlan { Car = car, Upgrades = upgrades, Arrange = () => PreferenceKeys.DisplayUnits.Value = units }).Wait(3);

        Assert.True(game.Sees(face));
        // The tolerance of 0.51 leaves room for a dial that rounds to whole numbers: 90 times 0.62
        // is 55.8 and may be shown as 56.
        Assert.Equal(game.Car.curSpeed * factor, float.Parse(game.Text("Speedometer/Speed")), 0.51f);
        Assert.Equal((upgrades == 9, false), (game.CanTap("InstantBrake"), game.Sees("FirstMod")));
    }
}
