using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest variant of the surface shader that does it justice.</summary>
internal sealed class SurfacePass(GpuCache<Mesh, GpuMesh> meshes, TextureCache textures, ShadowPass shadows)
{
    private const float RimStrength = 0.16f;
    private const float LargestGlossyThing = 14;

    /// <summary>Light that paint gets from nowhere, so that cars keep their colours after dark.</summary>
    private const float PaintFillAtNight = 0.28f;

    private readonly ShaderVariants<Features> variants = new("surface.vert", "surface.frag");
    private readonly HashSet<ShaderProgram> prepared = [];
    private readonly LampPicker lamps = new();

    [Flags]
    private enum Features
    {
        Unlit = 1,
        Textured = 2,
        Cutout = 4,
        Additive = 8,

        /// <summary>Reflections worked out at the vertices, which does for the windows of scenery.</summary>
        RoughGloss = 16,

        /// <summary>The shine of a wet or far road.</summary>
        GroundSheen = 32,

        /// <summary>The normal and the albedo reach the pixel; all of those below need them.</summary>
        Detailed = 64,
        Glossy = 128 | Detailed,
        Lamps = 256 | Detailed,
        FewLamps = 512 | Lamps,
        ManyLamps = 1024 | Lamps,
        Shadows = 2048 | Detailed,
        SoftShadows = 4096 | Shadows,
    }

    public void Begin(SceneView view)
    {
        prepared.Clear();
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

            var features = FeaturesOf(material) | (material.Shading == Shading.Unlit ? Features.Unlit : LightingOf(view, item, mesh));
            var program = variants.Use(features);
            if (prepared.Add(program))
                DescribeScene(program, view);
            if (features.HasFlag(Features.Lamps))
                lamps.Describe(program);

            DescribeMaterial(program, view, material);
            program.Set("model", item.Model);
            RasterState.Cull(material.TwoSided, mirrored: view.IsFlipped != item.Model.GetDeterminant() < 0);
            mesh.Draw();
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
        return (mesh.HasGloss ? Features.RoughGloss : 0) | (shines && isScenery ? Features.GroundSheen : 0);
    }

    private Features LightingOf(SceneView view, in DrawItem item, GpuMesh mesh)
    {
        bool isShadowed = view.Shadows != ShadowKind.None && item.Bounds.DistanceTo(Vector3.Zero) < view.World.Quality.ShadowDistance;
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

    private void DescribeScene(ShaderProgram program, SceneView view)
    {
        view.Describe(program);
        program.Set("towardsSun", view.TowardsSun);
        program.Set("sunlight", view.Sunlight);
        program.Set("skyAmbient", SceneView.Linear(view.Atmosphere.Ambient) + view.Flash);
        program.Set("groundAmbient", SceneView.Linear(view.Atmosphere.GroundAmbient) + (view.Flash / 3));

        // Both of the shader's gusts repeat within this many seconds.
        float phase = (float)(view.Seconds % 100);
        program.Set("wind", new Vector2(view.World.Winds.Items is [var wind, ..] ? wind.Strength : 0, phase));
        if (view.Shadows != ShadowKind.None)
            shadows.Describe(program);
    }

    private void DescribeMaterial(ShaderProgram program, SceneView view, Material material)
    {
        var atmosphere = view.Atmosphere;
        bool isPaint = material.Shading == Shading.CarPaint;
        float exposure = isPaint ? 0 : 1;
        float snow = atmosphere.Snow * material.GetNumber(Material.SnowCover, exposure);
        program.Set("weather", new Vector3(atmosphere.Night, atmosphere.Wetness * exposure, snow));
        program.Set("fill", isPaint ? atmosphere.Night * PaintFillAtNight : 0);
        program.Set("tint", material.Colour.Rgba);
        program.Set("emission", SceneView.Linear(material.GetColour(Material.Emission)));
        program.Set("fogShare", material.GetNumber(Material.MaxFog, 1));

        // Even the dullest paint keeps some lacquer.
        float reflection = material.GetNumber(Material.Reflection, isPaint ? 0.5f : 0);
        program.Set("reflection", isPaint ? Blend.Lerp(0.35f, 1, reflection) : reflection);
        float exponent = Blend.Lerp(10, 140, material.GetNumber(Material.Shininess, 0.5f));
        program.Set("specular", new Vector4(material.GetColour(Material.SpecularColour, Colour.White).Rgb, exponent));

        // For paint the rim's power is a strength from 0 to 1 and its colour the sky's; elsewhere it is an exponent.
        float rimPower = material.GetNumber(Material.RimPower);
        program.Set("rim", isPaint
            ? new Vector4(SceneView.Linear(atmosphere.Sky.Horizon) * (RimStrength * 2 * Blend.Clamp01(rimPower)), 4)
            : new Vector4(SceneView.Linear(material.GetColour(Material.RimColour)) * RimStrength, Math.Max(rimPower * 4, 4)));

        program.Set("cutoff", material.GetNumber(Material.Cutoff, 0.5f));
        if (material.Texture is { } texture)
        {
            program.Bind("image", 0, textures.IdOf(texture, view.World.Quality.TextureLimit));
            program.Set("uvOffset", material.TextureOffset);
        }
    }
}
