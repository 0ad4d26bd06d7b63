using System.Runtime.InteropServices;

namespace Korvell.Desktop.Rendering;

/// <summary>A mesh that is to be drawn, placed relative to the camera.</summary>
/// <param name="IsFogged">Whether all of it lies in a complete fog, so that only its outline shows.</param>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Model, Bounds Bounds, bool IsFogged = false);

/// <summary>Picks the meshes that a camera sees, each at its level of detail, in the order that is cheapest to draw.</summary>
public sealed class DrawList
{
    // Sprawling meshes, such as the ground, go later than their distance says: much of them is covered by then.
    private const float SprawlPenalty = 0.25f;

    private readonly Queue solid = new();
    private readonly Queue blended = new();
    private readonly List<DrawItem> casters = [];
    private readonly List<DrawItem> silhouettes = [];

    /// <summary>Front to back, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => solid.Items;

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<DrawItem> Blended => blended.Items;

    /// <summary>What may throw a shadow into the view, seen or not.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>What throws a flat shadow on the ground that the camera sees, while there is no shadow map.</summary>
    public ReadOnlySpan<DrawItem> Silhouettes => CollectionsMarshal.AsSpan(silhouettes);

    public int Triangles { get; private set; }

    public void Clear()
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
        silhouettes.Clear();
        Triangles = 0;
    }

    public void Collect(SceneView view, bool takesFogShortcuts)
    {
        Clear();
        var (camera, frustum, quality) = (view.Camera, view.Camera.Frustum, view.World.Quality);
        float casterReach = view.Shadows == ShadowKind.None ? -1 : quality.ShadowDistance * 1.3f;
        var (run, ground) = (SilhouettePass.RunOf(view.TowardsSun), SilhouettePass.GroundBelow(view));
        foreach (var meshView in view.World.MeshViews)
        {
            int layer = meshView.Owner.Layer;
            if (meshView.Mesh.IndexCount == 0)
                continue;

            var model = meshView.Owner.MatrixFrom(view.Eye);
            var bounds = meshView.Mesh.Bounds.Transformed(model);
            float distance = bounds.DistanceTo(Vector3.Zero);
            bool isTooFar = camera.CullDistances[layer] > 0 && distance > camera.CullDistances[layer];
            if (isTooFar || meshView.MeshAt(distance / quality.DetailScale) is not { IndexCount: > 0 } mesh)
                continue;

            var material = meshView.Material;
            bool isSolid = material.Blending is Blending.Opaque or Blending.Cutout;
            bool isFogged = takesFogShortcuts && FogCover.Covers(material, distance, view.Atmosphere);
            var item = new DrawItem(mesh, material, model, bounds, isFogged);
            if (isSolid && meshView.CastsShadow && distance < casterReach)
                casters.Add(item);
            if (view.HasSilhouettes && meshView.Silhouette is { IndexCount: > 0 } outline && distance < SilhouettePass.Reach
                && frustum.Touches(SilhouettePass.Footprint(outline.Bounds.Transformed(model), run, ground)))
            {
                silhouettes.Add(item with { Mesh = outline });
            }
            if (!frustum.Touches(bounds))
                continue;

            Triangles += mesh.TriangleCount;
            if (isSolid)
                solid.Add(item, distance + Math.Min(bounds.Size.X, bounds.Size.Z) * SprawlPenalty);
            else
                blended.Add(item, -bounds.Centre.Length());
        }

        solid.Sort();
        blended.Sort();
    }

    private sealed class Queue
    {
        private readonly List<DrawItem> items = [];
        private readonly List<float> ranks = [];

        public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

        public void Add(in DrawItem item, float rank)
        {
            items.Add(item);
            ranks.Add(rank);
        }

        public void Sort() => CollectionsMarshal.AsSpan(ranks).Sort(Items);

        public void Clear()
        {
            items.Clear();
            ranks.Clear();
        }
    }
}
