using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store;

/// <summary>Keeps the open social panel in step with the network: who is logged in, and why no friend is listed.</summary>
public sealed class SocialStatus : Behaviour
{
    public required Label PlayerName { get; init; }
    public required Label Status { get; init; }
    public required UiBehaviour LogIn { get; init; }
    public required UiBehaviour LogOut { get; init; }

    /// <summary>Stands in for an empty list of friends.</summary>
    public required Label Hint { get; init; }

    protected override void OnEnable()
    {
        MenuSoundLibrary.MS.PlayOpenClip();
        PlayerName.Text = ProfileKeys.ShownName;
    }

    protected override void OnLateFrame()
    {
        var social = SocialScript.Instance;
        bool isLoggedIn = Engine.Services.Social.IsLoggedIn;
        LogIn.Visible = !isLoggedIn;
        LogOut.Visible = social.FriendsText.Visible = isLoggedIn;
        Status.Text = LocalizationManager.Text(isLoggedIn ? "Social_LoggedIn" : "Social_LoggedOut");
        Status.Colour = isLoggedIn ? Palette.Good : Palette.Muted;

        string whyEmpty = social.FriendLabel.Visible ? "Social_Nobody" : "Social_AskFirst";
        Hint.Text = LocalizationManager.Text(isLoggedIn ? whyEmpty : "Social_LogInFirst");
        Hint.Visible = !isLoggedIn || social.FriendsText.Text.Length == 0;
    }
}
