/*
 * Pictures car models in a studio built afresh for each subject: floor, sun, and a camera with a
 * lens fitted to the models. Painted and Traffic make the models, Take hands them to Portray as a
 * function, and Portray calls it once its game is staged.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Models.Cars;
using Korvell.Platform.Modelling;

namespace Korvell.Playtesting.Shots;

/// <summary>
/// Every car model from the front and from the rear on a plain floor, and the traffic's distant levels of detail.
/// </summary>
internal sealed class CarShots : ShotSet
{
    private static readonly (string Name, int Ahead)[] Sides = [("front", 1), ("rear", -1)];

    public override string Name => "models";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        // The lambda reads the loop variable itself, so Portray has to call it before the loop
        // moves on, as it does.
        for (int car = 0; car < CarKeys.CarCount; car++)
            Portray(snap, $"car{car}", () => [Painted(car)]);

        for (int kind = 0; kind < CarModels.TrafficKinds; kind++)
            Portray(snap, $"traffic{kind}", () => [Traffic(kind)]);

        Portray(snap, "middle", () => [.. Enumerable.Range(0, CarModels.TrafficKinds).Select(Traffic)], distance: 60);
        Portray(snap, "far", () => [.. Enumerable.Range(0, CarModels.TrafficKinds).Select(Traffic)], distance: 130);
    }

    private static CarModel Painted(int car)
    {
        var model = CarModels.Player(car);
        NPCcarData.StarterPaint(car).ApplyTo(model.Paint);
        return model;
    }

    private static CarModel Traffic(int kind)
    {
        var (model, paints) = (CarModels.Traffic(kind), CarModels.TrafficPaints(kind));
        // The remainder keeps the index inside the list: with five paints, kind 4 takes (4 + 2) %
        // 5 = 1.
        model.Body.Material = paints[(kind + 2) % paints.Count];
        return model;
    }

    /// <summary>Pictures cars side by side, through whatever lens fills the picture with them from the given distance.</summary>
    private static void Portray(Snap snap, string name, Func<CarModel[]> build, float distance = 7.5f)
    {
        var camera = new SceneObject("Camera").With(new CameraEffects()).Add(new Camera());
        // Fog starts at twice the camera's distance, so behind the cars.
        var sun = new SceneObject("Sun").With(new Light { Kind = LightKind.Sun }, new Atmosphere { FogStart = distance * 2 });
        var floor = new MeshView(Shapes.Floor(900, 900).Paint(Colour.Hex(0x70747C)).ToMesh(), new Material());
        var studio = new SceneObject("Studio").With(floor).With(camera.Owner, sun);
        using var game = Playtest.Stage(scene => scene.Add(studio));
        var bounds = Bounds.Empty;
        foreach (var (place, model) in build().Index())
        {
            model.Root.SetParent(studio);
            model.Root.Position = new Vector3(place * 3.4f, model.RideHeight, 0);
            bounds = bounds.Including(Bounds.Around(model.Root.ToWorld(model.Box.Centre), model.Box.Size));
        }

        // Half the angle is the arctangent of a share of the diagonal over the distance: a
        // diagonal of 5 at 7.5 gives atan(1.7 / 7.5), about 12.8 degrees, so a lens of about 25.5.
        camera.FieldOfView =
            2 * float.RadiansToDegrees(MathF.Atan(bounds.Size.Length() * (distance > 20 ? 0.25f : 0.34f) / distance));
        foreach (var (side, ahead) in Sides)
        {
            camera.Owner.Position = bounds.Centre + Vector3.Normalize(new Vector3(0.8f, 0.26f, 1.2f * ahead)) * distance;
            camera.Owner.LookAt(bounds.Centre - new Vector3(0, 0.15f, 0));
            // The light turns round with the camera, so the side in the picture is the lit one.
            sun.Rotation = Rotations.Facing(new Vector3(-0.3f, -1, -0.6f * ahead));
            snap(game.Frames(2), $"{name}-{side}");
        }
    }
}
