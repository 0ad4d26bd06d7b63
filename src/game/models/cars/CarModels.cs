using System.Collections.Concurrent;
using Korvell.Game.Garage;

namespace Korvell.Game.Models.Cars;

/// <summary>The catalogue of car models: the player's eight, and the vehicles of the traffic.</summary>
public static class CarModels
{
    private static readonly CarDesign[] PlayerDesigns =
    [
        BoxySaloon.Design, RoundedSaloon.Design, SportsSaloon.Design, HotRod.Design,
        MuscleCar.Design, Minibus.Design, Coupe.Design, Wedge.Design,
    ];

    private static readonly int[] PrivatePaints =
        [0xE9E9E4, 0xB9BFC7, 0xC62F2A, 0x2559B8, 0x2F7D52, 0xE07B22, 0x3B414B, 0x58AED6, 0x7C2447, 0xD8C79B];

    private static readonly int[] TradePaints = [0xEEEEEA, 0xD23A2C, 0x2468C4, 0x2C9463, 0xF0B429];

    private static readonly (CarDesign Design, Material[] Paints)[] TrafficDesigns =
    [
        (Hatchback.Design, Paints(PrivatePaints)),
        (Saloon.Design, Paints(PrivatePaints)),
        (Saloon.Taxi, Paints(0xF9C116)),
        (Saloon.Estate, Paints(PrivatePaints)),
        (OffRoader.Design, Paints(PrivatePaints)),
        (Van.Design, Paints(TradePaints)),
        (Pickup.Design, Paints(PrivatePaints)),
        (Lorry.Design, Paints(TradePaints)),
        (Bus.Design, Paints(TradePaints[1..])),
    ];

    /// <summary>Each level of detail, and the distance from which it is drawn.</summary>
    private static readonly (Detail Detail, float From)[] PlayerDetail =
        [(Detail.Showroom, 0), (Detail.Near, 13), (Detail.Middle, 35)];

    private static readonly (Detail Detail, float From)[] TrafficDetail =
        [(Detail.Near, 0), (Detail.Middle, 35), (Detail.Far, 100)];

    private static readonly ConcurrentDictionary<(string Design, Detail Detail, bool OpeningBoot), Lazy<CarMeshes>> Built = [];

    public static int TrafficKinds => TrafficDesigns.Length;

    public static CarModel Player(int car, bool openingBoot = false) =>
        Assemble(PlayerDesigns[car], PlayerDetail, NPCcarData.StarterPaint(car).mainColor, openingBoot);

    /// <summary>The brake calliper of one of a player's car's wheels. Only the garage looks closely enough to see it.</summary>
    public static MeshView Calliper(int car, int wheel)
    {
        var design = PlayerDesigns[car];
        var right = design.Wheels.Calliper(wheel < 2 ? design.Front : design.Rear);
        var mesh = (int.IsEvenInteger(wheel) ? right.FlipX() : right).ToMesh();
        return new MeshView(mesh, new Material()) { CastsShadow = false, DetailLevels = [new(PlayerDetail[1].From, null)] };
    }

    public static CarModel Traffic(int kind) =>
        Assemble(TrafficDesigns[kind].Design, TrafficDetail, TrafficPaints(kind)[0].Colour, openingBoot: false);

    /// <summary>The paints that suit a kind of traffic. They are shared, and not to be changed.</summary>
    public static IReadOnlyList<Material> TrafficPaints(int kind) => TrafficDesigns[kind].Paints;

    private static CarModel Assemble(CarDesign design, (Detail Detail, float From)[] levels, Colour colour, bool openingBoot)
    {
        // The levels do not depend on each other, and the first car of a design would hold up its frame.
        var meshes = levels.AsParallel().AsOrdered().Select(level => (level.From, level.Detail, MeshesAt(level.Detail)));
        return new CarAssembly(design, [.. meshes]).Build(Paint(colour));

        CarMeshes MeshesAt(Detail detail) =>
            Built.GetOrAdd((design.Name, detail, openingBoot), _ => new(() => new CarMeshes(design, detail, openingBoot))).Value;
    }

    private static Material[] Paints(params int[] colours) => [.. colours.Select(rgb => Paint(Colour.Hex(rgb)))];

    private static Material Paint(Colour colour) => new Material(Shading.CarPaint) { Colour = colour }
        .Set(Material.SpecularColour, Colour.Grey(0.7f))
        .Set(Material.Reflection, 0.3f)
        .Set(Material.Shininess, 0.5f)
        .Set(Material.RimPower, 0.25f);
}
