/*
 * Connects the social panel to the network service. Creation initialises the service, or activates
 * it if that has been done before, and from then on the panel's buttons call the public methods,
 * which pass each request on. The answer about friends comes back through a callback, where
 * NamesIn turns it into lines of text. SocialStatus reads the list and its heading in each late
 * frame, so nothing here has to refresh the panel.
 */
using System.Text.Json;

namespace Korvell.Game.Store;

/// <summary>The social panel: logging in and out, inviting friends, and listing those who play.</summary>
public sealed class SocialScript : Sole<SocialScript>
{
    private const string Invitation = "Come and play Korvell with me: one endless road, and far too much traffic!";

    public required Label FriendsText { get; init; }
    public required UiBehaviour FriendLabel { get; init; }
    public required UiBehaviour socialPanel { get; init; }

    private static ISocialNetwork Network => Engine.Services.Social;

    /// <summary>The names in an answer about friends. Whatever is not as expected is left out.</summary>
    public static IEnumerable<string> NamesIn(string answer)
    {
        try
        {
            // A missing member comes back as a default element of kind Undefined, which the checks
            // on kind drop. So {"data":[{"name":"A"},{"id":1},7]} gives just "A", and {"data":5}
            // gives nothing.
            return Member(JsonElement.Parse(answer), "data") is { ValueKind: JsonValueKind.Array } friends
                ? friends.EnumerateArray().Select(friend => Member(friend, "name"))
                    .Where(name => name.ValueKind == JsonValueKind.String).Select(name => name.ToString())
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void InitializeSocial()
    {
        if (Network.IsInitialised)
            Network.Activate();
        else
            Network.Initialise(ActivateIfInitialised, gameShown: ShowGame);
    }

    public void OpenSocial() => socialPanel.Visible = true;

    public void CloseSocial() => socialPanel.Visible = false;

    public void SocialLogin() => Network.LogIn("public_profile", "email", "user_friends");

    public void SocialLogout() => Network.LogOut();

    public void SocialGameRequest() => Network.Invite("KORVELL", Invitation);

    public void GetFriendsPlayingThisGame()
    {
        // Shown before the answer comes, because SocialStatus takes the visible heading as the
        // sign that friends were asked for, and explains an empty list accordingly.
        FriendLabel.Visible = true;
        Network.Get(
            ISocialNetwork.FriendsPath,
            answer => FriendsText.Text = string.Concat(NamesIn(answer).Select(name => name + "\n")));
    }

    protected override void OnCreate() => InitializeSocial();

    /// <summary>The network's own screen stands over the game, which waits beneath it.</summary>
    private void ShowGame(bool isShown)
    {
        if (isShown)
            Time.Release(this);
        else
            Time.Hold(this);
    }

    private static void ActivateIfInitialised()
    {
        // Being called back doesn't prove success, so the state is asked for again.
        if (Network.IsInitialised)
            Network.Activate();
        else
            Engine.Log.Error("Couldn't initialize");
    }

    private static JsonElement Member(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;
}
