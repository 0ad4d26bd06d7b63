/*
 * Covers what leaves the game as a link or comes in from outside: the friends panel, mail
 * invitations, the support mail and the mods' videos. Settings arrive as JSON in PlaytestOptions,
 * and the links are read back from OpenedLinks. Composing reaches the support mail by way of a
 * failed mission, with or without those settings.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Tests.Game.Store;

public sealed class SocialAndMailTests
{
    /// <summary>
    /// The second name carries a colour tag, to show that the panel prints names literally instead
    /// of letting them style its text.
    /// </summary>
    private static readonly PlaytestOptions Configured = new()
    {
        ServicesJson = """{ "friends": ["Ala", "<color=#ff0000>Olek"], "supportAddress": "help@example.org" }""",
    };

    [Fact]
    public void ThePanelListsFriendsOnceLoggedInAndInvitesByMail()
    {
        using var game = Playtest.InGarage(options: Configured);
        game.Tap("Navigation/Friends").Tap("ListFriends");
        Assert.False(game.SeesText("Ala"));

        game.Tap("LogIn").Tap("ListFriends").Tap("ListFriends").Tap("Invite");
        Assert.Contains("Ala\n<color=#ff0000>Olek\n", game.Texts);
        Assert.StartsWith("mailto:?subject=KORVELL&body=Come%20", Assert.Single(game.OpenedLinks));
        Assert.True(game.Tap("Website").Sees("LinkNotice"));
        // The login has to outlive a restart, which the offered LogOut button shows.
        Assert.True(game.Restart().EnterGarage().DismissHint().Tap("Navigation/Friends").CanTap("LogOut"));
    }

    /// <summary>
    /// Wrong shapes at each depth, from no JSON at all to entries without a usable name, must give
    /// an empty list and not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "error": 1 }""")]
    [InlineData("""{ "data": 3 }""")]
    [InlineData("""{ "data": [{ "id": 1 }, 7, { "name": null }] }""")]
    public void AnOddAnswerNamesNoFriends(string answer) => Assert.Empty(SocialScript.NamesIn(answer));

    [Fact]
    public void WhatIsTypedGoesAboveTheReportAndCannotAddAFieldToTheLink()
    {
        using var game = Composing(Configured);
        game.Tap("SupportMail/Subject").Engine.Input.Type("?cc=x");
        game.Frames(1).Tap("SupportMail/Message").Engine.Input.Type("ż+ &bcc=$(x)");
        game.Frames(1).Press(Key.Enter).Tap("Send").Frames(2);

        string link = Assert.Single(game.OpenedLinks);
        // Apart from the one ? and & that the link itself needs, separators have to be
        // percent-encoded. The typed ?cc=x therefore ends up as %3Fcc%3Dx inside the subject and
        // can't become a field of its own.
        Assert.Matches("^mailto:help@example.org[?]subject=[^&?=]+%3Fcc%3Dx&body=%0A%20-{35}%0A%0AHi[^&?=+]+$", link);
        Assert.Contains("Problem%20is...%0A%C5%BC%2B%20%26bcc%3D%24%28x%29%0A%0A----Please", link);
    }

    [Fact]
    public void AMailThatCannotGoSaysWhy()
    {
        using var game = Composing(options: null);
        Assert.Equal(LocalizationManager.Text("Link_NotConfigured"), game.Tap("Send").Frames(2).Text("SupportMail/Error"));

        // The address is still missing here, so getting the other message shows that an empty
        // subject is checked first.
        game.Find<SendEmail>().subject.Text = "";
        Assert.Equal(LocalizationManager.Text("PleaseInsert"), game.Tap("Send").Frames(2).Text("SupportMail/Error"));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void AModsVideoOpensFromItsSheetInTheWorkshop()
    {
        // Links are matched to mods by position: the third belongs to Boom, and the empty ones
        // hold the places before it.
        var options = new PlaytestOptions { ServicesJson = """{ "modVideos": ["", "", "https://example.org/boom"] }""" };
        using var game = Playtest.InGarage(options: options).OpenWorkshop().Wait(2);
        game.Tap("TuneMenu/Mods").Wait(1).Tap("ModList/Boom").Wait(1.5f).DismissHint().Tap("About/Video");
        Assert.Equal(["https://example.org/boom"], game.OpenedLinks);
    }

    private static Playtest Composing(PlaytestOptions? options)
    {
        var game = Playtest.InRun(new RunPlan { Mission = 1 }, options);
        // Nearly all the time is taken away so that the mission fails within the next second and
        // offers its mail button.
        game.Car.Mission!.normalMissionTimer!.Set(0.1f);
        return game.Wait(1).Tap("Failed/Mail").Wait(0.5f);
    }
}
