namespace Korvell.Platform.Vehicles;

/// <summary>A smooth route through waypoints, made of cubic Bezier segments and sampled at even distances.</summary>
public sealed class BezierPath
{
    private const int StepsPerSegment = 200;

    private readonly List<Vector3> points = [];

    /// <param name="waypoints">Two or more world points that the route passes through.</param>
    /// <param name="spacing">The distance from one sampled point to the next.</param>
    public BezierPath(IReadOnlyList<Vector3> waypoints, float spacing = 1)
    {
        var previous = waypoints[0];
        points.Add(previous);
        foreach (var point in Trace(waypoints))
        {
            Length += Vector3.Distance(previous, point);
            previous = point;
            if (Length >= points.Count * spacing)
                points.Add(point);
        }

        // The route ends exactly on its last waypoint, without a stub of a step before it.
        if (points.Count > 1 && Vector3.Distance(points[^1], waypoints[^1]) < spacing / 2)
            points.RemoveAt(points.Count - 1);
        points.Add(waypoints[^1]);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length { get; }

    private static IEnumerable<Vector3> Trace(IReadOnlyList<Vector3> waypoints)
    {
        for (int i = 0; i + 1 < waypoints.Count; i++)
        {
            var (start, end) = (waypoints[i], waypoints[i + 1]);
            float handle = Vector3.Distance(start, end) / 3;
            var (leaving, arriving) = (start + Heading(i) * handle, end - Heading(i + 1) * handle);
            for (int step = 1; step <= StepsPerSegment; step++)
            {
                float t = (float)step / StepsPerSegment;
                float u = 1 - t;
                yield return u * u * u * start + 3 * u * t * (u * leaving + t * arriving) + t * t * t * end;
            }
        }

        Vector3 Heading(int i) =>
            Vector3.Normalize(waypoints[Math.Min(i + 1, waypoints.Count - 1)] - waypoints[Math.Max(i - 1, 0)]);
    }
}
