/*
 * Runs the workshop in small steps of time, because the tests look at states that pass: a total
 * half counted, a panel half hidden, a hint on show. Sounds are collected with Hear and compared
 * in order, so an extra or missing one fails as well. Saved levels and money are chosen to bring
 * up the moment under test.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Workshop;

/// <summary>What the workshop says, plays and animates around a purchase.</summary>
public sealed class FeedbackTests
{
    [Fact]
    public void TheTotalCountsMoneyThenGemsAndThePaymentHoldsThePlayerUntilItIsCounted()
    {
        using var game = WorkshopPlayer.Start(money: 9000, gems: 10, () => CarKeys.Level(0, 0, 2).Value = 6);
        game.OpenWorkshop().OpenRawStats().Tap("TopSpeed/Plus").Wait(0.25f);
        // The next level costs 8640 coins and 10 gems. After a quarter of a second the coins are
        // about halfway, and the gems wait for them to finish.
        Assert.InRange(int.Parse(game.Text("Total/Coins")), 4000, 5000);
        Assert.False(game.Sees("Total/Gems"));
        Assert.Equal(("8640", "10"), (game.Wait(1).Text("Total/Coins"), game.Text("Total/Gems")));

        var heard = game.Hear(() => game.Press(Key.Enter).Press(Key.Escape).Wait(0.1f));
        // The back button clicks, but the count holds the player.
        Assert.Equal(["BuySound", "money_loop_002", "ClickSound"], heard);
        // The wallet is caught between 9000 and the final 360, which shows that it counts down
        // instead of jumping.
        Assert.InRange(int.Parse(game.Text("Wallet/Coins")), 1000, 8000);

        Assert.Equal(("360", "0"), (game.Wait(1).Text("Wallet/Coins"), game.Text("Total/Coins")));
        Assert.True(game.Sees("Upgrades"));
    }

    [Fact]
    public void TheCameraIsFreeOnlyWhileThePanelsAreHiddenAndStaysInsideTheWalls()
    {
        using var game = WorkshopPlayer.Start().OpenWorkshop().OpenRawStats();
        var rig = MoveEmptyInWorkShop.Instance;
        var (start, limits) = (rig.Owner.Position, rig.minMaxZoom);

        // With the panels showing, the wheel must leave the camera where it is.
        game.MoveMouse(new(640, 200)).TurnWheel(-20);
        Assert.Equal(start, rig.Owner.Position);

        // The second press comes during the toggle: it clicks and is ignored.
        Assert.Equal(["HideSound", "ClickSound"], game.Hear(() => game.Tap("ShowHide").Tap("ShowHide").Wait(1)));
        game.MoveMouse(new(640, 200)).TurnWheel(-20).SetMouseButton(down: true).MoveMouse(new(650, 200)).Wait(3).LetGo();
        Assert.NotEqual(start, rig.Owner.Position);
        Assert.Equal(limits, rig.minMaxZoom);
    }

    [Fact]
    public void ABeginnerIsToldOnceAboutTheCameraAndAboutMissingMoney()
    {
        using var game = Playtest.InGarage(experience: 400).OpenWorkshop();
        List<TutorialPanel?> shown = [];

        // Two visits make the same three stops, so six panels are noted, and the second three have
        // to be null.
        for (int visit = 0; visit < 2; visit++)
        {
            Note(game.Tap("RawStats"));
            Note(game.Tap("ShowHide"));
            Note(game.LeaveMode().OpenPaint().Tap("Preset5"));
            game.LeaveMode();
        }

        Assert.Equal(
            [TutorialPanel.RawStats, TutorialPanel.LookAround, TutorialPanel.NotEnoughMoney, null, null, null],
            shown);

        // The hint is noted before it is dismissed, and dismissed so that it doesn't stand in the
        // way of the next press.
        void Note(Playtest player)
        {
            player.Wait(1);
            shown.Add(Tutorial.Instance.currentPanel);
            player.DismissHint();
        }
    }
}
