namespace Korvell.Game.Store;

/// <summary>Shows the video of a mod, in whatever the system plays web videos with.</summary>
public sealed class ModVideoPlayer : Behaviour
{
    public IReadOnlyList<string> modUrl { get; init; } = Engine.Services.Configuration.ModVideos;

    public void PlayModVideo(int whichMod) => Engine.Services.Links.Open(modUrl.ElementAtOrDefault(whichMod) ?? "");
}
