/*
 * Builds a three-piece road, ground, sun and caption, puts a traffic model on the physics car and
 * drives it with gas and a little steering for two seconds before the picture.
 */
using Korvell.Game.Models.Cars;
using Korvell.Game.Themes;
using Korvell.Platform.Modelling;
using Korvell.Playtesting.Shots;

namespace Korvell.Playtesting;

/// <summary>The test car in a bend: one picture that needs physics, light, shadow, sky and Polish letters all to work.</summary>
internal sealed class ProvingShots : ShotSet
{
    public override string Name => "proving";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        // Two pieces asked for give three, since AddRoad starts one piece before zero; the car at
        // the origin has road behind it.
        using var game = Playtest.Stage(scene => ProvingGround.AddRoad(scene, pieces: 2));
        var scene = game.Engine.Scenes.Active;
        game.Engine.Graphics.Quality.Shadows = ShadowKind.Soft;
        scene.Add("Ground").Add(new MeshView(Shapes.Floor(900, 900).Paint(Colour.Hex(0x70747C)).ToMesh(), new Material()));
        scene.Add("Sun").With(new Light { Kind = LightKind.Sun }, new Atmosphere()).Rotation = Rotations.Euler(35, 230, 0);
        scene.Add(Theme.Canvas("Caption", 0, Theme.Text("Zażółć gęślą jaźń", 64).Haloed().At(Anchor.Top, 0, -80)));

        var car = ProvingGround.AddCar(scene, default);
        CarModels.Traffic(kind: 0).Root.SetParent(car.Owner);
        (car.Gas, car.Steer) = (1, 0.2f);
        game.Wait(2);
        // Placed after the drive, because ToWorld uses the pose the car has at this moment.
        var camera = scene.Add("Camera", car.Owner.ToWorld(new(3, 1.6f, 5.5f))).With(new Camera(), new CameraEffects());
        camera.LookAt(car.Owner.Position + Vector3.UnitY);
        snap(game.Frames(1), "test-car");
    }
}
