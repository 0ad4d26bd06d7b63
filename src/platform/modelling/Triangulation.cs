/*
 * Turns flat outlines into triangles by cutting off, one at a time, corners whose triangle holds
 * no other point. A figure with holes goes through Slit first, and the indices from Of then refer
 * to the list that Slit returned. The tests for ears, crossings and convexity all rest on the sign
 * of Side.
 */
namespace Korvell.Platform.Modelling;

/// <summary>Cuts flat figures, concave or with holes, into triangles by clipping ears.</summary>
internal static class Triangulation
{
    /// <summary>Indices into <paramref name="points"/>, three to a triangle, turning the way the figure does.</summary>
    public static List<int> Of(IReadOnlyList<Vector2> points)
    {
        float turn = Outline.SignedArea(points) < 0 ? -1 : 1;
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        List<int> triangles = [];
        int at = 0;
        int misses = 0;
        // A full round without an ear ends the loop, and the triangles found so far are returned.
        while (left.Count >= 3 && misses <= left.Count)
        {
            at %= left.Count;
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(points[a], points[b], points[c], left.Select(index => points[index]), turn))
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            // After a cut, this passes over the next corner, which spreads the cuts round the
            // figure.
            at++;
        }

        return triangles;
    }

    /// <summary>Joins each hole to the rim by a slit, which leaves one figure without holes.</summary>
    public static List<Vector2> Slit(Outline rim, IReadOnlyList<Outline> holes)
    {
        List<Vector2> joined = [.. rim.Points];
        foreach (var hole in holes)
        {
            var edges = holes.Select(other => other.Points).Append(joined).SelectMany(Edges).ToList();
            // Takes the shortest bridge that crosses no edge, from a rim point not yet doubled by
            // a slit; First throws if there is none.
            var (onRim, onHole) = Enumerable.Range(0, joined.Count)
                .SelectMany(_ => Enumerable.Range(0, hole.Points.Count), (outer, inner) => (outer, inner))
                .OrderBy(pair => Vector2.DistanceSquared(joined[pair.outer], hole.Points[pair.inner]))
                .First(pair => joined.Count(point => point == joined[pair.outer]) == 1
                    && !edges.Any(edge => Cross(joined[pair.outer], hole.Points[pair.inner], edge.From, edge.To)));
            var backwards = Enumerable.Range(0, hole.Points.Count + 1).Select(step => hole.Neighbour(onHole, -step));
            // Both bridge ends come twice: a rim of 4 and a hole of 4 give 4 + 5 + 1 = 10 points.
            joined.InsertRange(onRim + 1, [.. backwards, joined[onRim]]);
        }

        return joined;
    }

    /// <summary>Whether an anticlockwise figure turns left at every corner.</summary>
    public static bool IsConvex(IReadOnlyList<Vector2> points) => Enumerable.Range(0, points.Count)
        .All(index => Side(points[index], points[(index + 1) % points.Count], points[(index + 2) % points.Count]) > 0);

    /// <summary>
    /// An odd number of crossed edges means inside.
    /// </summary>
    public static bool Contains(Outline outline, Vector2 point) =>
        Edges(outline.Points).Count(edge => Cross(point, point + new Vector2(1000, 0.37f), edge.From, edge.To)) % 2 == 1;

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> ring) =>
        ring.Select((point, index) => (point, ring[(index + 1) % ring.Count]));

    /// <summary>
    /// Points are compared by value, so the doubled ends of a slit do not block their own ear.
    /// </summary>
    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, IEnumerable<Vector2> others, float turn) =>
        Side(a, b, c) * turn > 0 && !others.Any(point => point != a && point != b && point != c
            && Side(a, b, point) * turn >= 0 && Side(b, c, point) * turn >= 0 && Side(c, a, point) * turn >= 0);

    /// <summary>
    /// Segments that only touch give a zero product and do not count, so a bridge may end on
    /// corners.
    /// </summary>
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;

    /// <summary>
    /// Positive when the point lies to the left: (0, 0), (1, 0), (0, 1) gives 1.
    /// </summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
