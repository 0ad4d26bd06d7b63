using Korvell.Game.Models.Premises;
using Korvell.Platform.Modelling;

namespace Korvell.Tests.Game.Models;

public sealed class EnclosureTests
{
    [Fact]
    public void WhatLiesOutsideIsHiddenOnlyWhileTheCameraIsInsideWithTheDoorwayOutOfView()
    {
        // A room 20 m across with a doorway in its south wall, and a tree in the yard beyond it.
        var room = new Bounds(new Vector3(-10, 0, -5), new Vector3(10, 4, 5));
        var doorway = new Bounds(new Vector3(-3, 0, -5.5f), new Vector3(3, 3, -5));
        Camera camera = null!;
        Enclosure enclosure = null!;
        SceneObject tree = null!;
        using var game = Playtest.Stage(scene =>
        {
            camera = scene.Add("camera").Add(new Camera { Far = 500 });
            enclosure = scene.Add("room").Add(new Enclosure(room, doorway));
            tree = scene.Add("tree", new Vector3(0, 0, -30)).With(new MeshView(Shapes.Box(1, 4, 1).ToMesh(), new Material()));
            enclosure.Outside(tree);
        });

        (Vector3 Eye, float Yaw, bool Hidden)[] cases =
        [
            (new(0, 1.5f, 2), 0, true), // inside, looking at the back wall
            (new(0, 1.5f, -4), 0, true), // a step inside the doorway, looking in
            (new(0, 1.5f, 2), 180, false), // inside, looking out through the doorway
            (new(-8, 1.5f, 0), 90, false), // inside, the doorway at the edge of sight
            (new(-8, 1.5f, 0), 270, true), // inside, facing a side wall
            (new(0, 1.5f, -20), 0, false), // in the yard, looking in
        ];
        foreach (var (eye, yaw, hidden) in cases)
        {
            (camera.Owner.Position, camera.Owner.Rotation) = (eye, Rotations.Euler(0, yaw, 0));
            game.Frames(1);
            Assert.Equal(hidden, enclosure.IsShut);
            Assert.Equal(!hidden, tree.Get<MeshView>()!.Enabled);
        }

        enclosure.Enabled = false;
        Assert.True(tree.Get<MeshView>()!.Enabled);
    }
}
