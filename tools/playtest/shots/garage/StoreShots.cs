/*
 * Walks a seasoned player through the achievements, leaderboards, friends and shop screens in one
 * game. SeasonedPlayer writes the records first, which is what earns the achievement announced at
 * the start. The friends come from the pretended services in the options.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Playtesting.Shots;

/// <summary>The shop's ten offers, and the screens of the outside services.</summary>
internal sealed class StoreShots : ShotSet
{
    public override string Name => "store";

    public override void Take(Snap snap)
    {
        var options = PlaytestOptions.Default with { ServicesJson = """{ "friends": ["Ala", "Marek", "Zofia"] }""" };
        using var game = Playtest.InGarage(money: 48_200, gems: 37, experience: 9000, SeasonedPlayer, options);
        game.WaitUntil(() => game.Sees("Announcement")).Wait(0.5f);
        snap(game, "achievement-earned");
        // Gives the announcements time to pass before the screens are pictured.
        game.Wait(30);

        snap(game.Tap("Navigation/Achievements").Wait(0.3f), "achievements");
        // The page is closed and opened again after the change, so that it is shown with the new
        // unit; afterwards the unit is set to 1.
        PreferenceKeys.DisplayUnits.Value = 0;
        snap(game.Press(Key.Escape).Tap("Navigation/Achievements").Wait(0.3f), "achievements-miles");
        PreferenceKeys.DisplayUnits.Value = 1;
        snap(game.Press(Key.Escape).Tap("Navigation/Leaderboards").Wait(0.3f), "leaderboards");
        snap(game.Press(Key.Escape).Tap("Navigation/Friends").Wait(0.3f), "social");
        snap(game.Tap("LogIn"), "social-logged-in");
        snap(game.Tap("ListFriends"), "social-friends");
        snap(game.Tap("Website").Wait(0.3f), "no-address");

        game.Press(Key.Escape).Press(Key.Escape).Tap("Navigation/Shop").Wait(1.5f);
        // Runs once per offer; the picture is named after the offer on show and not after a count.
        foreach (var _ in Offer.All)
        {
            snap(game, $"offer-{game.Find<BuyMoney>().whichOffer}");
            game.Tap("Shop/Next").Wait(1.5f);
        }

        snap(game.Tap("Shop/Restore").Wait(0.3f), "restore");
        snap(game.Press(Key.Escape).Tap("Shop/Buy").Wait(0.3f), "purchase");
        snap(game.Press(Key.Escape).Tap("WatchAdvert").Wait(3), "advert");
        game.Tap("Advert/Skip").Wait(1);
        // Fills the wallet to the brim, so that the next advert has no room to pay into.
        Wallet.Add(money: int.MaxValue);
        snap(game.Tap("WatchAdvert").Wait(0.5f), "wallet-full");
    }

    private static void SeasonedPlayer()
    {
        StatisticsKeys.HighestSpeed(0).Value = 236;
        StatisticsKeys.Player.WrongWayMetres.Value = 128_000;
        StatisticsKeys.Player.NearMisses.Value = 640;
        StoryKeys.Passed(1).Value = PassState.Gold;
        StoryKeys.Passed(2).Value = PassState.Silver;
        RunKeys.BestTimeAttack(SceneNames.Desert, RidingMode.Forward, TrafficDensity.Small, 0).Value = 184;
        RunKeys.BestScore(SceneNames.Downtown, RidingMode.Forward, TrafficDensity.Medium, 0).Value = 52_310;
    }
}
