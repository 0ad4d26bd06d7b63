namespace Korvell.Game.Store;

/// <summary>A link that a button opens.</summary>
public sealed class Linking : Behaviour
{
    public required string link { get; init; }

    public void GoToLink() => Engine.Services.Links.Open(link);
}
