namespace Korvell.Game.Settings;

/// <summary>Buttons that lower the size at which the world is drawn, and a read-out of that size.</summary>
public sealed class Resolutions : Behaviour
{
    private const float FullHeight = 1080;

    public required Label resText { get; init; }
    public float multip { get; init; } = 0.9f;

    private static Quality Quality => Engine.Graphics.Quality;

    /// <summary>Lowers the present size, so repeated presses add up.</summary>
    public void SetFromCurrentResolution() => Quality.RenderScale *= multip;

    public void SetFromResolution() => SetFromCurrentResolution();

    public void SetFromDisplayResolution() => Quality.RenderScale = multip;

    public void RestoreResolution() => Quality.RenderScale = FullHeight / Engine.Display.Height;

    protected override void OnFrame()
    {
        var (width, height) = Quality.RenderSize(Engine.Display);
        resText.Text = $"X: {width}; Y: {height}";
    }
}
