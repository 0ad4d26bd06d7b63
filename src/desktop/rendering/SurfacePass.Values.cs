using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

// What the shader is told about the scene and about each material.
internal sealed partial class SurfacePass
{
    private const float RimStrength = 0.16f;

    /// <summary>Light that paint gets from nowhere, so that cars keep their colours after dark.</summary>
    private const float PaintFillAtNight = 0.28f;

    private void DescribeScene(ShaderProgram program, SceneView view)
    {
        view.Describe(program);
        program.Set("towardsSun", view.TowardsSun);
        program.Set("sunlight", view.Sunlight);
        program.Set("skyAmbient", SceneView.Linear(view.Atmosphere.Ambient) + view.Flash);
        program.Set("groundAmbient", SceneView.Linear(view.Atmosphere.GroundAmbient) + view.Flash / 3);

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
        if (material.Texture is not null)
            program.Set("uvOffset", material.TextureOffset);
    }
}
