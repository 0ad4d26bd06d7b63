namespace Korvell.Platform.Modelling;

/// <summary>A closed flat figure, to be filled, extruded or used as a stencil. Its points always run anticlockwise.</summary>
public sealed class Outline
{
    public Outline(IEnumerable<Vector2> points)
    {
        Vector2[] ordered = [.. points];
        if (SignedArea(ordered) < 0)
            Array.Reverse(ordered);

        Points = ordered;
    }

    public IReadOnlyList<Vector2> Points { get; }

    public static Outline Of(params IEnumerable<(double X, double Y)> points) =>
        new(points.Select(point => new Vector2((float)point.X, (float)point.Y)));

    /// <summary>The figure made of <paramref name="half"/> and its mirror image in x.</summary>
    public static Outline Symmetric(params (double X, double Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    public static Outline Rectangle(double width, double height) => Between(-width / 2, -height / 2, width / 2, height / 2);

    public static Outline Between(double left, double bottom, double right, double top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    public static Outline Circle(double radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Outline Ellipse(double radiusX, double radiusY, int sides = 12) => Of(Enumerable.Range(0, sides)
        .Select(side => Math.SinCos((side + 0.5) * Math.Tau / sides))
        .Select(turn => (turn.Cos * radiusX, turn.Sin * radiusY)));

    public static Outline Star(double outerRadius, double innerRadius, int tips = 5) => Of(Enumerable.Range(0, tips * 2)
        .Select(step => (Turn: Math.SinCos(step * Math.PI / tips), Radius: step % 2 == 0 ? outerRadius : innerRadius))
        .Select(corner => (corner.Turn.Sin * corner.Radius, corner.Turn.Cos * corner.Radius)));

    public Outline At(double x, double y) => new(Points.Select(point => point + new Vector2((float)x, (float)y)));

    /// <summary>Moves every edge inwards by <paramref name="distance"/>; a negative one grows the figure.</summary>
    public Outline Inset(double distance) => new(Points.Select((point, index) =>
    {
        var before = Inward(Neighbour(index, -1), point);
        var after = Inward(point, Neighbour(index, 1));
        return point + (before + after) * (float)distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
    }));

    /// <summary>Replaces each corner by a curve of <paramref name="steps"/> edges; one step is a chamfer.</summary>
    public Outline Rounded(double radius, int steps = 2) => new(Points.SelectMany((corner, index) =>
    {
        var from = Towards(corner, Neighbour(index, -1), (float)radius);
        var to = Towards(corner, Neighbour(index, 1), (float)radius);
        return Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(share => Vector2.Lerp(Vector2.Lerp(from, corner, share), Vector2.Lerp(corner, to, share), share));
    }));

    /// <summary>The figure as a ring of points in the plane at <paramref name="z"/>, ready for a loft.</summary>
    public Vector3[] AtDepth(double z) => [.. Points.Select(point => new Vector3(point, (float)z))];

    /// <summary>The figure, read as (x, z), as a level ring of points at height <paramref name="y"/>.</summary>
    public Vector3[] AtHeight(double y) => [.. Points.Select(point => new Vector3(point.X, (float)y, point.Y))];

    internal static float SignedArea(IReadOnlyList<Vector2> points) =>
        points.Select((point, index) => Vector2.Cross(point, points[(index + 1) % points.Count])).Sum() / 2;

    internal static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    internal Vector2 Neighbour(int index, int step) => Points[(index + step + Points.Count) % Points.Count];

    // Stops short of the middle, so that the curves of two neighbouring corners never meet.
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), 0.48f));
}
