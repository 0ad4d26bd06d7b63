/*
 * Turns a design's meshes into one car's tree of scene objects and returns it as a CarModel. Build
 * measures the car from its design, then lets View hang the panels, trim, glass and boot lid, and
 * Loose the wheels and lamps. Both start from the finest mesh and add the coarser ones as detail
 * levels. The levels must hold at least one entry and run from nearest to furthest, since the
 * first is taken as the finest and the last as the silhouette.
 */
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>Puts one car together from the shared meshes of its levels of detail, nearest first.</summary>
internal sealed class CarAssembly(CarDesign design, (float From, Detail Detail, CarMeshes Meshes)[] levels)
{
    private const double LeastClearance = 0.2;

    // No snow settles on these: the trim includes the seats.
    private static readonly Material TrimMaterial = new Material().Set(Material.SnowCover, 0);
    private static readonly Material GlassMaterial =
        new Material(blending: Blending.Transparent) { Colour = Colour.White.WithAlpha(0.62f) }
            .Set(Material.SnowCover, 0);
    private static readonly string[] WheelNames =
        ["Front left wheel", "Front right wheel", "Rear left wheel", "Rear right wheel"];

    /// <summary>
    /// Belongs to the assembly, so one assembly makes one car: a second Build would hang its parts
    /// on the same root.
    /// </summary>
    private readonly SceneObject root = new(design.Name);

    private CarMeshes Finest => levels[0].Meshes;

    public CarModel Build(Material paint)
    {
        var box = Measure();
        var shadowSize = new Vector2(box.Size.X, box.Size.Z) * 0.9f;
        // Points on the car are relative to the design's origin, so the road, at height 0 in the
        // design, lies at minus Origin.Y.
        root.Child("Shadow", box.Centre with { Y = -design.Origin.Y }).Add(new ContactShadow { Size = shadowSize });
        // Clear glass exists only at showroom detail without an opening boot.
        if (Finest.ClearGlass is not null)
            View(root.Child("Glass"), GlassMaterial, meshes => meshes.ClearGlass).CastsShadow = false;

        return new CarModel
        {
            Root = root,
            RideHeight = design.Origin.Y,
            Paint = paint,
            Body = View(root.Child("Body"), paint, meshes => meshes.Panels),
            Trim = View(root.Child("Trim"), TrimMaterial, meshes => meshes.Trim),
            Wheels = [.. WheelNames.Select(Wheel)],
            HeadLamps = [.. Finest.HeadLamps.Select((_, side) => Loose("Head lamp", meshes => meshes.HeadLamps[side]))],
            TailLamps = [.. Finest.TailLamps.Select((_, side) => Loose("Tail lamp", meshes => meshes.TailLamps[side]))],
            Box = box,
            Plate = design.Plate,
            Bonnet = Finest.Bonnet,
            Exhausts = Finest.Exhausts,
            Boot = Boot(paint),
        };
    }

    /// <summary>
    /// The index follows WheelNames and the order in CarMeshes, front pair before rear and left
    /// before right, so 0 and 1 take the front radius.
    /// </summary>
    private CarWheel Wheel(string name, int index) => new(
        Loose(name, meshes => meshes.Wheels[index]),
        Finest.Wheels[index].Position,
        (float)(index < 2 ? design.Front : design.Rear).Radius);

    private CarBoot? Boot(Material paint)
    {
        if (Finest.Boot is not { } boot)
            return null;

        // The lid's meshes are modelled around the hinge, so the object must lie there for a turn
        // about x to open it properly.
        var lid = root.Child("Boot lid", boot.Panels.Position);
        // Relies on every level having been built with an opening boot, as CarModels does by
        // passing one flag for all of them.
        View(lid, paint, meshes => meshes.Boot!.Value.Panels.Mesh);
        View(lid, TrimMaterial, meshes => meshes.Boot!.Value.Trim.Mesh);
        return new CarBoot(lid, boot.Load);
    }

    /// <summary>
    /// The pick may give null at coarser levels, as it does for clear glass, but must give a mesh
    /// at the finest.
    /// </summary>
    private MeshView View(SceneObject holder, Material material, Func<CarMeshes, Mesh?> pick) =>
        holder.Add(new MeshView(pick(Finest)!, material)
        {
            DetailLevels = [.. levels.Skip(1).Select(level => new DetailLevel(level.From, pick(level.Meshes)))],
            Silhouette = pick(levels[^1].Meshes),
        });

    /// <summary>A piece that is an object of its own close by, and part of the trim from further away.</summary>
    private SceneObject Loose(string name, Func<CarMeshes, CarPiece> pick)
    {
        // The pieces of a car are not all equally far away: each stays a little longer, so that none is ever missing.
        float overlap = (float)(design.Front.Z - design.Rear.Z);
        var holder = root.Child(name, pick(Finest).Position);
        // Below Near the trim mesh already contains the wheels and lamps, so the piece ends with a
        // null mesh. With axles 2.6 apart and a level from 35, it goes at 40.2, after the trim has
        // taken over.
        holder.Add(new MeshView(pick(Finest).Mesh, TrimMaterial)
        {
            DetailLevels = [.. levels.Skip(1).Select(level => level.Detail < Detail.Near
                ? new DetailLevel(level.From + 2 * overlap, null)
                : new DetailLevel(level.From, pick(level.Meshes).Mesh))],
        });
        return holder;
    }

    private Bounds Measure()
    {
        var body = design.Body;
        // This is half the width, measured from the middle of the car; the box runs from minus to
        // plus this value.
        double width = Math.Max(design.Rear.Outside, body.Stations.Max(station => station.Width));
        // A lowest floor of 0.12 is raised to 0.2, while one of 0.3 stays.
        double floor = Math.Max(body.Stations.Min(station => station.Floor), LeastClearance);

        // Open wheels reach past the nose, and a lorry's load reaches back to the plate.
        double front = Math.Max(body.Front, design.Front.Z + design.Front.Radius);
        // The car points along +z, so the smaller value is the one further back.
        double back = Math.Min(body.Back, design.Plate.Position.Z);
        Point3 low = (-width, floor, back);
        Point3 high = (width, design.Cabin.RoofHeight, front);
        // Moves the corners from the design's coordinates to those of the root, where the other
        // parts are placed.
        return new Bounds(low - design.Origin, high - design.Origin);
    }
}
