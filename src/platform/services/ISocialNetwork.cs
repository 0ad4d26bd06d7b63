namespace Korvell.Platform.Services;

/// <summary>The player's profile and friends.</summary>
public interface ISocialNetwork
{
    const string FriendsPath = "/me/friends";

    bool IsInitialised { get; }

    bool IsLoggedIn { get; }

    /// <param name="gameShown">Told false when the network covers the game with a screen of its own, and true afterwards.</param>
    void Initialise(Action finished, Action<bool> gameShown);

    /// <summary>Tells the network that the game is in use. A player who was logged in last time is so again.</summary>
    void Activate();

    void LogIn(params string[] permissions);

    void LogOut();

    void Invite(string title, string message);

    /// <summary>Asks for the data at a path; the answer is JSON text.</summary>
    void Get(string path, Action<string> answered);
}
