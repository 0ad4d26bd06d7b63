namespace Korvell.Platform.Modelling;

/// <summary>A convex part of space, used as a stencil: to cut a shape, or to lift a patch off it as a window or a lamp.</summary>
public sealed class Region
{
    private Region(IEnumerable<Plane> walls) => Walls = [.. walls];

    public static Region Everywhere { get; } = new([]);

    /// <summary>The planes that bound the region, facing inwards.</summary>
    internal Plane[] Walls { get; }

    /// <summary>All that a convex outline in (x, y) covers when seen from the front or the back.</summary>
    public static Region FromEnd(Outline outline) => Prism(outline, Vector3.UnitX, Vector3.UnitY);

    /// <summary>All that a convex outline in (z, y) covers when seen from the side.</summary>
    public static Region FromSide(Outline outline) => Prism(outline, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>All that a convex outline in (x, z) covers when seen from above.</summary>
    public static Region FromAbove(Outline outline) => Prism(outline, Vector3.UnitX, Vector3.UnitZ);

    public Region Above(double y) => Beyond(Vector3.UnitY, y);

    public Region Below(double y) => Beyond(-Vector3.UnitY, -y);

    public Region AheadOf(double z) => Beyond(Vector3.UnitZ, z);

    public Region Behind(double z) => Beyond(-Vector3.UnitZ, -z);

    public Region RightOf(double x) => Beyond(Vector3.UnitX, x);

    public Region LeftOf(double x) => Beyond(-Vector3.UnitX, -x);

    private static Region Prism(Outline outline, Vector3 across, Vector3 up) => new(outline.Points.Select((point, index) =>
    {
        var inward = Outline.Inward(point, outline.Neighbour(index, 1));
        return new Plane(across * inward.X + up * inward.Y, -Vector2.Dot(inward, point));
    }));

    private Region Beyond(Vector3 direction, double distance) => new(Walls.Prepend(new Plane(direction, (float)-distance)));
}
