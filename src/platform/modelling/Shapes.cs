namespace Korvell.Platform.Modelling;

/// <summary>The shapes that models start from: white, matt and flat-shaded. Meant for <c>using static</c>.</summary>
public static partial class Shapes
{
    public static Shape Merge(params IEnumerable<Shape> parts) => Shape.Merge(parts);

    /// <summary>A box centred on the origin, with its edges bevelled if asked.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0)
    {
        var section = Outline.Rectangle(width, height);
        return Extrude(bevel > 0 ? section.Rounded(bevel, steps: 1) : section, depth, bevel * 0.8);
    }

    /// <summary>A box from one corner to the opposite one.</summary>
    public static Shape Box(Point3 from, Point3 to, double bevel = 0)
    {
        var size = Vector3.Abs(to.Vector - from.Vector);
        return Box(size.X, size.Y, size.Z, bevel).At((from.Vector + to.Vector) / 2);
    }

    /// <summary>A box that stands on y = 0 and has no underside.</summary>
    public static Shape Block(double width, double height, double depth, double bevel = 0) =>
        Box(width, height, depth, bevel).Omit((0, -1, 0)).At(0, height / 2, 0);

    /// <summary>Stands on y = 0, as cones do.</summary>
    public static Shape Cylinder(double radius, double height, int sides = 10) => Cone(radius, height, sides, radius);

    public static Shape Cone(double radius, double height, int sides = 10, double topRadius = 0) =>
        Loft(Ring(radius, 0, sides), Ring(topRadius, height, sides));

    public static Shape Sphere(double radius, int sides = 10)
    {
        int bands = Math.Max(sides / 2, 2);
        var between = Enumerable.Range(1, bands - 1).Select(band => Math.SinCos(Math.PI * band / bands));
        return Lathe(sides, [(0, -radius), .. between.Select(turn => (turn.Sin * radius, -turn.Cos * radius)), (0, radius)]);
    }

    /// <summary>A ring that lies around the y axis.</summary>
    public static Shape Torus(double radius, double thickness, int sides = 16, int tubeSides = 6)
    {
        var section = Outline.Circle(thickness / 2, tubeSides).At(radius, 0).Points;
        return Lathe(sides, section.Append(section[0]).Select(point => ((double)point.X, (double)point.Y)));
    }

    /// <summary>An upright rectangle, seen from −z, with a texture stretched over it the right way up.</summary>
    public static Shape Panel(double width, double height) => Fill(Outline.Rectangle(width, height))
        .Uv(point => new Vector2(0.5f + point.X / (float)width, 0.5f - point.Y / (float)height));

    /// <summary>A level rectangle, seen from above.</summary>
    public static Shape Floor(double width, double depth) => Panel(width, depth).TurnX(90);

    /// <summary>One convex face, seen from the side on which its points run clockwise.</summary>
    public static Shape Polygon(params IEnumerable<Point3> points) =>
        new([Face.Through([.. points.Select(point => point.Vector)])]);

    /// <summary>A flat figure in the plane z = 0, seen from −z.</summary>
    public static Shape Fill(Outline outline, params IReadOnlyList<Outline> holes)
    {
        var points = Triangulation.Slit(outline, holes);
        return new Shape(Triangulation.Of(points).Chunk(3)
            .Select(triangle => Face.Through([.. triangle.Select(index => new Vector3(points[index], 0))]))
            .Where(face => !face.IsEmpty)).Inverted();
    }

    /// <summary>A sheet of quads. It faces up when u, from 0 to 1, runs along +x and v along +z.</summary>
    public static Shape Sheet(int columns, int rows, Func<double, double, Point3> pointAt) => new(Skin(
        [.. Enumerable.Range(0, columns + 1).Select(column => Enumerable.Range(0, rows + 1)
            .Select(row => pointAt((double)column / columns, (double)row / rows).Vector).ToArray())],
        closed: false).Where(face => !face.IsEmpty));
}
