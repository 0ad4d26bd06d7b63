namespace Korvell.Platform.Services.Local;

/// <summary>Shows the game's own house advert, one at a time.</summary>
internal sealed class LocalAdverts(Engine engine) : IAdverts
{
    /// <summary>Screens go with their scene, and an advert on them goes too.</summary>
    private IServiceScreens? showingOn;

    public bool IsReady => engine.Services.Screens is { } screens && screens != showingOn;

    public void Show(string placement, Action<AdvertResult>? ended)
    {
        if (!IsReady)
        {
            ended?.Invoke(AdvertResult.Failed);
            return;
        }

        showingOn = engine.Services.Screens!;
        showingOn.ShowAdvert(placement == IAdverts.RewardedPlacement, result =>
        {
            showingOn = null;
            ended?.Invoke(result);
        });
    }
}
