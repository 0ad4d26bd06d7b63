/*
 * Builds the shop's cars on stands in a ring, with a camera on a pivot at the centre. Add makes
 * the pavilion and the pivot, AddCar places one offer's car with its plate and load, and AddBoot
 * gives the stand the clips that move lid and load. The pivot and the stands start inactive. The
 * returned CameraMoneyShop holds the pivot and the cars, in the order of Offer.All.
 */
using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Shop;
using Korvell.Game.Store;

namespace Korvell.Game.Garage.Views;

/// <summary>The shop's ten cars in their pavilion, tails to the middle, where the camera turns from boot to boot.</summary>
internal static class ShopDisplayView
{
    private static readonly Material Surface = new();

    public static CameraMoneyShop Add(Scene scene, Vector3 place)
    {
        var root = scene.Add("Shop display", place);
        root.Add(new MeshView(OfferModels.Pavilion, Surface));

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

    /// <summary>
    /// Shared by the pivot and the stands, so that the same offer number turns the camera to the
    /// matching car. With ten bays, offer 5 would stand at 360 * 5 / 10 = 180 degrees.
    /// </summary>
    private static Quaternion Heading(int offer) => Rotations.Euler(0, 360f * offer / ShopPavilion.Bays, 0);

    private static CarMoneyAnimate AddCar(SceneObject root, Offer offer)
    {
        var model = OfferModels.Car(offer);
        // An offer's car must have a boot, as its lid and load are used below.
        var boot = model.Boot!;
        // Centres the car sideways and moves its rearmost point to the stand's origin. With a
        // Min.Z of -2.1 the car shifts by 2.1, so tails line up at the same radius whatever the
        // length.
        model.Root.LocalPosition =
            new Vector3(-model.Box.Centre.X, ShopPavilion.BayHeight + model.RideHeight, -model.Box.Min.Z);
        // The car stands on the raised bay, so its shadow has to be drawn at that height too.
        model.Root.AllBelow<ContactShadow>().First().Ground = ShopPavilion.BayHeight;
        var plate = model.Root.Child("Plate", model.Plate.Position).With(new MeshView(OfferModels.PlateLettering, Surface));
        plate.LocalRotation = Rotations.Euler(model.Plate.Tilt, 0, 0);
        var load = model.Root.Child("Load", boot.Load).With(new MeshView(OfferModels.Load(offer), Surface));

        // The stand is pushed out along its heading and later turned by the same heading, so its z
        // axis points away from the middle and the tail faces the camera.
        var stand = root.Child($"Offer {offer.Code}", Heading(offer.Code).Turn(Vector3.UnitZ * ShopPavilion.TailRadius))
            .With(model.Root);
        stand.Active = false;
        stand.LocalRotation = Heading(offer.Code);
        stand.Child("Spill", Vector3.UnitY * ShopPavilion.FloorHeight).Add(new MeshView(OfferModels.Spill(offer), Surface));

        // Even codes open by the handle: offer 4 does, offer 5 does not.
        return AddBoot(stand, boot.Lid, load, useHandle: offer.Code % 2 == 0);
    }

    private static CarMoneyAnimate AddBoot(SceneObject stand, SceneObject lid, SceneObject load, bool useHandle)
    {
        const float Ajar = 0.05f;
        // Shuts the boot before any clip has played.
        Pose(0);
        // With a handle the lid first moves from 0 to 0.05, and the opening clip goes on from
        // there, so the lid does not jump. Without one it swings from 0 to 1 in one go.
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
            // At exactly 0.05 the load is still off, so it stays hidden while the handle turns.
            load.Active = open > Ajar;
            // The height follows the lid, 0.5 at half open, but never falls below 0.05, so the
            // load is not squashed to nothing.
            load.Scale = new Vector3(1, Math.Max(open, Ajar), 1);
        }
    }
}
