/*
 * Draws a strip of four vertices from the last marked point of each skidding wheel to its present
 * one. Strips go into a fixed ring of 256, whose indices are built once, so that only the vertices
 * and the number of indices drawn change. A wheel's entry in trailEnds is null while it leaves no
 * mark, and laid counts the strips since the marks were last cleared.
 */
namespace Korvell.Platform.Vehicles;

/// <summary>Lays rubber behind a car's scrubbing tyres. The marks are one mesh, whose oldest strips are reused.</summary>
public sealed class SkidMarks(Wheel[] wheels) : Behaviour
{
    private const int Strips = 256;
    private const float ShortestStrip = 0.5f;
    private const float LongestStrip = 8;
    private const float HalfWidth = 0.1f;
    private const float Darkness = 0.6f;

    /// <summary>Marks are stored relative to a point that follows the car, for the sake of precision far down the road.</summary>
    private const float Reach = 500;

    private static readonly int[] StripCorners = [0, 2, 1, 1, 2, 3];

    private readonly Mesh mesh = new(new Vertex[Strips * 4],
        [.. Enumerable.Range(0, Strips).SelectMany(strip => StripCorners.Select(corner => strip * 4 + corner))]);

    private readonly (Vector3 Point, float Skid)?[] trailEnds = new (Vector3, float)?[wheels.Length];
    private SceneObject marks = null!;
    private int laid;

    protected override void OnStart()
    {
        mesh.Changed(indexCount: 0);
        // Hung beside the car, not under it, so that the marks stay on the road when the car
        // drives on.
        marks = Owner.Parent!.Child("Skid marks");
        var rubber = new Material(Shading.Unlit, Blending.Transparent) { TwoSided = true };
        marks.Add(new MeshView(mesh, rubber) { CastsShadow = false });
    }

    protected override void OnFrame()
    {
        // Moving the origin would drag the old strips along with it, so they are dropped, and the
        // trails' ends, which are relative to it too, are forgotten before any wheel is extended.
        if (Vector3.Distance(marks.Position, Owner.Position) > Reach)
        {
            marks.Position = Owner.Position;
            laid = 0;
            Array.Clear(trailEnds);
            mesh.Changed(indexCount: 0);
        }

        int before = laid;
        for (int i = 0; i < wheels.Length; i++)
            trailEnds[i] = Extend(trailEnds[i], wheels[i]);
        // Once the ring is full the count stays at 256 * 6 = 1536, and new strips show by
        // overwriting old ones.
        if (laid > before)
            mesh.Changed(Math.Min(laid, Strips) * StripCorners.Length);
    }

    private (Vector3 Point, float Skid)? Extend((Vector3 Point, float Skid)? end, Wheel wheel)
    {
        if (wheel is not { Skid: > 0, Ground: { } ground })
            return null;
        var point = marks.ToLocal(wheel.Owner.PrecisePosition) with { Y = ground.Point.Y + GroundPatch.Lift - marks.Position.Y };
        // A new trail, or one broken by a jump, starts at a skid of 0, so its first strip fades
        // in.
        if (end is not var (from, skid) || Vector3.Distance(from, point) > LongestStrip)
            return (point, 0);
        // Keeping the old end lets short moves add up: at 0.2 a frame, the third frame lays a
        // strip of 0.6.
        if (Vector3.Distance(from, point) < ShortestStrip)
            return end;

        var across = Vector3.Normalize(Vector3.Cross(ground.Normal, point - from)) * HalfWidth;
        // The strip after the 256th has index 256 % 256 = 0 and replaces the oldest.
        var corners = mesh.Vertices.AsSpan(laid++ % Strips * 4);
        (corners[0], corners[1]) = (Corner(from - across, skid), Corner(from + across, skid));
        (corners[2], corners[3]) = (Corner(point - across, wheel.Skid), Corner(point + across, wheel.Skid));
        return (point, wheel.Skid);
    }

    private static Vertex Corner(Vector3 position, float skid) =>
        new(position, Vector3.UnitY, default, Colour.Black.WithAlpha(Darkness * MathF.Sqrt(skid)), default);
}
