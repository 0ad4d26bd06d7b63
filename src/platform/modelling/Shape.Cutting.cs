namespace Korvell.Platform.Modelling;

// Stencils. They work on the skin only: a cut leaves a hole, not a new wall.
public sealed partial class Shape
{
    /// <summary>The part of the skin inside a region.</summary>
    public Shape Inside(Region region) => new(faces
        .Where(face => !Misses(face, region))
        .SelectMany(face => face.FlatParts())
        .Select(face => Clip(face, region))
        .Where(face => !face.IsEmpty));

    /// <summary>The skin with a region cut out of it.</summary>
    public Shape Outside(Region region) => new(faces.SelectMany(face => Misses(face, region) || Clip(face, region).IsEmpty
        ? [face]
        : face.FlatParts().SelectMany(part => Offcuts(part, region))));

    /// <summary>Moves the skin out along its normals.</summary>
    public Shape Lift(double distance) =>
        Map(corner => corner with { Position = corner.Position + corner.Normal * (float)distance });

    /// <summary>A patch that lies just on top of the skin, whatever its curve: a window, a stripe, a lamp.</summary>
    public Shape Patch(Region region, double lift = 0.005) => Inside(region).Lift(lift);

    /// <summary>A patch with a thickness, walled down to the skin: a bumper, a bezel, a bulge.</summary>
    public Shape Emboss(Region region, double height)
    {
        var patch = Inside(region);
        var edges = patch.faces.SelectMany(face => face.Edges).ToList();
        var drawn = edges.Select(edge => (Cell(edge.From.Position), Cell(edge.To.Position))).ToHashSet();
        var walls = edges
            .Where(edge => !drawn.Contains((Cell(edge.To.Position), Cell(edge.From.Position))))
            .Select(edge => Face.Through(edge.From.Position, edge.To.Position, Raised(edge.To), Raised(edge.From)));
        return patch.Lift(height) + new Shape(walls.Where(wall => !wall.IsEmpty));

        Vector3 Raised(Vertex corner) => corner.Position + corner.Normal * (float)height;
    }

    /// <summary>Where a ray first meets the outside of the skin, if it does.</summary>
    public Vector3? Hit(Point3 from, Point3 direction)
    {
        float nearest = faces.Select(face => face.DistanceAlong(from, direction)).DefaultIfEmpty(float.PositiveInfinity).Min();
        return float.IsFinite(nearest) ? from.Vector + direction.Vector * nearest : null;
    }

    private static bool Misses(Face face, Region region) =>
        region.Walls.Any(wall => face.Corners.All(corner => Plane.DotCoordinate(wall, corner.Position) <= 0));

    private static Face Clip(Face face, Region region) => region.Walls.Aggregate(face, (rest, wall) => rest.Clip(wall));

    private static IEnumerable<Face> Offcuts(Face face, Region region)
    {
        foreach (var wall in region.Walls)
        {
            var offcut = face.Clip(new Plane(-wall.Normal, -wall.D));
            if (!offcut.IsEmpty)
                yield return offcut;

            face = face.Clip(wall);
        }
    }
}
