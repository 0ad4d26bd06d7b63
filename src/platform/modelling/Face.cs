namespace Korvell.Platform.Modelling;

/// <summary>One convex polygon of a shape. Seen from outside, its corners run clockwise.</summary>
internal readonly struct Face(Vertex[] corners)
{
    private const float Tolerance = 1e-5f;

    public Vertex[] Corners { get; } = corners;

    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public Vector3 Normal => Vector3.Normalize(Area);

    /// <summary>Points out of the face and is as long as the face is large.</summary>
    public Vector3 Area
    {
        get
        {
            var first = Corners[0].Position;
            var sum = Vector3.Zero;
            for (int index = 2; index < Corners.Length; index++)
                sum += Vector3.Cross(Corners[index - 1].Position - first, Corners[index].Position - first);

            return sum / 2;
        }
    }

    public IEnumerable<(Vertex From, Vertex To)> Edges => Corners.Zip([.. Corners.Skip(1), Corners[0]]);

    public bool IsEmpty => Corners.Length < 3 || Area.LengthSquared() < 1e-14f;

    /// <summary>A white, flat-shaded face. Repeated points count once, so a quad may close into a triangle.</summary>
    public static Face Through(params Vector3[] points)
    {
        var corners = points.Where((point, index) => point != points[(index + 1) % points.Length]);
        return new Face([.. corners.Select(point => new Vertex(point, default, default, Colour.White, default))]).Flattened();
    }

    public Face Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Corners, change));

    public Face Flattened()
    {
        var normal = IsEmpty ? Vector3.UnitY : Normal;
        return Map(corner => corner with { Normal = normal });
    }

    /// <summary>Keeps the first corner first: a warped quad then folds along the same diagonal as its mirror image.</summary>
    public Face Rewound()
    {
        Vertex[] corners = [.. Corners];
        Array.Reverse(corners, 1, corners.Length - 1);
        return new Face(corners);
    }

    /// <summary>The face itself if it is flat, else the triangles it is drawn with.</summary>
    public IEnumerable<Face> FlatParts()
    {
        var (all, normal) = (Corners, Normal);
        return all.All(corner => MathF.Abs(Vector3.Dot(corner.Position - all[0].Position, normal)) < 5e-4f)
            ? [this]
            : Enumerable.Range(2, all.Length - 2).Select(index => new Face([all[0], all[index - 1], all[index]]));
    }

    /// <summary>The part of the face that lies in front of <paramref name="wall"/>; it may be empty.</summary>
    public Face Clip(Plane wall)
    {
        List<Vertex> kept = [];
        for (int index = 0; index < Corners.Length; index++)
        {
            var (from, to) = (Corners[index], Corners[(index + 1) % Corners.Length]);
            var (fromDepth, toDepth) = (Plane.DotCoordinate(wall, from.Position), Plane.DotCoordinate(wall, to.Position));
            if (fromDepth >= -Tolerance)
                kept.Add(from);

            if (MathF.Min(fromDepth, toDepth) < -Tolerance && MathF.Max(fromDepth, toDepth) > Tolerance)
                kept.Add(Between(from, to, fromDepth / (fromDepth - toDepth)));
        }

        return new Face([.. kept]);
    }

    /// <summary>How many times <paramref name="direction"/> leads to the face's outside; infinity for a miss.</summary>
    public float DistanceAlong(Vector3 from, Vector3 direction)
    {
        for (int index = 2; index < Corners.Length; index++)
        {
            var (a, b, c) = (Corners[0].Position - from, Corners[index - 1].Position - from, Corners[index].Position - from);
            var normal = Vector3.Cross(b - a, c - a);
            float facing = Vector3.Dot(direction, normal);
            if (facing < -1e-6f && Passes(a, b) && Passes(b, c) && Passes(c, a))
            {
                float distance = Vector3.Dot(a, normal) / facing;
                return distance >= 0 ? distance : float.PositiveInfinity;
            }
        }

        return float.PositiveInfinity;

        bool Passes(Vector3 start, Vector3 end) => Vector3.Dot(Vector3.Cross(start, end), direction) <= 1e-7f;
    }

    private static Vertex Between(Vertex start, Vertex end, float share) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, share),
        Normal = Vector3.Normalize(Vector3.Lerp(start.Normal, end.Normal, share)),
        Colour = Colour.Lerp(start.Colour, end.Colour, share),
    };
}
