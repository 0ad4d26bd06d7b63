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

    private static readonly Vector3 Sunset = new(-0.62f, 0.085f, 1);
    private static readonly ConcurrentDictionary<string, Lazy<Mesh[]>> Built = [];
    private static readonly (int Space, int Kind)[] Visitors = [(1, 0), (4, 6), (6, 5)];
    private static readonly int[] WatchedBays = [0, 3, 6];
    private static readonly int[] PosterPictures = [1, 2, 6];

    private static readonly Lazy<Texture[]> Posters =
        new(() => [.. PosterPictures.Select(number => LoadingScreenBarSystem.Background(number).ToTexture(512, 288))]);

    private readonly Material plain = new();

    // What lies outside the hall, until the hall is there to hide it.
    private readonly List<SceneObject> outsideHall = [];
    private Enclosure? hall;

    public GarageDoor HallDoor { get; private set; } = null!;
    public GarageDoor WorkshopDoor { get; private set; } = null!;
    public IReadOnlyList<SceneObject> Diamonds { get; private set; } = [];
    public SceneObject DiamondAnchor { get; private set; } = null!;

    public static void BuildGrounds() => MeshesOf(nameof(Grounds), Grounds.Pieces);

    public static void BuildInteriors()
    {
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
        outsideHall.Add(Show(nameof(Grounds), Vector3.Zero, Grounds.Pieces).With(Solid.Box(new(200, 2, 160), new(0, -1, 0))));
        AddFlares(Grounds.Lamps, 3);
        foreach (var (space, kind) in Visitors)
        {
            var visitor = CarModels.Traffic(kind);
            scene.Add(visitor.Root).With(new ColorChange { rendi = [visitor.Body] }).Position = Grounds.ParkingSpace(space);
            outsideHall.Add(visitor.Root);
        }
    }

    public void AddHall()
    {
        var front = new Vector3(0, 0, HallFront);
        outsideHall.Add(Show("Hall", front, () => [Buildings.Hall()]));
        Show(nameof(HallInterior), Vector3.Zero, HallInterior.Pieces, InteriorSight);
        AddFlares(HallInterior.Lamps, 1.1f);
        foreach (var (bay, picture) in HallInterior.PosterBays.Zip(Posters.Value))
        {
            scene.Add("Poster", Bay(bay) + new Vector3(0, 2.05f, HallBack - 0.07f))
                .Add(new MeshView(Shapes.Panel(2.12, 1.2).Glow(0.25).ToMesh(), new Material { Texture = picture }));
        }

        HallDoor = AddDoor("Hall door", front, yaw: 0, HallDoorHalfWidth);
        var room = new Bounds(new Vector3(-HallHalfWidth, 0, HallFront), new Vector3(HallHalfWidth, CeilingHeight, HallBack));
        var doorway = new Bounds(new Vector3(-HallDoorHalfWidth, 0, HallFront - 0.6f), new Vector3(HallDoorHalfWidth, DoorHeight, HallFront));
        hall = scene.Add("Hall walls").Add(new Enclosure(room, doorway));
        outsideHall.ForEach(hall.Outside);
        AddTrigger(new(0, 0, 0), new(HallHalfWidth * 2, 3, 10),
            new TriggerCarGarageWorkshop { garageOrWorkshop = true, garageDoor = HallDoor });
        AddTrigger(WorkshopCentre + new Vector3(17, 0, -8), new(8, 3, 8), new HitBoxChangeDirection { garageDoor = HallDoor });

        Diamonds = [.. Enumerable.Range(0, DiamondCount).Select(AddDiamond)];
        DiamondAnchor = scene.Add("Diamond anchor", Diamond(0) + new Vector3(-4.5f, 1.9f, 0));
    }

    public void AddWorkshop()
    {
        var front = WorkshopCentre + new Vector3(WorkshopHalfSize, 0, 0);
        hall?.Outside(Show("Workshop building", front, () => [Buildings.Workshop().TurnY(WorkshopYaw)]));
        hall?.Outside(Show(nameof(WorkshopInterior), WorkshopCentre, WorkshopInterior.Pieces, InteriorSight));
        WorkshopDoor = AddDoor("Workshop door", front, WorkshopYaw, WorkshopDoorHalfWidth);
        hall?.Outside(WorkshopDoor.Owner);
        AddTrigger(WorkshopCentre, new(8, 3, 8),
            new TriggerCarGarageWorkshop { garageOrWorkshop = false, garageDoor = WorkshopDoor });
    }

    /// <summary>Hangs security cameras on some of the hall's columns, which keep an eye on the visitor.</summary>
    public void AddSecurityCameras(SceneObject visitor)
    {
        foreach (int bay in WatchedBays)
        {
            var joint = Bay(bay) + new Vector3(BayPitch / 2, 2.95f, HallBack - 0.62f);
            Show("Bracket", joint, () => [SecurityCamera.Bracket], InteriorSight);
            Show("Security camera", joint, () => [SecurityCamera.Housing], InteriorSight)
                .Add(new LookAtObject { objectToLook = visitor });
        }
    }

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

    private void AddTrigger(Vector3 position, Vector3 size, Behaviour listener) =>
        scene.Add(listener.GetType().Name, position).With(Solid.Box(size, new(0, size.Y / 2 + 0.1f, 0)).AsTrigger(), listener);

    private GarageDoor AddDoor(string name, Vector3 position, float yaw, float halfWidth)
    {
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
