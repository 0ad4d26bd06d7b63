using Korvell.Game.Garage;

namespace Korvell.Game.Settings;

/// <summary>Sets the size at which the world is drawn by the settings menu's steps, at once and without storing it.</summary>
public sealed class targetFramerate : Behaviour
{
    public IReadOnlyList<CopyPos> copyPos { get; init; } = [];

    public void SetNewResolution(int quality)
    {
        Engine.Graphics.Quality.RenderScale =
            GraphicsOptions.RenderScales.ElementAtOrDefault(quality) is > 0 and var scale ? scale : 1;
        foreach (var follower in copyPos)
            follower.ChangeCopyPos();
    }
}
