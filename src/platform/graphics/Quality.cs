namespace Korvell.Platform.Graphics;

/// <summary>The switches that trade the picture against speed. The window reads them every frame.</summary>
public sealed class Quality
{
    /// <summary>Frames per second at most; 0 sets no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Vertical blanks per frame; 0 does not wait for the display.</summary>
    public int VerticalSync { get; set; } = 1;

    /// <summary>How many times the textures of the 3D world are halved in size.</summary>
    public int TextureLimit { get; set; }

    public ShadowKind Shadows { get; set; }

    /// <summary>0, 2 or 4. More cascades make near shadows sharper.</summary>
    public int ShadowCascades { get; set; }

    public float ShadowDistance { get; set; } = 100;

    /// <summary>The size at which the 3D world is drawn, as a share of the window's. The UI is not affected.</summary>
    public float RenderScale { get; set => field = Math.Clamp(value, 0.1f, 1); } = 1;

    /// <summary>Multiplies the distances at which meshes give way to simpler ones.</summary>
    public float DetailScale { get; private set; } = 1;

    /// <summary>The size in pixels at which the 3D world is drawn, at the present scale or at another.</summary>
    public (int Width, int Height) RenderSize(Display display, float? scale = null)
    {
        // In decimals, or 0.6 of 1280 would round up to 769.
        decimal share = (decimal)(scale ?? RenderScale);
        return ((int)Math.Ceiling(display.Width * share), (int)Math.Ceiling(display.Height * share));
    }

    /// <summary>Chooses an overall level of detail, from 0 to the full detail of 6.</summary>
    public void SetLevel(int level) => DetailScale = float.Lerp(0.4f, 1, Math.Clamp(level, 0, 6) / 6f);
}
