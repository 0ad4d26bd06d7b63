using Korvell.Game.Garage;

namespace Korvell.Game.Settings;

/// <summary>Sets the size at which the world is drawn by the settings menu's steps, at once and without storing it.</summary>
public sealed class targetFramerate : Behaviour
{
    public IReadOnlyList<CopyPos> copyPos { get; init; } = [];

    /// <summary>A quality that is no step gives the full size.</summary>
    public void SetNewResolution(int quality)
    {
        var scales = GraphicsOptions.RenderScales;
        Engine.Graphics.Quality.RenderScale = quality >= 0 && quality < scales.Count ? scales[quality] : 1;
        foreach (var follower in copyPos)
            follower.ChangeCopyPos();
    }
}
