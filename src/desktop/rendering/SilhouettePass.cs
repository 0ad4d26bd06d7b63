using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Squashes silhouettes onto level ground along the sun's rays: shadows for a fraction of a shadow map's cost.</summary>
internal sealed class SilhouettePass(GpuCache<Mesh, GpuMesh> meshes, Submission submission)
{
    /// <summary>The distance at which the shadows have faded away.</summary>
    public const float Reach = 130;

    // Just above the kerbs.
    private const double GroundHeight = 0.11;

    // A low sun would leave a whole street in shade, and these shadows cannot climb its walls.
    private const float LongestPerMetre = 0.95f;

    private const float Faintest = 0.86f;
    private const float Darkest = 0.6f;

    private readonly Lazy<ShaderProgram> flatten = new(() => new ShaderProgram("silhouette.vert", "silhouette.frag"));

    /// <summary>The ground's height relative to the camera.</summary>
    public static float GroundBelow(SceneView view) => (float)(GroundHeight - view.Eye.Y);

    /// <summary>How far a shadow reaches across the ground, in x and z, for each metre of height.</summary>
    public static Vector2 RunOf(Vector3 towardsSun) =>
        new Vector2(-towardsSun.X, -towardsSun.Z)
        / Math.Max(towardsSun.Y, new Vector2(towardsSun.X, towardsSun.Z).Length() / LongestPerMetre);

    /// <summary>The patch of ground that the flat shadow of a box can cover.</summary>
    public static Bounds Footprint(in Bounds box, Vector2 run, float ground)
    {
        var (low, high) = (box.Min with { Y = ground }, box.Max with { Y = ground });
        var across = new Vector3(run.X, 0, run.Y);
        var (fromBottom, fromTop) = (across * (box.Min.Y - ground), across * (box.Max.Y - ground));
        return new Bounds(Vector3.Min(low + fromBottom, low + fromTop), Vector3.Max(high + fromBottom, high + fromTop));
    }

    public void Draw(SceneView view, ReadOnlySpan<DrawItem> silhouettes)
    {
        var sun = view.TowardsSun;
        var run = RunOf(sun);
        float ambient = SceneView.Linear(view.Atmosphere.Ambient).Length();
        float shade = MathF.Sqrt(ambient / (ambient + view.Sunlight.Length() * Math.Max(sun.Y, 0.4f) + 1e-6f));
        if (silhouettes.IsEmpty || shade > Faintest)
            return;

        RasterState.DarkenOnce();
        RasterState.Cull(twoSided: false, mirrored: view.IsFlipped);
        var program = flatten.Value.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("ground", new Vector3(run.X, GroundBelow(view), run.Y));
        program.Set("fade", new Vector2(Math.Max(shade, Darkest), 1 / Reach));
        foreach (ref readonly var silhouette in silhouettes)
        {
            program.Set("model", silhouette.Model);
            meshes[silhouette.Mesh].Draw();
            submission.Drew(silhouette.Mesh.TriangleCount);
        }
    }
}
