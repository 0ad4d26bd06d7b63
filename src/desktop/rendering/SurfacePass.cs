/*
 * Draws meshes in two steps: Begin clears what is remembered about each program and collects the
 * view's lamps, then Draw turns each item's fog, material, gloss, shadows and lamps into feature
 * flags that select a shader variant. A program gets the scene's values on its first use after
 * Begin, and a material's values when they differ from the ones it last got.
 */
using Korvell.Desktop.Gpu;
using Features = Korvell.Desktop.Rendering.SurfaceFeatures;

namespace Korvell.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest variant of the surface shader that does it justice.</summary>
internal sealed partial class SurfacePass(
    GpuCache<Mesh, GpuMesh> meshes, TextureCache textures, ShadowPass shadows, Submission submission)
{
    /// <summary>
    /// Compared with the diagonal of an item's bounds, not the longest side: a box of 10 by 10 by 2
    /// measures about 14.3 and counts as scenery.
    /// </summary>
    private const float LargestGlossyThing = 14;

    private readonly ShaderVariants<Features> variants = new("surface.vert", "surface.frag");
    private readonly HashSet<ShaderProgram> prepared = [];

    // The material whose values each program holds this frame: meshes that share one, such as scenery, skip them.
    private readonly Dictionary<ShaderProgram, Material> describedFor = [];
    private readonly LampPicker lamps = new();

    public void Begin(SceneView view)
    {
        // Without these two clears a program would go on drawing with the scene and material
        // values of an earlier frame.
        prepared.Clear();
        describedFor.Clear();
        lamps.Collect(view);
    }

    public void Draw(SceneView view, ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            var (mesh, material) = (meshes[item.Mesh], item.Material);

            // Before the program is chosen: a change of blending unbinds it.
            if (material.Blending == Blending.Transparent)
                RasterState.Transparent();
            else if (material.Blending == Blending.Additive)
                RasterState.Additive();

            var features = FeaturesOf(material);
            // Fog wins over unlit, and both bypass LightingOf, so such items get no gloss, shadow
            // or lamp flags.
            features |= item.IsFogged ? Features.Fogged
                : material.Shading == Shading.Unlit ? Features.Unlit
                : LightingOf(view, item, mesh);
            var program = variants.Use(features);
            if (prepared.Add(program))
                DescribeScene(program, view);
            // Kept outside the check above because lamps are picked by each item's bounds, so two
            // items that share a program can need different ones.
            if (features.HasFlag(Features.Lamps))
                lamps.Describe(program);

            if (!describedFor.TryGetValue(program, out var described) || described != material)
            {
                DescribeMaterial(program, view, material);
                describedFor[program] = material;
            }

            if (material.Texture is { } texture)
                program.Bind("image", 0, textures.IdOf(texture, view.World.Quality.TextureLimit));
            program.Set("model", item.Model);
            // A negative determinant means that the model matrix mirrors the mesh and reverses its
            // winding. A flipped view reverses it as well, so the two together cancel out.
            RasterState.Cull(material.TwoSided, mirrored: view.IsFlipped != item.Model.GetDeterminant() < 0);
            mesh.Draw();
            submission.Drew(item.Mesh.TriangleCount);
        }
    }

    private static Features FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : Features.Textured) | material.Blending switch
        {
            Blending.Cutout => Features.Cutout,
            Blending.Additive => Features.Additive,
            _ => 0,
        };

    private static Features GlossOf(SceneView view, in DrawItem item, GpuMesh mesh)
    {
        var material = item.Material;
        bool isScenery = item.Bounds.Size.Length() > LargestGlossyThing;
        if (material.Shading == Shading.CarPaint || material.GetNumber(Material.Reflection) > 0 || (mesh.HasGloss && !isScenery))
            return Features.Glossy;

        bool shines = view.Atmosphere.Wetness > 0 || material.GetNumber(Material.RimPower) > 0;
        // HasGloss can still be true here for scenery alone, as smaller glossy meshes have
        // returned above. In wet weather a large glossy mesh gets both flags.
        return (mesh.HasGloss ? Features.RoughGloss : 0) | (shines && isScenery ? Features.GroundSheen : 0);
    }

    private Features LightingOf(SceneView view, in DrawItem item, GpuMesh mesh)
    {
        // The distance runs from the origin to the bounds, and an item exactly at ShadowDistance
        // gets no shadows.
        bool isShadowed =
            view.Shadows != ShadowKind.None && item.Bounds.DistanceTo(Vector3.Zero) < view.World.Quality.ShadowDistance;
        return GlossOf(view, item, mesh)
            | (!isShadowed ? 0 : view.Shadows == ShadowKind.Soft ? Features.SoftShadows : Features.Shadows)
            | lamps.Pick(item.Bounds) switch
            {
                0 => 0,
                1 => Features.Lamps,
                <= LampPicker.Few => Features.FewLamps,
                _ => Features.ManyLamps,
            };
    }
}
