using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Effects;

/// <summary>Shapes made of light: they add their colour to the picture and cast no shadow.</summary>
internal static class Glows
{
    public static Material NewMaterial() =>
        new Material(Shading.Unlit, Blending.Additive) { TwoSided = true }.Set(Material.MaxFog, 0.2f);

    public static MeshView View(Shape shape, Material? material = null) =>
        new(shape.ToMesh(), material ?? NewMaterial()) { CastsShadow = false };
}
