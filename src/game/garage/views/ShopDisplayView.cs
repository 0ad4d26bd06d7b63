using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Shop;
using Korvell.Game.Store;
using Korvell.Platform.Modelling;

namespace Korvell.Game.Garage.Views;

/// <summary>The shop's ten cars in their pavilion, tails to the middle, where the camera turns from boot to boot.</summary>
public static class ShopDisplayView
{
    /// <summary>How full a boot has to be for three heaps in place of one, and for treasure to spill onto the floor.</summary>
    private const float ThreeHeaps = 0.2f;
    private const float Spilling = 0.5f;

    private static readonly Colour AdvertFree = Colour.Hex(0x4FC4FF);
    private static readonly Material Surface = new();

    /// <summary>By offer: the car, its paint, and how full it is from 0 to 1.</summary>
    private static readonly (int Car, int Paint, float Plenty)[] Cars =
    [
        (0, 0x3E9C6B, 0.1f), (3, 0x2457C5, 0.5f), (4, 0xB3202A, 1), (0, 0xECEEF2, 0), (3, 0xE8D9A8, 0),
        (0, 0x1FA3A3, 0.25f), (2, 0x2FA8F0, 0.5f), (4, 0xF27A16, 0.65f), (3, 0x7B44E0, 0.8f), (7, 0xF4C430, 1),
    ];

    private static readonly Lazy<Mesh> Pavilion =
        new(() => ShopPavilion.Build(Offer.All.Select(offer => (LightOf(offer), SignOf(offer)))).ToMesh());
    private static readonly Lazy<Mesh> PlateLettering =
        new(() => Lettering.Text("KORVELL", 0.055, maxWidth: 0.24).Paint(Colour.Black).At(0, 0, -0.004).ToMesh());

    private static readonly Lazy<Mesh[]> Loads = new(() => [.. Offer.All.Select(offer => LoadOf(offer).ToMesh())]);
    private static readonly Lazy<Mesh[]> Spills = new(() => [.. Offer.All.Select(offer => SpillOf(offer).ToMesh())]);

    public static CameraMoneyShop Add(Scene scene, Vector3 place)
    {
        var root = scene.Add("Shop display", place);
        root.Add(new MeshView(Pavilion.Value, Surface));

        var pivot = root.Child("Pivot");
        pivot.Active = false;
        pivot.LocalRotation = Heading(offer: 5);
        var camera = pivot.Child("Camera", new Vector3(0.9f, 1.85f, 2.3f))
            .With(new Camera { FieldOfView = 46, Priority = 1 }, new CameraEffects());
        camera.LocalRotation = Rotations.Euler(12, -11, 0);
        pivot.Child("Key light", new Vector3(0.8f, 3, 4))
            .Add(new Light { Colour = Colour.Hex(0xFFF0DA), Intensity = 1.45f, Range = 11 });
        CarMoneyAnimate[] cars = [.. Offer.All.Select(offer => AddCar(root, offer))];
        return pivot.Add(new CameraMoneyShop { emptyParent = pivot, offersCars = cars });
    }

    private static Quaternion Heading(int offer) => Rotations.Euler(0, 360f * offer / ShopPavilion.Bays, 0);

    private static CarMoneyAnimate AddCar(SceneObject root, Offer offer)
    {
        var model = CarModels.Player(Cars[offer.Code].Car, openingBoot: true);
        var boot = model.Boot!;
        model.Paint.Colour = Colour.Hex(Cars[offer.Code].Paint);
        model.Root.LocalPosition =
            new Vector3(-model.Box.Centre.X, ShopPavilion.BayHeight + model.RideHeight, -model.Box.Min.Z);
        model.Root.AllBelow<ContactShadow>().First().Ground = ShopPavilion.BayHeight;
        model.Root.Child("Plate", model.Plate.Position).With(new MeshView(PlateLettering.Value, Surface)).LocalRotation =
            Rotations.Euler(model.Plate.Tilt, 0, 0);
        var load = model.Root.Child("Load", boot.Load).With(new MeshView(Loads.Value[offer.Code], Surface));

        var stand = root.Child($"Offer {offer.Code}", Heading(offer.Code).Turn(Vector3.UnitZ * ShopPavilion.TailRadius))
            .With(model.Root);
        stand.Active = false;
        stand.LocalRotation = Heading(offer.Code);
        stand.Child("Spill", Vector3.UnitY * ShopPavilion.FloorHeight).Add(new MeshView(Spills.Value[offer.Code], Surface));

        return AddBoot(stand, boot.Lid, load, useHandle: offer.Code % 2 == 0);
    }

    private static CarMoneyAnimate AddBoot(SceneObject stand, SceneObject lid, SceneObject load, bool useHandle)
    {
        const float Ajar = 0.05f;
        Pose(0);
        return stand.Add(new CarMoneyAnimate
        {
            animation = stand.Add(new ClipPlayer()),
            useHandle = useHandle,
            rotateHandleClip = Swing(0, Ajar, seconds: 0.25f),
            openTrunkClip = useHandle ? Swing(Ajar, 1, seconds: 0.65f) : Swing(0, 1, seconds: 0.9f),
            closeTrunkClip = Swing(1, 0, seconds: 0.5f),
        });

        Movement Swing(float from, float to, float seconds) =>
            new(seconds, progress => Pose(float.Lerp(from, to, Blend.Smooth(progress))));

        // The load is taller than the boot, so it wells up as the lid rises.
        void Pose(float open)
        {
            lid.LocalRotation = Rotations.Euler(open * CarBoot.OpenAngle, 0, 0);
            load.Active = open > Ajar;
            load.Scale = new Vector3(1, Math.Max(open, Ajar), 1);
        }
    }

    private static Colour LightOf(Offer offer) => offer.Grant switch
    {
        { Money: > 0 } => Treasure.Gold,
        { Gems: > 0 } => Colour.Hex(0xF5304E),
        _ => AdvertFree,
    };

    private static string SignOf(Offer offer) =>
        offer.Code == Offer.AdvertRemoval ? "KORVELL" : $"{offer.Grant.Money + offer.Grant.Gems}";

    private static Shape Heap(Offer offer, float radius, float height, int count) =>
        offer.Grant.Money > 0 ? Treasure.Coins(radius, height, count * 3 / 2) : Treasure.Gems(radius, height, count);

    private static Shape LoadOf(Offer offer)
    {
        float plenty = Cars[offer.Code].Plenty;
        var heap = Heap(offer, 0.27f, 0.16f + 0.14f * plenty, 26);
        return offer.Code == Offer.AdvertRemoval ? Treasure.NoAdvertsSign().TurnX(12).At(0, 0, -0.16)
            : plenty < ThreeHeaps ? heap
            : heap + heap.Scale(0.9).TurnY(70).At(0.33, 0, 0) + heap.Scale(0.9).TurnY(160).At(-0.33, 0, 0);
    }

    private static Shape SpillOf(Offer offer)
    {
        float plenty = Cars[offer.Code].Plenty;
        if (plenty < Spilling)
            return Shape.Empty;

        var prize = offer.Grant.Money > 0 ? Treasure.Ingots(rows: (int)(1 + 4 * plenty)).TurnY(20) : Treasure.Showpiece(plenty);
        return Heap(offer, 0.5f * plenty, 0.6f * plenty, (int)(90 * plenty * plenty)).At(1.35, 0, 0.7) + prize.At(-1.45, 0, 0.3);
    }
}
