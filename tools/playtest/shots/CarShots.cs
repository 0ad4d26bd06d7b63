using Korvell.Game.Garage;
using Korvell.Game.Models.Cars;
using Korvell.Platform.Modelling;

namespace Korvell.Playtesting.Shots;

/// <summary>Every car model from the front and from the rear, alone on a plain floor.</summary>
internal sealed class CarShots : ShotSet
{
    public override string Name => "models";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        for (int car = 0; car < 8; car++)
            Portray(snap, $"car{car}", () => Painted(car, openingBoot: false));

        for (int kind = 0; kind < CarModels.TrafficKinds; kind++)
            Portray(snap, $"traffic{kind}", () => CarModels.Traffic(kind));
    }

    private static CarModel Painted(int car, bool openingBoot)
    {
        var model = CarModels.Player(car, openingBoot);
        NPCcarData.StarterPaint(car).ApplyTo(model.Paint);
        return model;
    }

    private static void Portray(Snap snap, string name, Func<CarModel> build)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 28 }, new CameraEffects());
        var sun = new SceneObject("Sun").With(new Light { Kind = LightKind.Sun }, new Atmosphere());
        var floor = new MeshView(Shapes.Floor(900, 900).Paint(Colour.Hex(0x70747c)).ToMesh(), new Material());
        using var game = Playtest.Stage(scene => scene.Add(new SceneObject("Studio").With(floor).With(camera, sun)));
        var model = build();
        model.Root.SetParent(sun.Parent);
        model.Root.Position = new Vector3(0, model.RideHeight, 0);
        var centre = model.Root.ToWorld(model.Box.Centre) - new Vector3(0, 0.1f, 0);
        foreach (var (side, ahead) in new[] { ("front", 1), ("rear", -1) })
        {
            camera.Position = centre + new Vector3(0.85f, 0.3f, 1.15f * ahead) * (model.Box.Size.Z + model.Box.Size.Y) * 0.8f;
            camera.LookAt(centre);
            sun.Rotation = Rotations.Facing(new Vector3(-0.3f, -1, -0.6f * ahead));
            snap(game.Frames(2), $"{name}-{side}");
        }
    }
}
