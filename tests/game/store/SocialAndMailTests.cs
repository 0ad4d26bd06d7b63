using Korvell.Game.Core;
using Korvell.Game.Store;
using Korvell.Game.Store.Views;
using Korvell.Game.Themes;

namespace Korvell.Tests.Game.Store;

public sealed class SocialAndMailTests
{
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
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "error": 1 }""")]
    [InlineData("""{ "data": 3 }""")]
    [InlineData("""{ "data": [{ "id": 1 }, 7, { "name": null }] }""")]
    public void AnOddAnswerNamesNoFriends(string answer) => Assert.Empty(SocialScript.NamesIn(answer));

    [Fact]
    public void WhatIsTypedGoesOnTheEmptyLineAndCannotAddAFieldToTheLink()
    {
        using var game = Composing(Configured, "Hi\n\nID = 4", "a?cc=x");
        game.Tap("SupportMail/Message").Engine.Input.Type("ż+ &bcc=$(x)");
        game.Frames(1).Press(Key.Enter).Tap("Send").Frames(2);

        Assert.Equal(
            $"mailto:help@example.org?subject=a%3Fcc%3Dx&body=%0A%20{new string('-', 35)}%0A%0A"
            + "Hi%0A%C5%BC%2B%20%26bcc%3D%24%28x%29%0A%0AID%20%3D%204",
            Assert.Single(game.OpenedLinks));
    }

    [Theory]
    [InlineData("", true, "PleaseInsert")]
    [InlineData("Subject", false, "Link_NotConfigured")]
    public void AMailThatCannotGoSaysWhy(string subject, bool hasAddress, string key)
    {
        using var game = Composing(hasAddress ? Configured : null, "Text", subject);
        game.Tap("Send").Frames(2);
        Assert.True(game.SeesText(LocalizationManager.Text(key)));
        Assert.Empty(game.OpenedLinks);
    }

    private static Playtest Composing(PlaytestOptions? options, string message, string subject)
    {
        var game = Playtest.AtBriefing(new RunPlan { Mission = 1 }, options);
        var mail = SupportMailView.Build();
        game.Engine.Scenes.Active.Add(Theme.Canvas("X", 2000, mail));
        mail.ShowHideEmailPanel(true);
        mail.PrepareMissionFailedEmail(message, subject);
        return game.Frames(1);
    }
}
