/*
 * Lays out the story map in its constructor and leaves the placed shapes in Things. Landmarks go
 * first and claim circles of ground in taken; then a grid of plots is walked, and Settle measures
 * the free room at each, picks town, desert or country, and lets Put place what that method chose.
 * One dice of fixed seed feeds every choice, so an added, removed or reordered draw changes
 * everything placed after it.
 */
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Story;

/// <summary>Decides what stands where on the story map: the landmarks first, then whatever suits each free spot.</summary>
internal sealed class LandUse
{
    /// <summary>
    /// The step of the grid. Outside the town a spot may stray by up to 0.35 of it, 2.66 units,
    /// along each axis, so neighbours stay at least 2.28 apart even without claiming room.
    /// </summary>
    private const float Plot = 7.6f;

    /// <summary>Half the road's width and a verge.</summary>
    private const float Verge = 4.2f;

    private static readonly Vector2[] Moorings =
        [new(-196, -112), new(-160, -106), new(-128, -118), new(-242, -40), new(-243, 30)];
    private static readonly Vector2[] Factories = [new(2, -58), new(0, 0), new(52, -38)];
    private static readonly Vector2[] WindFarm = [new(52, 50), new(56, 28), new(52, 4), new(6, 56)];

    // The map is the same for every player and at every start.
    private readonly Random dice = new(101);
    /// <summary>
    /// Holds only things that were put with a radius above zero; all others are invisible to later
    /// plots.
    /// </summary>
    private readonly List<(Vector2 At, float Radius)> taken = [];

    public LandUse()
    {
        // Landmarks are put without a check for room, so their places and radii must be kept apart
        // by hand.
        Put(Miniatures.Lighthouse, new(-226, -90), 6);
        Put(Miniatures.BigWheel, new(-186, -86), 10);
        Put(Miniatures.Stadium, new(-186, -38), 13);
        Put(Miniatures.Mast, new(-176, 34), 8);
        Put(Miniatures.Pyramid, new(192, 72), 11);
        foreach (var at in Moorings)
            Put(Miniatures.Yacht.TurnY(dice.Next(-40, 40)), at, 3);
        foreach (var at in Factories)
            Put(Miniatures.Works, at, 7);
        foreach (var at in WindFarm)
            Put(Miniatures.WindTurbine, at, 3);

        for (float x = 5 - Route.HalfWidth; x < Route.HalfWidth - 4; x += Plot)
        {
            for (float z = 5 - Route.HalfDepth; z < Route.HalfDepth - 4; z += Plot)
                Settle(new Vector2(x, z));
        }
    }

    /// <summary>Every thing in its place.</summary>
    public List<Shape> Things { get; } = [];

    private void Settle(Vector2 plot)
    {
        bool town = Terrain.IsTown(plot);
        // Town plots stay on the grid, which lines the towers up in streets.
        var at = town ? plot : plot + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Plot * 0.7f;
        // The distance to the nearest obstacle, negative when inside one. With the road 10 away
        // (5.8 after the verge), the shore 6 away (5) and a claimed circle of radius 7 centred 9
        // away (2), the room is 2: enough for a tree, too little for a house.
        float room = taken.Aggregate(
            Math.Min(Route.DistanceTo(at) - Verge, Terrain.Inland(at) - 1),
            (least, other) => Math.Min(least, Vector2.Distance(at, other.At) - other.Radius));
        if (room < 1.5f || Terrain.HeightAt(at) > 16)
            return;

        // A dryness of 0 never gives desert and 1 always does, as the dice stays below 1; between
        // them the two mix in proportion. Town plots make no draw here.
        var (thing, radius) = town ? InTown(at, room)
            : Terrain.Dryness(at) > dice.NextSingle() ? InDesert(at, room)
            : InCountry(at, room);
        if (thing is not null)
            Put(thing, at, radius);
    }

    private (Shape? Thing, float Radius) InTown(Vector2 at, float room)
    {
        if (Terrain.Inland(at) < 7)
            return (Chance(0.6) ? Miniatures.Palm : null, 0);
        if (room < 3.2f || Terrain.Waves(at, 15) > 0.55f || Chance(0.1))
            return (Miniatures.Tree(dice).Scale(0.85), 0);

        // Tall in the middle of the town, and low in front of the road so as not to hide it.
        float centrality = 1 - Blend.Share(15, 95, Vector2.Distance(at, new Vector2(-165, 20)));
        // Looks 10 units towards +z for the road, and keeps a quarter of the extra height if it is
        // there. In the middle of the town a tower is 3.4 to 23.4 tall, but at most 8.4 in front
        // of the road.
        float headroom = Route.DistanceTo(at + new Vector2(0, 10)) < 7 ? 0.25f : 1;
        return (Miniatures.Tower(dice, 3.4 + dice.NextDouble() * (3 + centrality * 17) * headroom), 0);
    }

    private (Shape? Thing, float Radius) InCountry(Vector2 at, float room)
    {
        // The second term thickens the woods towards the back of the map: at z 80 it adds 0.5.
        float wooded = Terrain.Waves(at, 15) + at.Y / 160;
        if (wooded > 0.15f)
            return (Miniatures.Conifer.Scale(0.9 + dice.NextDouble() * 0.6), 0);
        if (room is > 2.6f and < 8 && Chance(0.4))
            return (Miniatures.House(dice).TurnY(dice.Next(-30, 30)), 2);
        if (room > 6.5f && Terrain.HeightAt(at) < Terrain.Plain + 1.6f && Chance(0.7))
            return (Draped(Miniatures.Field(dice).TurnY(dice.Next(2) * 90), at), 6);
        return (Chance(0.45) ? Miniatures.Tree(dice) : null, 0);
    }

    private (Shape? Thing, float Radius) InDesert(Vector2 at, float room)
    {
        if (Terrain.Inland(at) < 9)
            return (Miniatures.Palm, 0);
        if (room > 8 && MathF.Abs(at.X) < Route.HalfWidth - 16 && MathF.Abs(at.Y) < Route.HalfDepth - 16 && Chance(0.22))
        {
            // Kept to 0.8 of the room, yet 1.3 times the radius is claimed, because the mesa's
            // foot spreads to 1.25 times its radius before roughening.
            float radius = Math.Min(room * 0.8f, 6 + dice.NextSingle() * 6);
            return (Miniatures.Mesa(dice, radius), radius * 1.3f);
        }

        if (Chance(0.2))
            return (Miniatures.Cactus.TurnY(dice.Next(-40, 40)), 0);
        return (Chance(0.06) ? Miniatures.Mesa(dice, 1.5) : null, 0);
    }

    /// <summary>A darker patch of ground that falls to the right and away, where the map's sun would put it.</summary>
    private static Shape Shadow(Vector2 at, Vector3 size)
    {
        var half = new Vector2(size.X, Math.Min(size.Z, size.X)) * 0.45f;
        // Height counts only up to 9, so even the tallest tower's shadow reaches no further than
        // 4.5 to the right and 2.25 away.
        var reach = new Vector2(0.5f, 0.25f) * Math.Min(size.Y, 9);
        Vector2[] corners = [-half, half with { X = -half.X }, half with { X = 0 } + reach,
            half with { Y = 0 } + reach, half with { Y = -half.Y }];
        // Each corner takes the ground's height at its own spot, so the patch follows the slope,
        // 0.25 above it to stay visible.
        var patch = Shapes.Polygon(corners.Select(corner =>
            (Point3)(at.X + corner.X, Terrain.HeightAt(at + corner) + 0.25, at.Y + corner.Y)));
        return patch.Paint(Terrain.ColourAt(patch.Centre, Vector3.UnitY) * new Colour(0.62f, 0.66f, 0.76f));
    }

    /// <summary>Bends something wide and flat to the slope that it will lie on.</summary>
    private static Shape Draped(Shape thing, Vector2 at) =>
        thing.Warp(point =>
            point with { Y = point.Y + Terrain.HeightAt(at + Terrain.Level(point)) - Terrain.HeightAt(at) + 0.3f });

    private bool Chance(double share) => dice.NextDouble() < share;

    /// <summary>Small things claim no room: the plots already keep them apart.</summary>
    private void Put(Shape thing, Vector2 at, float radius)
    {
        Things.Add(thing.At(at.X, Math.Max(Terrain.HeightAt(at), Terrain.WaterLevel) - 0.1, at.Y));
        // Flat, broad or shoreline things get no shadow: a field is too low for one and the
        // stadium too wide.
        if (thing.Size is { Y: > 3, X: < 12 } size && Terrain.Inland(at) > 6)
            Things.Add(Shadow(at, size));
        if (radius > 0)
            taken.Add((at, radius));
    }
}
