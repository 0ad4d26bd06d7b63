namespace Korvell.Platform.Modelling;

// Shapes made by stretching a skin over rings of points.
public static partial class Shapes
{
    /// <summary>A solid through rings that have the same number of points, closed at both ends.</summary>
    public static Shape Loft(params IReadOnlyList<Vector3[]> rings) =>
        Shape.Solid([.. Skin(rings, closed: true), .. Cap([.. Enumerable.Reverse(rings[0])]), .. Cap(rings[^1])]);

    /// <summary>A loft with open ends. With <paramref name="closed"/> off, its rings are open arcs as well.</summary>
    public static Shape Sleeve(IReadOnlyList<Vector3[]> rings, bool closed = true) => Shape.Solid(Skin(rings, closed));

    /// <summary>An outline in (x, y), given a depth along z that is centred on the origin.</summary>
    public static Shape Extrude(Outline outline, double depth, double bevel = 0)
    {
        double end = depth / 2;
        if (bevel <= 0)
            return Loft(outline.AtDepth(-end), outline.AtDepth(end));

        var face = outline.Inset(bevel);
        return Loft(face.AtDepth(-end), outline.AtDepth(bevel - end), outline.AtDepth(end - bevel), face.AtDepth(end));
    }

    /// <summary>A side view in (z, y), given a width along x that is centred on the origin.</summary>
    public static Shape ExtrudeAcross(Outline side, double width, double bevel = 0) => Extrude(side, width, bevel).TurnY(-90);

    /// <summary>A ground plan in (x, z), raised from y = 0.</summary>
    public static Shape ExtrudeUp(Outline plan, double height, double bevel = 0) =>
        Extrude(plan, height, bevel).TurnX(90).At(0, height / 2, 0);

    /// <summary>A profile turned about the y axis. Start or end it at radius 0 to close that end.</summary>
    public static Shape Lathe(int sides, params IEnumerable<(double Radius, double Y)> profile) =>
        Sleeve([.. profile.Select(point => Ring(point.Radius, point.Y, sides))]);

    /// <summary>A round bar along a path.</summary>
    public static Shape Tube(double radius, int sides, params IReadOnlyList<Point3> path)
    {
        var section = Outline.Circle(radius, sides).Points;
        var up = MathF.Abs(Heading(path, 0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        var rings = new Vector3[path.Count][];
        for (int index = 0; index < path.Count; index++)
        {
            // Each ring takes its bearings from the one before, so the bar does not twist.
            var heading = Heading(path, index);
            var right = Vector3.Normalize(Vector3.Cross(up, heading));
            up = Vector3.Cross(heading, right);
            rings[index] = [.. section.Select(point => path[index].Vector + right * point.X + up * point.Y)];
        }

        return Loft(rings);
    }

    public static Shape Rod(Point3 from, Point3 to, double radius, int sides = 4) => Tube(radius, sides, from, to);

    private static Vector3 Heading(IReadOnlyList<Point3> path, int index) =>
        Vector3.Normalize(path[Math.Min(index + 1, path.Count - 1)].Vector - path[Math.Max(index - 1, 0)].Vector);

    private static Vector3[] Ring(double radius, double y, int sides) =>
        [.. Outline.Circle(1, sides)
            .Points.Select(point => new Vector3(point.X * (float)radius, (float)y, point.Y * (float)radius))];

    private static IEnumerable<Face> Skin(IReadOnlyList<Vector3[]> rings, bool closed) =>
        rings.Zip(rings.Skip(1)).SelectMany(pair => Enumerable.Range(0, pair.First.Length - (closed ? 0 : 1)).Select(index =>
        {
            int next = (index + 1) % pair.First.Length;
            return Face.Through(pair.First[index], pair.First[next], pair.Second[next], pair.Second[index]);
        }));

    private static IEnumerable<Face> Cap(Vector3[] ring)
    {
        var whole = Face.Through(ring);
        if (whole.IsEmpty)
            return [];

        Vector3[] points = [.. whole.Corners.Select(corner => corner.Position)];
        var across = Vector3.Normalize(points[1] - points[0]);
        var up = Vector3.Cross(whole.Normal, across);
        Vector2[] flat = [.. points.Select(point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)))];
        return Triangulation.IsConvex(flat)
            ? [whole]
            : Triangulation.Of(flat).Chunk(3).Select(triangle => Face.Through([.. triangle.Select(index => points[index])]));
    }
}
