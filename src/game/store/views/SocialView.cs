using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The player's profile, with buttons for the social network and the list of friends.</summary>
public sealed class SocialView : Behaviour
{
    private readonly Label name = Theme.Heading().Left().Set(label => label.ReadsTags = false);
    private readonly Label status = Theme.Label(size: 26).Left().Named("Status");
    private readonly Label friends = Theme.Paragraph(size: 36).Named("Friends").Set(label => label.ReadsTags = false);
    private readonly Label hint = Theme.Paragraph().Tinted(Palette.Muted).Dock(Anchor.Bottom, 110, Theme.Gap)
        .With(Theme.Icon("Friends", 140).Tinted(Palette.Line).At(Anchor.Top, 0, 140));
    private readonly Button logIn = Theme.MainButton("LogIn", "Social_LogIn", Act(social => social.SocialLogin()));
    private readonly Button logOut = Theme.Button("LogOut", "Social_LogOut", Act(social => social.SocialLogout()));

    public static SocialScript Build()
    {
        var view = new SocialView();
        var website = new Linking { link = Engine.Services.Configuration.Website };
        var panel = Theme.Dialog("Social", "Social_Title", 1100, Close,
            Theme.Tile("Profile", 130,
                Theme.Box(Palette.Accent, 45).Sized(90, 90).With(Theme.Icon("Player", 58).Tinted(Palette.Ink)),
                Theme.Column(0, view.name, view.status).Grow(),
                view.logIn,
                view.logOut),
            Theme.Box(Palette.Track, 10).Sized(0, 320).With(
                Theme.Caption("Social_Playing").Dock(Anchor.Top, 56).Hidden().Out(out var heading),
                Theme.Scroll("List", view.friends).Stretch(8, 8, 8, 56),
                view.hint),
            Theme.Row(Theme.Gap,
                Theme.Button("ListFriends", "Social_List", Act(social => social.GetFriendsPlayingThisGame()), "Friends").Grow(),
                Theme.Button("Invite", "Social_Invite", Act(social => social.SocialGameRequest()), "Mail").Grow(),
                Theme.Button("Website", "Social_Website", website.GoToLink, "Link").Also(website).Grow()),
            Theme.Paragraph("Social_Note", TypeSize.Small).Tinted(Palette.Muted)).Also(view).Also(new Entrance()).Hidden();

        return UiTree.Node(
            "SocialNetwork", new SocialScript { FriendsText = view.friends, FriendLabel = heading, socialPanel = panel })
            .With(panel);
    }

    protected override void OnEnable()
    {
        MenuSoundLibrary.MS.PlayOpenClip();
        name.Text = ProfileKeys.ShownName;
    }

    protected override void OnLateFrame()
    {
        bool isLoggedIn = Engine.Services.Social.IsLoggedIn;
        bool isListed = SocialScript.Instance.FriendLabel.Visible;
        logIn.Visible = !isLoggedIn;
        logOut.Visible = isLoggedIn;
        friends.Visible = isLoggedIn;
        status.Text = LocalizationManager.Text(isLoggedIn ? "Social_LoggedIn" : "Social_LoggedOut");
        status.Colour = isLoggedIn ? Palette.Good : Palette.Muted;
        hint.Text = LocalizationManager.Text(!isLoggedIn ? "Social_LogInFirst" : isListed ? "Social_Nobody" : "Social_AskFirst");
        hint.Visible = !isLoggedIn || friends.Text.Length == 0;
    }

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
