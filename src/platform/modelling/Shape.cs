namespace Korvell.Platform.Modelling;

/// <summary>
/// A model in the making. A shape never changes: every operation returns a new one, so parts can be reused freely.
/// Start with <see cref="Shapes"/>, join with <c>+</c> or <see cref="Merge"/>, and finish with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly Face[] faces;

    internal Shape(IEnumerable<Face> faces) => this.faces = [.. faces];

    public static Shape Empty { get; } = new([]);

    /// <summary>Every corner of every face; a point that faces share comes up once for each.</summary>
    public IEnumerable<Vector3> Points => faces.SelectMany(face => face.Corners, (_, corner) => corner.Position);

    public Vector3 Min => Points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);

    public Vector3 Max => Points.Aggregate(new Vector3(float.MinValue), Vector3.Max);

    public Vector3 Size => Max - Min;

    public int FaceCount => faces.Length;

    public Vector3 Centre => (Min + Max) / 2;

    public static Shape operator +(Shape first, Shape second) => Merge(first, second);

    public static Shape Merge(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.faces));

    /// <summary>Keeps the faces that pass a test of their centre and normal.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep) => new(faces.Where(face => keep(face.Centre, face.Normal)));

    /// <summary>Puts the faces in the order of a key of their centres, which is the order in which they are drawn.</summary>
    public Shape OrderBy(Func<Vector3, float> keyAt) => new(faces.OrderBy(face => keyAt(face.Centre)));

    /// <summary>Sorts the faces into several shapes by where their centres lie, such as the tiles of a landscape.</summary>
    public Dictionary<TKey, Shape> Split<TKey>(Func<Vector3, TKey> keyAt)
        where TKey : notnull =>
            faces.GroupBy(face => keyAt(face.Centre)).ToDictionary(group => group.Key, group => new Shape(group));

    /// <summary>Sorts the faces into several shapes by the boxes round them, such as the stretches of a street.</summary>
    public Dictionary<TKey, Shape> SplitByBox<TKey>(Func<Bounds, TKey> keyOf)
        where TKey : notnull =>
            faces.GroupBy(face => keyOf(face.Corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position))))
                .ToDictionary(group => group.Key, group => new Shape(group));

    /// <summary>Keeps the faces that are turned within <paramref name="degrees"/> of a direction.</summary>
    public Shape Facing(Point3 direction, double degrees = 80) => Where((_, normal) => Within(normal, direction, degrees));

    /// <summary>Drops the faces that look straight in a direction from which nobody sees them, such as down.</summary>
    public Shape Omit(Point3 direction) => Where((_, normal) => !Within(normal, direction, 5));

    /// <summary>Turns the shape inside out, as for a room or a tunnel.</summary>
    public Shape Inverted() => new(faces.Select(face => face.Rewound().Map(corner => corner with { Normal = -corner.Normal })));

    public Shape TwoSided() => this + Inverted();

    /// <summary>Builds the mesh, with equal corners shared.</summary>
    public Mesh ToMesh()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<(Vector3 Position, Vector3 Normal), int> latest = [];
        foreach (var face in faces)
        {
            int[] corners = Array.ConvertAll(face.Corners, IndexOf);
            for (int index = 2; index < corners.Length; index++)
                indices.AddRange(corners[0], corners[index - 1], corners[index]);
        }

        return new Mesh([.. vertices], [.. indices]);

        int IndexOf(Vertex corner)
        {
            if (!latest.TryGetValue((corner.Position, corner.Normal), out int index) || vertices[index] != corner)
            {
                latest[(corner.Position, corner.Normal)] = index = vertices.Count;
                vertices.Add(corner);
            }

            return index;
        }
    }

    /// <summary>Drops empty faces and turns the rest outwards, whichever way round their points were given.</summary>
    internal static Shape Solid(IEnumerable<Face> faces)
    {
        var shape = new Shape(faces.Where(face => !face.IsEmpty));
        var centre = shape.Centre;
        return shape.faces.Sum(face => Vector3.Dot(face.Centre - centre, face.Area)) < 0 ? shape.Inverted() : shape;
    }

    private static bool Within(Vector3 normal, Vector3 direction, double degrees) =>
        Vector3.Dot(normal, Vector3.Normalize(direction)) >= Math.Cos(double.DegreesToRadians(degrees));

    private Shape Map(Converter<Vertex, Vertex> change) => new(faces.Select(face => face.Map(change)));
}
