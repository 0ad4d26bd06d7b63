using Korvell.Game.Core;

namespace Korvell.Game.Garage.Views;

/// <summary>The garage's main camera and the two anchors that it rests at.</summary>
internal static class GarageCameraRig
{
    /// <summary>High over the lawn, from where the whole place is in view.</summary>
    private static readonly Vector3 FlightStart = new(16, 27, -112);

    private static readonly Vector3 BayView = new(0, 1.5f, -5.7f);

    public static Camera AddCamera(Scene scene)
    {
        var eye = scene.Add("Main Camera", FlightStart).With(new CameraEffects());
        eye.Tag = "MainCamera";

        // The key light travels with the camera, so the car in view is always the best-lit thing on screen.
        eye.Child("Key light", new(-0.9f, 2.3f, 3.6f))
            .Add(new Light { Colour = Colour.Hex(0xFFF1DE), Intensity = 2, Range = 6.5f });
        var camera = eye.Add(new Camera { FieldOfView = 46, Far = 600 });
        eye.Add(new RoomForOverlay(camera));
        return camera;
    }

    public static SceneObject AddGarageAnchor(Scene scene) => scene.Add("Garage anchor", BayView);

    public static SceneObject AddWorkshopAnchor(Scene scene, GarageFlow flow)
    {
        var pivot = scene.Add("Workshop pivot", GarageLayout.WorkshopCentre);
        pivot.Rotation = Rotations.Euler(0, 152, 0);
        var point = pivot.Child("Workshop anchor", new(MoveEmptyInWorkShop.StartZoom, MoveEmptyInWorkShop.StartHeight, 3.2f));
        return point.With(new MoveEmptyInWorkShop
        {
            rotateSpeed = 16,
            minMaxZoom = new(2.8f, 5.4f),
            minMaxYpos = new(0.4f, 3.4f),
            layerMask = Layers.Walls,
            Flow = flow,
            Enabled = false,
        });
    }
}
