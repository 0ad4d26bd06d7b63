using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Maps;

/// <summary>
/// The scenery of one piece, merged into a mesh for each distance and each stretch of the piece, so that what lies
/// behind the camera is left out and what lies further off gives way to simpler meshes sooner. It is built on first use
/// and then shared.
/// </summary>
/// <param name="offsetX">Where the piece lies across the road.</param>
internal sealed class PieceModel(Func<Scenery> design, float offsetX, bool lamplit)
{
    private const float MiddleFrom = 50;
    private const float FarFrom = 140;
    private const float ShadowsWithin = 28;
    private const float ThinnestSolid = 0.1f;
    private const float SmallestShadingWall = 12;
    private const int Stretches = 2;
    private const float StretchLength = RoadSize.Length / Stretches;

    /// <summary>Where the camera can be, in the road's space, relative to the face it looks at along z.</summary>
    private static readonly Bounds Viewpoints = new(new Vector3(-15, 0.3f, -400), new Vector3(3, 5, 0));

    // Where the camera usually is when a stretch comes into view: its faces are drawn nearest first from there.
    private static readonly Vector3 TypicalEye = new(-6, 1.5f, -30);

    private readonly Lazy<Baked> baked = new(() => Bake(design(), Vector3.UnitX * offsetX, lamplit));

    public IReadOnlyList<Scenery.Spot> Spots => baked.Value.Spots;

    public Bounds Bounds => baked.Value.Bounds;

    public void Build() => _ = baked.Value;

    /// <summary>One view for each stretch of the piece that has anything in it.</summary>
    public IEnumerable<MeshView> Views(Material material) => baked.Value.Stretches.Select(stretch =>
        new MeshView(stretch.Near, material)
        {
            DetailLevels = [new(MiddleFrom, stretch.Middle), new(FarFrom, stretch.Far)],
            Silhouette = stretch.Silhouette,
        });

    private static Baked Bake(Scenery scenery, Vector3 offset, bool lamplit)
    {
        var spots = scenery.Spots;
        var placed = scenery.Parts.Select(part => (part.Sight, Shape: part.Shape.Transform(part.Placement))).ToList();
        var seen = placed.ConvertAll(part => part with { Shape = Seen(part.Shape) });
        var silhouette = Shape.Merge(placed.Select(part => part.Sight switch
        {
            Sight.Shadow => part.Shape,
            _ when part.Sight.HasFlag(Sight.Far) => Silhouette(part.Shape, offset),
            _ => Shape.Empty,
        }));
        var near = Merged(Sight.Near);
        var levels = new[] { near, Merged(Sight.Middle), Merged(Sight.Far), silhouette }.Select(Split).ToArray();

        // A view is placed by its nearest mesh, so what is only seen from further off keeps to a stretch that is near too.
        int nearest = Enumerable.Range(0, Stretches + 1).MaxBy(stretch => Of(levels[0], stretch).FaceCount);
        var stretches = Enumerable.Range(0, Stretches + 1).GroupBy(stretch => Of(levels[0], stretch).FaceCount > 0 ? stretch : nearest)
            .Select(group => Array.ConvertAll(
                levels, level => Shape.Merge(group.Select(stretch => Of(level, stretch))).OrderBy(Nearness).ToMesh()))
            .Where(meshes => meshes[0].IndexCount > 0)
            .Select(meshes => new Stretch(meshes[0], meshes[1], meshes[2], meshes[3]))
            .ToList();
        // Every face of the near level is in one stretch or another, so their bounds together are the whole level's.
        return new Baked(stretches, stretches.Aggregate(Bounds.Empty, (all, stretch) => all.Including(stretch.Near.Bounds)), spots);

        float Nearness(Vector3 centre) => Vector3.Distance(centre + offset, TypicalEye);

        Shape Seen(Shape shape)
        {
            var faces = shape.Where((centre, normal) => CanBeSeen(centre + offset, normal));
            return lamplit ? faces.Refinish(Lit) : faces;
        }

        Finish Lit(Vector3 point, Finish finish) =>
            finish is { Glow: 0, NightGlow: 0 } ? finish with { NightGlow = StreetLighting.At(point + offset) } : finish;

        Shape Merged(Sight level) => Shape.Merge(seen.Where(part => part.Sight.HasFlag(level)).Select(part => part.Shape));

        static Dictionary<int, Shape> Split(Shape shape) => shape.SplitByBox(StretchOf);

        static Shape Of(Dictionary<int, Shape> shapes, int stretch) => shapes.GetValueOrDefault(stretch, Shape.Empty);
    }

    /// <summary>
    /// The stretch along the road that a face lies in. Faces too big for one, such as the land behind a terrace, are
    /// put in a stretch of their own, so that they don't stretch the others' bounds.
    /// </summary>
    private static int StretchOf(Bounds face) => face.Size.X > StretchLength || face.Size.Z > StretchLength
        ? Stretches
        : Math.Clamp((int)(face.Centre.Z / StretchLength), 0, Stretches - 1);

    /// <summary>
    /// Solids near the road throw shadows, and so do large walls, from either side; ground, windows and boards do not.
    /// </summary>
    private static Shape Silhouette(Shape shape, Vector3 offset)
    {
        var (box, sides) = (new Bounds(shape.Min + offset, shape.Max + offset), shape.Size);
        float thickness = Math.Min(sides.X, sides.Z);
        bool counts = box.Max.Y > 0.5f && box.DistanceTo(new Vector3(-RoadSize.Width / 2, 0, box.Centre.Z)) < ShadowsWithin;
        if (!counts)
            return Shape.Empty;
        if (thickness > ThinnestSolid)
            return shape.Omit((0, -1, 0));
        return sides.Y * (sides.X + sides.Z) > SmallestShadingWall ? shape.TwoSided() : Shape.Empty;
    }

    // The camera keeps to the road and always looks ahead, so roofs, backs and far walls are never drawn.
    private static bool CanBeSeen(Vector3 centre, Vector3 normal)
    {
        var best = Vector3.ConditionalSelect(Vector3.GreaterThan(normal, Vector3.Zero), Viewpoints.Max, Viewpoints.Min);
        return Vector3.Dot(best - centre with { Z = 0 }, normal) > 0;
    }

    private sealed record Stretch(Mesh Near, Mesh Middle, Mesh Far, Mesh Silhouette);

    private sealed record Baked(IReadOnlyList<Stretch> Stretches, Bounds Bounds, IReadOnlyList<Scenery.Spot> Spots);
}
