using Korvell.Game.Core;

namespace Korvell.Game.Models.Story;

/// <summary>
/// The road through the story map and its stops, in map units: x runs from the city to the desert, z away from the viewer.
/// </summary>
internal static class Route
{
    public const float HalfWidth = 250;
    public const float HalfDepth = 140;
    public const float Height = 2;

    private const int StepsBetweenStops = 5;

    private static readonly (float X, float Z)[] Waypoints =
    [
        (-208, -62), (-168, -66), (-150, -40), (-176, -16), (-208, 4), (-206, 44), (-178, 72), (-146, 62), (-150, 26), (-122, 0),
        (-116, -44), (-100, -80), (-70, -78), (-66, -44), (-88, -8), (-98, 34), (-92, 72), (-58, 82), (-22, 70), (-14, 40),
        (-34, 8), (-22, -28), (-24, -70), (6, -88), (34, -66), (22, -26), (34, 12), (26, 52), (50, 80), (82, 64), (76, 24),
        (68, -22), (82, -66), (116, -84), (138, -56), (118, -20), (122, 22), (124, 64), (156, 82), (176, 52), (164, 12),
        (174, -34), (186, -74), (214, -62), (214, -14), (212, 40),
    ];

    /// <summary>The middle of the road, in even steps.</summary>
    public static IReadOnlyList<Vector2> Points { get; } =
        Spaced(Curve(), (StoryKeys.MissionCount - 1) * StepsBetweenStops + 1);

    /// <summary>Where each mission lies, in order.</summary>
    public static IReadOnlyList<Vector3> Stops { get; } =
        [.. Points.Where((_, index) => index % StepsBetweenStops == 0).Select(point => new Vector3(point.X, Height, point.Y))];

    public static float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int index = 0; index < Points.Count; index++)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(Points[index], point));
        return MathF.Sqrt(nearest);
    }

    /// <summary>A point beside the road's <paramref name="index"/>th step; positive offsets lie to the right.</summary>
    public static Vector3 Beside(int index, double offset, double lift = 0)
    {
        var ahead = Vector2.Normalize(Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]);
        var point = Points[index] + new Vector2(ahead.Y, -ahead.X) * (float)offset;
        return new Vector3(point.X, Height + (float)lift, point.Y);
    }

    /// <summary>Rounds the waypoints' corners by cutting them off again and again.</summary>
    private static List<Vector2> Curve()
    {
        List<Vector2> line = [.. Waypoints.Select(point => new Vector2(point.X, point.Z))];
        for (int round = 0; round < 3; round++)
        {
            var cut = line.Zip(line.Skip(1)).SelectMany(leg =>
                new[] { Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f) });
            line = [line[0], .. cut, line[^1]];
        }

        return line;
    }

    private static Vector2[] Spaced(List<Vector2> line, int count)
    {
        float[] reached = new float[line.Count];
        for (int index = 1; index < line.Count; index++)
            reached[index] = reached[index - 1] + Vector2.Distance(line[index - 1], line[index]);

        return [.. Enumerable.Range(0, count).Select(step =>
        {
            float distance = Math.Min(reached[^1] * step / (count - 1), reached[^1]);
            int next = Math.Max(Array.FindIndex(reached, length => length >= distance), 1);
            return Vector2.Lerp(line[next - 1], line[next], Blend.Share(reached[next - 1], reached[next], distance));
        })];
    }
}
