/*
 * Covers the picture with one triangle, giving the shader the camera's axes, from which a view ray
 * can be built for each pixel, along with the sky's colours and clouds. It relies on the solids
 * having been drawn before it.
 */
using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass(ScreenTriangle screen, TextureCache textures)
{
    private const double CloudLapSeconds = 700;

    private readonly ShaderVariants<Features> variants = new(ScreenTriangle.VertexShader, "sky.frag");
    private readonly Texture cloudMap = CloudMap.Create();

    [Flags]
    private enum Features
    {
        Moon = 1,
    }

    public void Draw(SceneView view)
    {
        var (sky, camera) = (view.Atmosphere.Sky, view.Camera);
        var program = variants.Use(sky.Stars > 0 ? Features.Moon : 0);
        view.Describe(program);

        // Forward plus right plus up points at a corner of the picture: a field of view of 60
        // degrees gives a half height of 0.577.
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        program.Set("viewRight", camera.Owner.Right * (halfHeight * camera.Aspect));
        // Turned over to agree with the flip in the view's ViewProjection.
        program.Set("viewUp", camera.Owner.Up * (view.IsFlipped ? -halfHeight : halfHeight));
        program.Set("viewForward", camera.Owner.Forward);

        // Wrapped as a double before it is narrowed, so that a long game still drifts smoothly;
        // 1050 seconds give 0.5.
        float drift = (float)(view.Seconds / CloudLapSeconds % 1);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sky.Rotation));
        program.Bind("cloudMap", 0, textures.IdOf(cloudMap, view.World.Quality.TextureLimit));
        program.Set("cloudPlace", new Vector3(drift, drift, float.Lerp(0.85f, 0.1f, sky.CloudCover)));
        program.Set("cloudDepth", Blend.Lerp(3.4f, 0.5f, sky.CloudCover));
        program.Set("cloudLit", view.Flashed(sky.CloudLit) + view.Flash * 0.4f);
        program.Set("cloudShade", sky.CloudShade.Rgb + view.Flash * 0.25f);
        program.Set("turn", new Vector2(cos, sin));
        program.Set("discColour", sky.Disc.Rgb);
        program.Set("stars", sky.Stars);

        RasterState.Backdrop();
        screen.Draw();
    }
}
