/*
 * Walks routes of button presses through the garage and checks where `GarageCameraMove.Flow` says
 * the player ended, whether a control of that place can be pressed, and which help belongs to it.
 * `Routes` holds the cases: the starting place, the steps, then the three expected results. A step
 * is a button's name, apart from "Esc" and "Skip", which stand for the key and for cutting a drive
 * short.
 */
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Garage;

public sealed class GarageFlowTests
{
    /// <summary>Each route leaves the player somewhere, with what belongs there in reach and the help that fits it.</summary>
    public static TheoryData<bool, string[], Venue, string, TutorialHelper.Place> Routes => new()
    {
        { false, ["Navigation/Dealer", "Controls/Back"], Venue.Garage, "Navigation/Play", TutorialHelper.Place.Main },
        { false, ["Navigation/Dealer"], Venue.Dealer, "NextCar", TutorialHelper.Place.BuyingCar },
        { false, ["Stats", "StatsOverlay/Back"], Venue.Garage, "Stats", TutorialHelper.Place.Main },
        { false, ["Navigation/Settings", "Esc"], Venue.Garage, "Navigation/Play", TutorialHelper.Place.Main },
        { false, ["Navigation/Workshop", "Stats", "Skip"], Venue.Workshop, "TuneMenu/Paint", TutorialHelper.Place.Workshop },
        { true, ["RawStats", "Controls/Back"], Venue.Workshop, "TuneMenu/Paint", TutorialHelper.Place.Workshop },
        { true, ["TuneMenu/Paint"], Venue.Paint, "Controls/Back", TutorialHelper.Place.BuyPaint },
        { true, ["TuneMenu/Mods", "ModList/Nitro", "Controls/Back"], Venue.ModList, "ModList/Nitro", TutorialHelper.Place.Workshop },
        { true, ["TuneMenu/Mods", "ModList/Back"], Venue.Workshop, "Navigation/Dealer", TutorialHelper.Place.Workshop },
        { true, ["Navigation/Dealer", "Skip"], Venue.Garage, "NextCar", TutorialHelper.Place.Main },
        { true, ["Esc", "Skip"], Venue.Garage, "NextCar", TutorialHelper.Place.Main },
        { true, ["RawStats", "Esc"], Venue.Workshop, "TuneMenu/Paint", TutorialHelper.Place.Workshop },
        { false, ["Esc"], Venue.Quit, "Stay", TutorialHelper.Place.Main },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void EveryPlaceOfTheGarageIsLeftAsTheFlowSays(
        bool fromWorkshop, string[] route, Venue expected, string inReach, TutorialHelper.Place help)
    {
        // Experience past the hints and some money keep beginner's help and an empty wallet from
        // deciding where a route ends.
        using var game = Playtest.InGarage(money: 9000, experience: Playtest.PastTheHints);
        if (fromWorkshop)
            game.OpenWorkshop();

        // Each step is given time to finish and any hint it raised is put away, because the next
        // step needs its button in reach.
        foreach (string step in route)
        {
            (step switch
            {
                "Esc" => game.Press(Key.Escape),
                "Skip" => game.SkipDrive(),
                _ => game.Tap(step),
            }).Wait(1.5f).DismissHint();
        }

        var flow = game.Find<GarageCameraMove>().Flow;
        // Compared as one tuple, so a failing route shows all three results together.
        Assert.Equal((expected, true, help), (flow.Current, game.CanTap(inReach), TutorialHelper.Instance.myPlace));
    }
}
