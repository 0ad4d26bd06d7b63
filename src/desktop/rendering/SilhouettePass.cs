using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Squashes silhouettes onto level ground along the sun's rays: shadows for a fraction of a shadow map's cost.</summary>
internal sealed class SilhouettePass(GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>The distance at which the shadows have faded away.</summary>
    public const float Reach = 130;

    // Just above the kerbs.
    private const float GroundHeight = 0.11f;

    // A low sun would leave a whole street in shade, and these shadows cannot climb its walls.
    private const float LongestPerMetre = 0.95f;

    private const float Faintest = 0.86f;
    private const float Darkest = 0.6f;

    private readonly Lazy<ShaderProgram> flatten = new(() => new ShaderProgram("silhouette.vert", "silhouette.frag"));

    public void Draw(SceneView view, ReadOnlySpan<DrawItem> silhouettes)
    {
        var sun = view.TowardsSun;
        var run = new Vector2(-sun.X, -sun.Z) / Math.Max(sun.Y, new Vector2(sun.X, sun.Z).Length() / LongestPerMetre);
        float ambient = SceneView.Linear(view.Atmosphere.Ambient).Length();
        float shade = MathF.Sqrt(ambient / (ambient + view.Sunlight.Length() * Math.Max(sun.Y, 0.4f) + 1e-6f));
        if (silhouettes.IsEmpty || shade > Faintest)
            return;

        RasterState.DarkenOnce();
        RasterState.Cull(twoSided: false, mirrored: view.IsFlipped);
        var program = flatten.Value.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("ground", new Vector3(run.X, GroundHeight - (float)view.Eye.Y, run.Y));
        program.Set("fade", new Vector2(Math.Max(shade, Darkest), 1 / Reach));
        foreach (ref readonly var silhouette in silhouettes)
        {
            program.Set("model", silhouette.Model);
            meshes[silhouette.Mesh].Draw();
        }
    }
}
