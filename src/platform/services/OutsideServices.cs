namespace Korvell.Platform.Services;

/// <summary>Everything beyond the player's machine that the game talks to. Answers always arrive on the game's thread.</summary>
public sealed record OutsideServices(
    ServiceConfiguration Configuration,
    IAnalytics Analytics,
    IRemoteConfig RemoteConfig,
    ILinkOpener Links,
    IPurchases Purchases,
    IAdverts Adverts,
    IGamesService Games,
    ISocialNetwork Social)
{
    /// <summary>Lent by the scene on show to services that have no screens of their own.</summary>
    public IServiceScreens? Screens { get; set; }
}
