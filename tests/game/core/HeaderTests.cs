using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Tests.Game.Workshop;

namespace Korvell.Tests.Game.Core;

/// <summary>The garage header follows the stored wallet, level and experience, whoever changes them.</summary>
public sealed class HeaderTests
{
    private static (string, string) ShownWallet(Playtest game) => (game.Text("Header/Coins"), game.Text("Header/Gems"));

    /// <summary>A player who ends the fly-in at once sees the header slide in, and it must already be right.</summary>
    [Fact]
    public void TheHeaderShowsThePlayersOwnFiguresFromTheFirstFrameOfTheGarage()
    {
        using var game = Playtest.InGarage(money: 321, gems: 4, experience: 5000, arrange: () =>
            (StoryKeys.Passed(1).Value, StoryKeys.Passed(2).Value) = (PassState.Gold, PassState.Silver));
        game.Restart().Continue().Press(Key.Enter);

        var header = MainStats.Instance;
        Assert.Equal(("3", "500", "1", "2", "321", "4"), (game.Text("Header/Level"), game.Text("Header/Experience"),
            header.goldAwText.Text, header.silvAwText.Text, game.Text("Header/Coins"), game.Text("Header/Gems")));
        Assert.Equal(0.2f, header.expFillImage.Fill, 0.001f);
    }

    [Fact]
    public void TheHeaderShowsEveryChangeInTheFrameThatMadeIt()
    {
        using var game = Playtest.InGarage(money: 5000, gems: 5, experience: 5000).Wait(2.5f);
        Assert.Equal(("5000", "5", "3", "500"),
            (game.Text("Header/Coins"), game.Text("Header/Gems"), game.Text("Header/Level"), game.Text("Header/Experience")));

        // A purchase in the workshop, and changes that no screen announces.
        game.OpenWorkshop().OpenRawStats().Step("Health", +1).Confirm();
        Assert.Equal(($"{Wallet.Money}", "5"), ShownWallet(game));
        game.LeaveMode();
        Wallet.Add(money: 7, gems: 40);
        game.Frames(1);
        Assert.Equal(($"{Wallet.Money}", "45"), ShownWallet(game));

        (ProfileKeys.Level.Value, ProfileKeys.Experience.Value) = (4, 7500);
        game.Frames(1);
        Assert.Equal(("4", "500"), (game.Text("Header/Level"), game.Text("Header/Experience")));
    }

    /// <summary>The stats overlay's wallet, which the workshop's till counts, follows a change made elsewhere too.</summary>
    [Theory]
    [InlineData("Stats")]
    [InlineData("Workshop")]
    public void TheOverlaysWalletFollowsAChangeFromElsewhere(string place)
    {
        using var game = WorkshopPlayer.Start(money: 100);
        if (place == "Stats")
            game.Tap("Stats").Wait(1);
        else
            game.OpenWorkshop().OpenRawStats();

        Wallet.Add(money: 23, gems: 4);
        game.Frames(1);

        Assert.Equal(("123", "4"), (game.Text("Wallet/Coins"), game.Text("Wallet/Gems")));
    }

    [Fact]
    public void AHeaderThatHasGoneWithItsSceneHearsNothingMore()
    {
        using var game = Playtest.InGarage(money: 5000);
        var header = MainStats.Instance;
        game.Open(GameType.FreeRide).Tap("Start").Continue();

        Wallet.Add(money: 1);
        game.Frames(2);
        Assert.Equal(("5000", true), (header.noMonText.Text, header.IsDestroyed));
    }
}
