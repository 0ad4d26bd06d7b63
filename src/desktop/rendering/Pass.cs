namespace Korvell.Desktop.Rendering;

/// <summary>The stages of a frame, in the order in which they are drawn.</summary>
public enum Pass
{
    /// <summary>Choosing what a camera sees.</summary>
    Culling,
    Shadows,
    Surfaces,
    Sky,
    Silhouettes,
    Transparent,
    Particles,
    WorldUi,
    Effects,
    Ui,
    Present,
}
