using System.Text.Json;

namespace Korvell.Platform.Services.Local;

/// <summary>A profile on this machine only. Its friends come from the configuration, and an invitation opens as a mail.</summary>
internal sealed class LocalSocialNetwork(Engine engine) : ISocialNetwork
{
    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialise(Action finished, Action<bool> gameShown)
    {
        IsInitialised = true;
        finished();
    }

    public void LogIn(params string[] permissions) => IsLoggedIn = true;

    public void LogOut() => IsLoggedIn = false;

    public void Invite(string title, string message) => engine.Services.Links.Open(MailLink.To(address: "", title, message));

    public void Get(string path, Action<string> answered) => answered(IsLoggedIn && path == ISocialNetwork.FriendsPath
        ? JsonSerializer.Serialize(new { data = engine.Services.Configuration.Friends.Select(name => new { name }) })
        : """{ "error": "not available" }""");
}
