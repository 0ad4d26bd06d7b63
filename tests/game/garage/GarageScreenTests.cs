/*
 * Plays the garage's screens as a player would: browsing and choosing cars, the dealer, the
 * header, the name dialog, the fly-in, quitting and the diamond view. `Playtest.InGarage` writes
 * the saved keys in `arrange` before the garage loads and returns once it can be used; tests of
 * the loading screen or the fly-in call `Restart` to go through them again. Results are read from
 * the screen, from the saved keys and from the live instances. Much depends on how long a test
 * waits, since a press means something else during a slide or a fade than after it.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Garage;

public sealed class GarageScreenTests
{
    /// <summary>
    /// Looked up at each use, so it stays right after a restart or a new entry into the garage.
    /// </summary>
    private static PlayerInventory Roster => PlayerInventory.Instance;

    [Fact]
    public void TheArrowsBrowseOnlyOwnedCarsAndChoosingOneTakesThePlateAlong()
    {
        using var game = Playtest.InGarage(arrange: () => CarKeys.Owned(3).Value = true);
        game.Tap("NextCar").Wait(0.5f);
        // Browsing moves only `quasiCurrentCar`; the saved car stays 0 until Choose is pressed.
        Assert.Equal((3, 0, true), (Roster.quasiCurrentCar, ProfileKeys.CurrentCar.Value, game.CanTap("Choose")));
        // D does the same as the right arrow. With cars 0 and 3 owned it wraps from 3 to 0, which
        // is already the current car, so there is nothing to choose.
        game.Press(Key.D).Wait(0.5f);
        Assert.Equal((0, false), (Roster.quasiCurrentCar, game.CanTap("Choose")));

        // Three steps left among two cars go 0, 3, 0, 3.
        game.Press(Key.Left).Press(Key.Left).Press(Key.Left).Wait(0.5f).Tap("Choose").Wait(6);
        Assert.Equal((3, false), (ProfileKeys.CurrentCar.Value, game.CanTap("Choose")));
        Assert.True(Roster.m_plate.text.Owner.IsWithin(Roster.allCars[3]));
        Assert.Equal(GarageLayout.Bay(3).X, GarageCameraMove.Instance.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void TheDealerShowsEveryCarAndLocksThoseAboveThePlayersLevel()
    {
        using var game = Playtest.InGarage(experience: PlayerLevels.Threshold(4)).Tap("Navigation/Dealer").Wait(1);
        // Each tap comes before its reading, so the list starts with car 1 and ends with car 0:
        // cars 2 to 6 are locked, car 7 is not.
        bool[] locked = Enumerable.Range(0, CarKeys.CarCount).Select(_ => game.Tap("NextCar").Sees("LevelLock")).ToArray();
        Assert.Equal([false, true, true, true, true, true, false, false], locked);
        Assert.All(Roster.allCars, car => Assert.True(car.Active));

        // Leaves from car 2, which is neither owned nor unlocked, so the garage has to return to
        // the current car and hide the rest.
        game.Tap("NextCar").Tap("NextCar").Press(Key.Escape).Wait(2);
        Assert.Equal([Roster.allCars[0]], Roster.allCars.Where(car => car.Active));
        Assert.Equal((0, false), (Roster.quasiCurrentCar, game.Sees("LevelLock")));
    }

    /// <summary>
    /// In the first row 500 gained fills 0.2 of the bar, so that level is 2500 wide. The last level
    /// has nothing to gain and shows a full bar.
    /// </summary>
    [Theory]
    [InlineData(5000, "3", "500", 0.2f)]
    [InlineData(662510, "50", "MAX", 1)]
    public void TheHeaderShowsLevelMedalsAndWallet(float experience, string level, string gained, float fill)
    {
        using var game = Playtest.InGarage(money: 1234567, gems: 8, experience, () =>
            (StoryKeys.Passed(1).Value, StoryKeys.Passed(101).Value) = (PassState.Gold, PassState.Silver));
        var header = MainStats.Instance;
        Label[] labels = [header.lvlText, header.expText, header.goldAwText, header.silvAwText, header.noMonText,
            header.spMonText];
        // A gold counts among the silvers as well: one of each gives 1 gold and 2 silver.
        Assert.Equal([level, gained, "1", "2", "1234567", "8"], labels.Select(label => label.Text));
        Assert.Equal(fill, header.expFillImage.Fill, 0.001f);
    }

    [Fact]
    public void AnAmountInTheHeaderExplainsItselfUntilTheNextClickOrKey()
    {
        using var game = Playtest.InGarage();
        Assert.True(game.Tap("Header/Gems").Wait(0.3f).Sees("GemsTip/Card"));
        Assert.False(game.Click(new Vector2(640, 360)).Sees("GemsTip/Card"));
        Assert.True(game.Tap("Header/Medals").Wait(0.3f).Sees("MedalsTip/Card"));
        // Esc is used up by closing the tip and must not also ask about quitting, as it would with
        // no tip open.
        Assert.False(game.Press(Key.Escape).Wait(0.6f).Sees("MedalsTip/Card") || game.Sees("QuitPanel"));
    }

    /// <summary>Enter and Done keep what the field holds; Esc and the cross keep the name that was there, or none.</summary>
    [Theory]
    [InlineData("Ola", "Esc", "Ola")]
    [InlineData("Ola", "Esc after a click beside the field", "Ola")]
    [InlineData("Ola", "Close", "Ola")]
    [InlineData(null, "Esc", null)]
    [InlineData(null, "Close", null)]
    [InlineData("Ola", "Enter", "Kas")]
    [InlineData(null, "Done", "Kas")]
    public void TheNameDialogKeepsTheTypedNameOnlyWhenItIsMeantAndWorksNothingBehind(string? name, string input, string? kept)
    {
        // Without a name the key is left unwritten, which is not the same as an empty name.
        using var game = Playtest.InGarage(arrange: () => { if (name is not null) ProfileKeys.Name.Value = name; });
        game.Tap("Header/Rename").Wait(0.4f);
        // The hint OPT_53 shows only while the field is empty, here for a player without a name.
        Assert.Equal((name ?? "", name is null), (Roster.m_plate.Editor!.Value.inputField.Text, game.Sees("Window/Name/OPT_53")));

        game.Type("Window/Name", "Kas");
        // The click beside the field takes the keys away from it first, so Esc is tried both with
        // the field focused and without.
        _ = input switch
        {
            "Esc" => game.Press(Key.Escape),
            "Esc after a click beside the field" => game.Click(game.Rect("Window/Plate_Hint").ScreenArea.Centre).Press(Key.Escape),
            "Enter" => game.Press(Key.Enter),
            _ => game.Tap($"Window/{input}"),
        };
        // Time for the window to close and for the plate to finish typing its letters.
        game.Wait(2);

        Assert.Equal(kept ?? "unnamed", ProfileKeys.Name.Or("unnamed"));
        Assert.Equal(kept ?? "DRIVER", Roster.m_plate.text.Text);
        Assert.False(game.Sees("Window/Name"));
        Assert.True(game.CanTap("Navigation/Play"));
    }

    /// <summary>
    /// The stand-in name is the field's hint, which the first key replaces; Done with nothing typed keeps the name as it
    /// was (with none given, the stand-in, which then follows the language), and a name erased is kept empty. A press
    /// beside the field takes the field's focused look with the keys.
    /// </summary>
    [Theory]
    [InlineData(null, "ABC", 0, "ABC", "ABC")]
    [InlineData(null, "", 0, null, "DRIVER")]
    [InlineData("Ola", "", 0, "Ola", "Ola")]
    [InlineData("Ola", "", 3, "", "")]
    public void TheStandInNameIsAHintThatTheFirstKeyReplaces(string? name, string typed, int erased, string? kept, string plate)
    {
        using var game = Playtest.InGarage(arrange: () => { if (name is not null) ProfileKeys.Name.Value = name; });
        game.Tap("Header/Rename").Wait(0.4f);
        var field = Roster.m_plate.Editor!.Value.inputField;
        Assert.Equal((name ?? "", name is null), (field.Text, game.Sees("Window/Name/OPT_53")));
        Assert.True(game.LooksFocused("Window/Name"));

        game.TypeKeys(typed).Tap(Key.Backspace, times: erased);
        // What the field should hold: nothing once all three letters of "Ola" are erased, the old
        // name if no key was struck, otherwise the typed text.
        string shown = erased > 0 ? "" : typed is "" ? name ?? "" : typed;
        Assert.Equal((shown, shown is ""), (field.Text, game.Sees("Window/Name/OPT_53")));
        game.Click(game.Rect("Window/Plate_Hint").ScreenArea.Centre);
        Assert.False(game.LooksFocused("Window/Name"));

        game.Tap("Window/Done").Wait(2);
        // Tells the two empty cases apart: a name never given reads "unnamed" and the plate shows
        // DRIVER, while an erased one is stored as "" and leaves the plate blank.
        Assert.Equal((kept ?? "unnamed", plate), (ProfileKeys.Name.Or("unnamed"), Roster.m_plate.text.Text));
        game.Tap("Header/Rename").Wait(0.4f);
        // The dialog is opened again to see that the field starts from what was stored, not from
        // what it last showed.
        Assert.Equal((kept ?? "", kept is null or ""), (field.Text, game.Sees("Window/Name/OPT_53")));
    }

    /// <summary>
    /// A player who never gave a name keeps none when Done is pressed on the empty field: after a change of language the
    /// plate, the header and the field show the stand-in of the new language, not the one in which Done was pressed.
    /// </summary>
    [Fact]
    public void ANameNeverGivenIsTheStandInOfTheLanguageOfTheMoment()
    {
        using var game = Playtest.InGarage().Tap("Header/Rename").Wait(0.4f).Tap("Window/Done").Wait(2);
        game.OpenSettings("Game").Tap("Language/Next").SaveSettings().Wait(0.5f).EnterGarage().DismissHint().Wait(3);
        Assert.Equal(("KIEROWCA", "Kierowca"), (Roster.m_plate.text.Text, MainStats.Instance.nameText.Text));

        game.Tap("Header/Rename").Wait(0.4f);
        Assert.Equal(("", true), (Roster.m_plate.Editor!.Value.inputField.Text, game.Sees("Window/Name/OPT_53")));
    }

    [Fact]
    public void TheFlyInWaitsForTheLoadingScreenAndItsKeyAndReportsOnceAtItsEnd()
    {
        using var game = Playtest.InGarage(money: 70).Restart();
        // Reads the file anew at each call, so it counts the reports written up to that moment.
        int Reports() => game.DataFiles.Read("analytics.jsonl")!.Split('\n').Count(line => line.Contains("Plejki"));
        var start = game.Hurry(() => game.CanTap("Continue")).Find<GarageCameraMove>().Owner.Position;
        // Two seconds without a key must not move the camera, because the fly-in waits for
        // Continue.
        Assert.Equal(start, game.Wait(2).Find<GarageCameraMove>().Owner.Position);

        // Enter works the loading screen's Continue, and that is all it does.
        game.Press(Key.Enter).Wait(9.5f);
        // The one report comes from the entry before the restart; this fly-in is still under way
        // and has added none.
        Assert.Equal((false, 1), (game.CanTap("Navigation/Play"), Reports()));
        // The tuple is worked out from left to right, so the three seconds pass before the reports
        // are counted.
        Assert.Equal((true, 2), (game.Wait(3).CanTap("Navigation/Play"), Reports()));
    }

    /// <summary>
    /// Early on nothing is in reach; the header is in from three seconds before the landing, and the navigation bar from
    /// the landing, while the arrows and the stats button still slide in. A press anywhere only hurries the fly-in on.
    /// </summary>
    [Theory]
    [InlineData("Enter", 1)]
    [InlineData("Esc", 1)]
    [InlineData("Click", 1)]
    [InlineData("Coins", 8.5f)]
    [InlineData("Esc", 10.5f)]
    [InlineData("Enter", 10.5f)]
    [InlineData("Quit", 10.5f)]
    public void APressDuringTheFlyInOnlyHurriesItOn(string input, float after)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).Restart().Continue().Wait(after);
        var camera = game.Find<GarageCameraMove>();
        _ = input switch
        {
            "Enter" => game.Press(Key.Enter),
            "Esc" => game.Press(Key.Escape),
            "Click" => game.Click(game.Engine.Display.Size / 2),
            _ => game.Click(game.Rect(input == "Quit" ? "Navigation/Quit" : "Header/Coins").ScreenArea.Centre),
        };
        // A press 10.5 seconds in ends the fly-in outright. An earlier one brings the camera to
        // its place, while the controls may still be sliding in.
        Assert.True(after > 10 ? camera.HasLanded : Vector3.Distance(camera.Owner.Position, camera.garage.Position) < 0.5f);

        game.Wait(1.5f);
        Assert.True(camera.HasLanded && game.CanTap("Navigation/Play") && game.CanTap("NextCar"));
        // None of the things that these presses open in a garage at rest may have opened.
        Assert.False(game.Sees("QuitPanel") || game.Sees("PlaygroundControls") || game.Sees("CoinsTip/Card"));
    }

    /// <summary>
    /// Presses in frames as long as a busy machine's, each tapped within one frame, twice where a player hurries: up to and
    /// including the frame on which the fly-in lands they only hurry it on, and once it has landed Enter presses Play.
    /// </summary>
    [Theory]
    [InlineData("flight", 2)]
    [InlineData("slide", 2)]
    [InlineData("landing", 2)]
    [InlineData("landing", 1)]
    public void QuickPressesInLongFramesOnlyHurryTheFlyInUpToTheFrameOfItsLanding(string moment, int presses)
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).Restart().Continue();
        var camera = game.Find<GarageCameraMove>();
        // How far the right arrow still is from its place; 0 means that it has slid all the way
        // in.
        float ArrowAway() => GarageVarHolder.Instance.rightArrowChooseCar.Position.X;

        // The engine plays a fifth of each frame: the fly-in takes a minute of them.
        game.FrameSeconds = 0.5f;
        // Stops in mid-flight, just after the arrows have begun to move, or with the arrow in
        // place but the landing not yet reported.
        _ = moment switch
        {
            "flight" => game.Wait(1),
            "slide" => game.WaitUntil(() => ArrowAway() < GarageCameraMove.ArrowsAway, within: 80),
            _ => game.WaitUntil(() => ArrowAway() == 0, within: 80),
        };
        // Makes sure that the press below still falls within the fly-in, also in the "landing"
        // case, where only the last frame is left.
        Assert.False(camera.HasLanded);

        game.Tap(Key.Enter, times: presses);
        // Only in the "landing" case does the frame that takes the press also end the fly-in.
        Assert.Equal(moment == "landing", camera.HasLanded);
        Assert.False(game.Wait(1.5f).Sees("PlaygroundControls"), "A press during the fly-in pressed Play.");
        Assert.True(camera.HasLanded && game.CanTap("Navigation/Play"));
        // The same key now has its usual meaning, which shows that the earlier presses were held
        // back and Enter was not simply dead.
        Assert.True(game.Tap(Key.Enter).Wait(1).Sees("PlaygroundControls"));
    }

    [Fact]
    public void AQuickDoubleEnterOnTheLoadingScreenOnlyLeavesIt()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints).Restart();
        // Both presses fall into one frame: the first leaves the loading screen and the second
        // must not pass on to the fly-in.
        var camera = game.Hurry(() => game.CanTap("LoadingScreen/Continue")).Tap(Key.Enter, times: 2).Wait(2)
            .Find<GarageCameraMove>();
        Assert.False(game.Sees("LoadingScreen"));
        // Two seconds in, an undisturbed fly-in is still well away from its end.
        Assert.True(Vector3.Distance(camera.Owner.Position, camera.garage.Position) > 1, "The fly-in was cut short.");
    }

    /// <summary>Keys struck so quickly that each goes down and up within one frame each count, with Ctrl as it was held.</summary>
    [Fact]
    public void EveryQuickTapCountsAndCtrlWithAnArrowWorksOnlyTheTutorial()
    {
        using var game = Playtest.InGarage(
            experience: Playtest.PastTheHints, arrange: () => CarKeys.Owned(3).Value = CarKeys.Owned(5).Value = true);
        game.Tap(Key.Left, with: Key.Control);
        // Ctrl with the arrow turned the tutorial's page, and the car on show stayed the same.
        Assert.Equal((0, TutorialPanel.VisitWorkshop), (Roster.quasiCurrentCar, Tutorial.Instance.currentPanel));

        // Ctrl and right closes the tutorial. The two plain lefts then go from car 0 to 5 and on
        // to 3; if one were lost, 5 would be on show.
        game.Tap(Key.Right, with: Key.Control).Wait(0.5f).Tap(Key.Left, times: 2).Wait(0.5f);
        Assert.Equal((3, null), (Roster.quasiCurrentCar, Tutorial.Instance.currentPanel));

        game.Tap("Header/Rename").Wait(0.4f).Type("Window/Name", "Kowalski").Tap(Key.Backspace, times: 6);
        // "Kowalski" has eight letters, and six erased leave two.
        Assert.Equal("Ko", game.Text("Window/Name"));
    }

    [Theory]
    [InlineData(6000, true)]
    [InlineData(6000.5f, false)]
    public void ExactlySixThousandExperienceRefitsTheStarterMod(float experience, bool refitted)
    {
        // The slot starts with another mod, so finding Invincibility in it proves that it was
        // refitted; half a point more must leave Nitro alone.
        using var game = Playtest.InGarage(experience: experience, arrange: () => CarKeys.Slot(0, 0).Value = Mod.Nitro);
        Assert.Equal(refitted, CarKeys.Slot(0, 0).Value == Mod.Invincibility);
    }

    [Fact]
    public void RenamingWhileThePlateIsStillTypingLeavesOnlyTheNewName()
    {
        using var game = Playtest.InGarage();
        game.Tap("Header/Rename").Type("Window/Name", "Kowalski").Press(Key.Enter).Wait(0.4f);
        // Starts while the first name is still being typed onto the plate, so letters of
        // "Kowalski" could mix with the new ones.
        game.Tap("Header/Rename").Type("Window/Name", "Żółć gęślą Ad").Press(Key.Enter).Wait(3);
        // The name is cut to 12 characters, accented letters counting as one each: the 13 typed
        // lose their final "d".
        Assert.All([ProfileKeys.Name.Value, Roster.m_plate.text.Text, MainStats.Instance.nameText.Text], name =>
            Assert.Equal("Żółć gęślą A", name));
    }

    [Fact]
    public void EscAsksBeforeQuittingAndAChangeOfMindMidFadeBringsTheBarsBack()
    {
        // The second Esc comes 0.1 seconds after the first, while the question is still fading in
        // and the bars are moving out.
        using var game = Playtest.InGarage().Press(Key.Escape).Wait(0.1f).Press(Key.Escape).Wait(1);
        // Both bars are back at height 0, their place when nothing covers the garage.
        Assert.Equal((false, 0, 0), (game.Sees("QuitPanel"), GarageVarHolder.Instance.navigationPanel_RT.Position.Y,
            GarageVarHolder.Instance.mainStats.Position.Y));
        Assert.False(game.Engine.QuitRequested);
        // Only Leave asks the engine to quit; opening the question does not.
        Assert.True(game.Tap("Navigation/Quit").Wait(0.6f).Tap("Leave").Engine.QuitRequested);
    }

    [Fact]
    public void TheDiamondViewStopsAtTheLastDiamondAndHandsTheCameraBack()
    {
        using var game = Playtest.InGarage();
        var eye = GarageCameraMove.Instance.Owner;
        var home = GarageCameraMove.Instance.garage.Position;
        game.Tap("Navigation/Funders").Tap("Menu/Diamond");
        // More presses than there are diamonds, so the last ones have nowhere to go and must be
        // ignored.
        for (int press = 0; press < GarageLayout.DiamondCount + 1; press++)
            game.Press(Key.D);
        Assert.Equal(GarageLayout.Diamond(GarageLayout.DiamondCount - 1).Z,
            game.Wait(4).Find<FundersDiamondCam>().Owner.Position.Z, 0.05f);

        // The first Esc only goes back to the funders' menu; the second returns to the garage.
        Assert.True(game.Press(Key.Escape).CanTap("SilverGold"));
        Assert.True(game.Press(Key.Escape).Wait(7).CanTap("NextCar") && game.CanTap("Navigation/Dealer"));
        // The garage camera must stand at its own spot again, or the garage would be seen from the
        // wrong place.
        Assert.True(Vector3.Distance(home, eye.Position) < 0.05f);
    }
}
