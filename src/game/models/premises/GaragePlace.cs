/*
 * Fills a scene with the garage in stages that have an order: AddGrounds, AddHall, AddWorkshop,
 * then AddSecurityCameras. Each stage leaves behind what later ones need: the yard list feeds both
 * enclosures, hallParts feeds the workshop's, and the hall and workshop fields receive what is
 * added after them. A stage run too early still completes, but its null-conditional calls and
 * empty lists leave objects unregistered with an enclosure. BuildGrounds and BuildInteriors need
 * no scene and fill the static mesh cache that Show reads through MeshesOf.
 */
using System.Collections.Concurrent;
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Models.Cars;
using Korvell.Game.Road;
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;

namespace Korvell.Game.Models.Premises;

/// <summary>Puts the garage's place into a scene, a part at a time: its meshes, lights, doors and solids.</summary>
internal sealed class GaragePlace(Scene scene)
{
    /// <summary>From further off than this, nothing can be made out through a door.</summary>
    private const float InteriorSight = 70;

    /// <summary>How far out of its wall a doorway is taken to reach, with the door that stands in it.</summary>
    private const float Doorstep = 0.6f;

    private static readonly Vector3 Sunset = new(-0.62f, 0.085f, 1);
    /// <summary>
    /// Shared by all instances and keyed by name alone. Two threads may both create a Lazy for a
    /// new name, but only the stored one is evaluated, so the costly meshing runs once; a factory
    /// that throws has its exception kept and rethrown.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Mesh[]>> Built = [];
    private static readonly (int Space, int Kind)[] Visitors = [(1, 0), (4, 6), (6, 5)];
    private static readonly int[] WatchedBays = [0, 3, 6];
    /// <summary>
    /// Paired by position with HallInterior.PosterBays: picture 1 goes to bay 2, picture 2 to bay 4
    /// and picture 6 to bay 6. Zip stops at the shorter list, so both must grow together.
    /// </summary>
    private static readonly int[] PosterPictures = [1, 2, 6];

    private static readonly Lazy<Texture[]> Posters =
        new(() => [.. PosterPictures.Select(number => LoadingScreenBarSystem.Background(number).ToTexture(512, 288))]);

    private readonly Material plain = new();

    // What each room hides while its doorway is out of view: the yard from both, the hall from the workshop.
    private readonly List<SceneObject> yard = [];
    /// <summary>
    /// AddWorkshop walks this list once, so a part added to it later is not registered with the
    /// workshop.
    /// </summary>
    private readonly List<SceneObject> hallParts = [];
    private Enclosure? hall;
    private Enclosure? workshop;

    /// <summary>
    /// Null until AddHall has run, despite the non-nullable type; WorkshopDoor likewise waits for
    /// AddWorkshop.
    /// </summary>
    public GarageDoor HallDoor { get; private set; } = null!;
    public GarageDoor WorkshopDoor { get; private set; } = null!;
    public IReadOnlyList<SceneObject> Diamonds { get; private set; } = [];
    public SceneObject DiamondAnchor { get; private set; } = null!;

    public static void BuildGrounds() => MeshesOf(nameof(Grounds), Grounds.Pieces);

    public static void BuildInteriors()
    {
        // These names must equal the ones AddHall and AddWorkshop pass to Show, or the work would
        // be repeated under another key. The shells, doors and diamonds are not included and are
        // meshed when first shown.
        MeshesOf(nameof(HallInterior), HallInterior.Pieces);
        MeshesOf(nameof(WorkshopInterior), WorkshopInterior.Pieces);
    }

    public void AddGrounds()
    {
        var sun = new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFD2A8), Intensity = 0.5f };
        scene.Add("Sun").With(sun).Rotation = Rotations.Euler(24, 38, 0);
        scene.Add("Dusk").Add(new Atmosphere
        {
            Sky = Sky.Evening with { Zenith = Colour.Hex(0x232C78), Horizon = Colour.Hex(0xD88C90), DiscDirection = Sunset },
            Ambient = Colour.Hex(0x8084A8),
            GroundAmbient = Colour.Hex(0x5C504C),
            FogStart = 130,
            FogEnd = 760,
            Night = 1,
        });
        // The box is 2 high and centred 1 below the origin, which puts its top at y = 0, the level
        // of the floors.
        yard.Add(Show(nameof(Grounds), Vector3.Zero, Grounds.Pieces).With(Solid.Box(new(200, 2, 160), new(0, -1, 0))));
        AddFlares(Grounds.Lamps, 3);
        foreach (var (space, kind) in Visitors)
        {
            var visitor = CarModels.Traffic(kind);
            scene.Add(visitor.Root).With(new ColorChange { rendi = [visitor.Body] }).Position = Grounds.ParkingSpace(space);
            yard.Add(visitor.Root);
        }
    }

    public void AddHall()
    {
        var front = new Vector3(0, 0, HallFront);
        // No sight limit here, since the shell has to be seen from across the yard. It goes into
        // hallParts for the workshop and is also registered as outside the hall itself.
        var shell = Show("Hall", front, () => [Buildings.Hall()]);
        hallParts.AddRange([shell, Show(nameof(HallInterior), Vector3.Zero, HallInterior.Pieces, InteriorSight)]);
        AddFlares(HallInterior.Lamps, 1.1f);
        foreach (var (bay, picture) in HallInterior.PosterBays.Zip(Posters.Value))
        {
            // The panel hangs 0.015 in front of the rubber board that BayWall puts there, whose
            // face is at 0.055, and leaves 0.06 of it showing as a frame on each side.
            hallParts.Add(scene.Add("Poster", Bay(bay) + new Vector3(0, 2.05f, HallBack - 0.07f))
                .With(new MeshView(Shapes.Panel(2.12, 1.2).Glow(0.25).ToMesh(), new Material { Texture = picture })));
        }

        HallDoor = AddDoor("Hall door", front, yaw: 0, HallDoorHalfWidth);
        hallParts.Add(HallDoor.Owner);
        // The first box is the room and the second its doorway, which starts at the front wall and
        // reaches Doorstep outwards, towards −z.
        hall = scene.Add("Hall walls").Add(new Enclosure(
            new(new(-HallHalfWidth, 0, HallFront), new(HallHalfWidth, CeilingHeight, HallBack)),
            new(new(-HallDoorHalfWidth, 0, HallFront - Doorstep), new(HallDoorHalfWidth, DoorHeight, HallFront))));
        yard.ForEach(hall.Outside);
        hall.Outside(shell);
        AddTrigger(new(0, 0, 0), new(HallHalfWidth * 2, 3, 10),
            new TriggerCarGarageWorkshop { garageOrWorkshop = true, garageDoor = HallDoor });
        AddTrigger(WorkshopCentre + new Vector3(17, 0, -8), new(8, 3, 8), new HitBoxChangeDirection { garageDoor = HallDoor });

        // The list index equals the number given to Diamond(number). The stones must join
        // hallParts before AddWorkshop reads it.
        Diamonds = [.. Enumerable.Range(0, DiamondCount).Select(AddDiamond)];
        hallParts.AddRange(Diamonds);
        DiamondAnchor = scene.Add("Diamond anchor", Diamond(0) + new Vector3(-4.5f, 1.9f, 0));
    }

    public void AddWorkshop()
    {
        var front = WorkshopCentre + new Vector3(WorkshopHalfSize, 0, 0);
        hall?.Outside(Show("Workshop building", front, () => [Buildings.Workshop().TurnY(WorkshopYaw)]));
        hall?.Outside(Show(nameof(WorkshopInterior), WorkshopCentre, WorkshopInterior.Pieces, InteriorSight));
        WorkshopDoor = AddDoor("Workshop door", front, WorkshopYaw, WorkshopDoorHalfWidth);
        hall?.Outside(WorkshopDoor.Owner);

        // The door is in the east wall.
        var (corner, side) = (WorkshopCentre - new Vector3(WorkshopHalfSize, 0, WorkshopHalfSize), WorkshopHalfSize * 2);
        // The room runs from its lowest corner to the ceiling. The doorway box starts on the plane
        // of the east wall and reaches outwards along +x, where the hall's reaches along −z.
        workshop = scene.Add("Workshop walls").Add(new Enclosure(
            new(corner, corner + new Vector3(side, CeilingHeight, side)),
            new(front - new Vector3(0, 0, WorkshopDoorHalfWidth), front + new Vector3(Doorstep, DoorHeight, WorkshopDoorHalfWidth))));
        yard.ForEach(workshop.Outside);
        hallParts.ForEach(workshop.Outside);
        AddTrigger(WorkshopCentre, new(8, 3, 8),
            new TriggerCarGarageWorkshop { garageOrWorkshop = false, garageDoor = WorkshopDoor });
    }

    /// <summary>Hangs security cameras on some of the hall's columns, which keep an eye on the visitor.</summary>
    public void AddSecurityCameras(SceneObject visitor)
    {
        foreach (int bay in WatchedBays)
        {
            // The bracket's wall plate is centred 0.31 behind the joint, so 0.62 in front of the
            // back wall brings it against the column's face, 0.3 from that wall.
            var joint = Bay(bay) + new Vector3(BayPitch / 2, 2.95f, HallBack - 0.62f);
            // Registered directly, because AddWorkshop has already read hallParts. Bracket and
            // housing are separate objects so that the housing can turn after the visitor while
            // the bracket stays still.
            workshop?.Outside(Show("Bracket", joint, () => [SecurityCamera.Bracket], InteriorSight));
            var housing = Show("Security camera", joint, () => [SecurityCamera.Housing], InteriorSight);
            housing.Add(new LookAtObject { objectToLook = visitor });
            workshop?.Outside(housing);
        }
    }

    /// <summary>
    /// Once a name is known, its pieces function is ignored. All diamonds can therefore share one
    /// mesh, but shapes that differ need names that differ.
    /// </summary>
    private static Mesh[] MeshesOf(string name, Func<IEnumerable<Shape>> pieces) =>
        Built.GetOrAdd(name, _ => new(() => [.. pieces().Select(piece => piece.ToMesh())])).Value;

    /// <summary>Nothing here casts a shadow, so the low sun also reaches the cars indoors.</summary>
    private SceneObject Show(string name, Vector3 position, Func<IEnumerable<Shape>> pieces, float sight = float.MaxValue)
    {
        var holder = scene.Add(name, position);
        foreach (var mesh in MeshesOf(name, pieces))
            holder.Add(new MeshView(mesh, plain) { CastsShadow = false, DetailLevels = [new(sight, null)] });
        return holder;
    }

    private void AddFlares(IEnumerable<Vector3> lamps, float size)
    {
        foreach (var lamp in lamps)
            scene.Add("Lamp", lamp).Add(new Flare { Colour = Paints.Lamplight, Size = size });
    }

    /// <summary>
    /// Lifts the box 0.1 off the floor, clear of the ground's solid: a height of 3 gives a centre
    /// at 1.6 and a span from 0.1 to 3.1.
    /// </summary>
    private void AddTrigger(Vector3 position, Vector3 size, Behaviour listener) =>
        scene.Add(listener.GetType().Name, position).With(Solid.Box(size, new(0, size.Y / 2 + 0.1f, 0)).AsTrigger(), listener);

    private GarageDoor AddDoor(string name, Vector3 position, float yaw, float halfWidth)
    {
        // Yaw and width are baked into the mesh, so each door needs a name of its own in the
        // cache. The shift of 0.25 comes before the turn and so follows the door's own facing.
        var door = Show(name, position, () => [Buildings.Door(halfWidth).At(0, 0, -0.25).TurnY(yaw)]);
        return door.Add(new GarageDoor
        {
            audioSource = door.Add(new SoundSource { Range = 60 }),
            openSound = GameSounds.DoorOpen,
            closeSound = GameSounds.DoorClose,
            upValue = DoorHeight,
            openOnStart = true,
        });
    }

    private SceneObject AddDiamond(int number) =>
        Show("Diamond", Diamond(number) with { Y = DiamondGallery.StoneHeight }, () => [DiamondGallery.Stone()])
            .With(new simpleRotation { rotationMultipler = new(0, 30, 0) },
                new Flare { Colour = Paints.Ice, Size = 1.5f, Brightness = 0.3f });
}
