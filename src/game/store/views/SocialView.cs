/*
 * Builds the social panel and the script that serves it. SocialStatus sits on the panel and fills
 * in the name, the login state and the hint, while SocialScript sits on the node above it and so
 * isn't hidden along with it. The two share the friends' label and its heading. Buttons go through
 * Act, which finds the script at the click.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The player's profile, with buttons for the social network and the list of friends.</summary>
internal static class SocialView
{
    public static SocialScript Build()
    {
        var status = new SocialStatus
        {
            PlayerName = Theme.Heading().Left().Verbatim(),
            Status = Theme.Label(size: 26).Left().Named("Status"),
            LogIn = Theme.MainButton("LogIn", "Social_LogIn", Act(social => social.SocialLogin())),
            LogOut = Theme.Button("LogOut", "Social_LogOut", Act(social => social.SocialLogout())),
            Hint = Theme.Paragraph().Tinted(Palette.Muted).Dock(Anchor.Bottom, 110, Theme.Gap)
                .With(Theme.Icon("Friends", 140).Tinted(Palette.Line).At(Anchor.Top, 0, 140)),
        };
        var friends = Theme.Paragraph(size: 36).Named("Friends").Verbatim();
        // Made ahead of its button, which needs the method and then also carries the object.
        var website = new Linking { link = Engine.Current.Services.Configuration.Website };
        var panel = Theme.Dialog("Social", "Social_Title", 1100, Close,
            Theme.Tile("Profile", 130,
                Theme.Box(Palette.Accent, 45).Sized(90, 90).With(Theme.Icon("Player", 58).Tinted(Palette.Ink)),
                Theme.Column(0, status.PlayerName, status.Status).Grow(),
                status.LogIn,
                status.LogOut),
            Theme.Box(Palette.Track, 10).Sized(0, 320).With(
                Theme.Caption("Social_Playing").Dock(Anchor.Top, 56).Hidden().Out(out var heading),
                Theme.Scroll("List", friends).Stretch(8, 8, 8, 56),
                status.Hint),
            Theme.Row(Theme.Gap,
                Theme.Button("ListFriends", "Social_List", Act(social => social.GetFriendsPlayingThisGame()), "Friends").Grow(),
                Theme.Button("Invite", "Social_Invite", Act(social => social.SocialGameRequest()), "Mail").Grow(),
                Theme.Button("Website", "Social_Website", website.GoToLink, "Link").Also(website).Grow()),
            Theme.Paragraph("Social_Note", TypeSize.Small).Tinted(Palette.Muted)).Also(status).Also(new Entrance()).Hidden();

        // Made last, as it needs the finished panel and two of its labels.
        var script = new SocialScript { FriendsText = friends, FriendLabel = heading, socialPanel = panel };
        return UiTree.Node("SocialNetwork", script).With(panel);
    }

    /// <summary>
    /// Returns an action instead of running one. The instance is looked up inside it because no
    /// script exists yet while the buttons are being built.
    /// </summary>
    private static Action Act(Action<SocialScript> action) => () =>
    {
        MenuSoundLibrary.MS.PlayClick();
        action(SocialScript.Instance);
    };

    private static void Close()
    {
        MenuSoundLibrary.MS.PlayGetBackClip();
        SocialScript.Instance.CloseSocial();
    }
}
