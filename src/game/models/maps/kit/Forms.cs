using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The vocabulary of the map models. A model faces −z and stands on y = 0. Meant for <c>using static</c>.</summary>
internal static class Forms
{
    public static Scenery Group(params IEnumerable<Scenery> parts) => Scenery.Join([.. parts]);

    public static Scenery Many(int count, Func<int, Scenery> make) => Group(Enumerable.Range(0, count).Select(make));

    public static Scenery Place(Fixture fixture) => fixture;

    public static Scenery Near(params IEnumerable<Shape> shapes) => Scenery.Of(Sight.Near, shapes);

    public static Scenery Close(params IEnumerable<Shape> shapes) => Scenery.Of(Sight.Close, shapes);

    /// <summary>A fine shape that gives way to a plain one beyond the given distances.</summary>
    public static Scenery Swap(Sight fineWithin, Shape fine, Shape plain) =>
        Group(Scenery.Of(fineWithin, fine), Scenery.Of(Sight.Always & ~fineWithin, plain));

    /// <summary>An upright rectangle that faces −z.</summary>
    public static Shape Wall(double left, double bottom, double right, double top, double z = 0) =>
        Polygon((left, bottom, z), (left, top, z), (right, top, z), (right, bottom, z));

    /// <summary>A level rectangle that faces up.</summary>
    public static Shape Ground(double left, double front, double right, double back, double y = 0) =>
        Polygon((left, y, front), (left, y, back), (right, y, back), (right, y, front));

    /// <summary>Level ground cut into cells, so that light and shade can be baked into it.</summary>
    public static Shape Tiles(double left, double front, double right, double back, int columns, int rows, double y = 0) =>
        Sheet(columns, rows, (u, v) => (double.Lerp(left, right, u), y, double.Lerp(front, back, v)));

    /// <summary>A box fixed to a wall at z = 0, standing out from it.</summary>
    public static Shape Ledge(double left, double bottom, double right, double top, double reach) =>
        Box((left, bottom, -reach), (right, top, 0)).Omit((0, 0, 1));

    /// <summary>An upright bar without ends.</summary>
    public static Shape Pole(double radius, double height, int sides = 4, double topShare = 1) =>
        Lathe(sides, (radius, 0), (radius * topShare, height));

    /// <summary>A thin bar without ends between two points.</summary>
    public static Shape Strut(Point3 from, Point3 to, double radius)
    {
        var along = Vector3.Normalize(to.Vector - from.Vector);
        return Rod(from, to, radius, sides: 3).Where((_, normal) => MathF.Abs(Vector3.Dot(normal, along)) < 0.5f);
    }

    public static Colour Hex(int rgb) => Colour.Hex(rgb);

    public static Colour[] Colours(params int[] colours) => Array.ConvertAll(colours, Hex);

    public static Colour Dim(Colour colour, double brightness) => colour * (float)brightness;
}
