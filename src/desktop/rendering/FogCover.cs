namespace Korvell.Desktop.Rendering;

/// <summary>
/// Tells which solids lie wholly within a complete fog. The surface shader paints every pixel of such a solid in the fog's
/// colour alone, which is the sky's plain gradient in that direction, so a shader that paints only that draws it the same.
/// It may not be left out: what lies behind it, clouds or the far view, is not that colour.
/// </summary>
public static class FogCover
{
    // How much nearer than its bounds a swaying vertex may come.
    private const float SwayMargin = 5;

    /// <param name="distance">From the camera to the nearest point of the solid's bounds.</param>
    public static bool Covers(Material material, float distance, Atmosphere atmosphere) =>
        material.Blending is Blending.Opaque or Blending.Cutout
        && distance > atmosphere.FogEnd + SwayMargin

        // A smaller share keeps some of its own colour; a greater one would overshoot the fog's.
        && material.GetNumber(Material.MaxFog, 1) == 1;
}
