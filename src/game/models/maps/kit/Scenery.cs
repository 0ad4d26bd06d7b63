using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Maps;

/// <summary>
/// Shapes, each with the distances at which it shows, and the places of fixtures among them. Placing scenery only
/// multiplies matrices, so a lamp or a tree is modelled once and stood anywhere for next to nothing.
/// </summary>
internal sealed class Scenery
{
    private Scenery(IEnumerable<Part> parts, IEnumerable<Spot> spots) => (Parts, Spots) = ([.. parts], [.. spots]);

    public static Scenery None { get; } = new([], []);

    public IReadOnlyList<Part> Parts { get; }

    public IReadOnlyList<Spot> Spots { get; }

    public static implicit operator Scenery(Shape shape) => Of(Sight.Always, shape);

    public static implicit operator Scenery(Fixture fixture) => new([], [new Spot(fixture, Matrix4x4.Identity)]);

    public static Scenery Of(Sight sight, params IEnumerable<Shape> shapes) =>
        new(shapes.Select(shape => new Part(shape, sight, Matrix4x4.Identity)), []);

    public static Scenery Join(IReadOnlyList<Scenery> all) =>
        new(all.SelectMany(scenery => scenery.Parts), all.SelectMany(scenery => scenery.Spots));

    public Scenery At(double x, double y, double z) => Moved(Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    public Scenery TurnY(double degrees) => Moved(Matrix4x4.CreateRotationY((float)double.DegreesToRadians(degrees)));

    public Scenery Scale(double factor) => Moved(Matrix4x4.CreateScale((float)factor));

    /// <summary>The same scenery, left out at every distance but these.</summary>
    public Scenery Only(Sight sight) => new(Parts.Select(part => part with { Sight = part.Sight & sight }), Spots);

    public Scenery Restyled(Func<Shape, Shape> change) =>
        new(Parts.Select(part => part with { Shape = change(part.Shape) }), Spots);

    private Scenery Moved(Matrix4x4 move) => new(
        Parts.Select(part => part with { Placement = part.Placement * move }),
        Spots.Select(spot => spot with { Placement = spot.Placement * move }));

    public readonly record struct Part(Shape Shape, Sight Sight, Matrix4x4 Placement);

    public readonly record struct Spot(Fixture Fixture, Matrix4x4 Placement);
}
