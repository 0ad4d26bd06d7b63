/*
 * Keeps one flag, whether the player is logged in, both in memory and in a profile file. LogIn and
 * LogOut set both, and Activate restores the flag from the file. Get answers at once, with friends
 * only while the flag is set.
 */
using System.Text.Json;

namespace Korvell.Platform.Services.Local;

/// <summary>A profile on this machine only. Its friends come from the configuration, and an invitation opens as a mail.</summary>
internal sealed class LocalSocialNetwork(Engine engine) : ISocialNetwork
{
    private const string FileName = "profile.json";

    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialise(Action finished, Action<bool> gameShown)
    {
        IsInitialised = true;
        finished();
    }

    /// <summary>
    /// A missing or malformed file loads as null, which does not match the pattern and so counts as
    /// logged out.
    /// </summary>
    public void Activate() => IsLoggedIn = JsonFiles.Load(engine.Host, FileName, JsonFiles.Parse<Profile>) is { LoggedIn: true };

    public void LogIn(params string[] permissions) => Remember(loggedIn: true);

    public void LogOut() => Remember(loggedIn: false);

    public void Invite(string title, string message) =>
        engine.Services.Links.Open($"mailto:?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(message)}");

    /// <summary>
    /// Another path, or a player who is logged out, gets an error object in place of data.
    /// </summary>
    public void Get(string path, Action<string> answered) => answered(IsLoggedIn && path == ISocialNetwork.FriendsPath
        ? JsonSerializer.Serialize(new { data = engine.Services.Configuration.Friends.Select(name => new { name }) })
        : """{ "error": "not available" }""");

    private void Remember(bool loggedIn)
    {
        IsLoggedIn = loggedIn;
        JsonFiles.Save(engine.Host, FileName, new Profile(loggedIn));
    }

    /// <summary>The content of the file.</summary>
    private sealed record Profile(bool LoggedIn);
}
