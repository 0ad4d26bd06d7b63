using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Road.Views;
using Korvell.Game.Run;

namespace Korvell.Game.Scenes;

/// <summary>
/// What every map has in common: the spawners of the player's car and of the traffic, and the camera that follows.
/// </summary>
public static class RunWorld
{
    /// <summary>Enough to see the car ahead in one's own lane over the roof.</summary>
    private const float CameraLift = 0.12f;

    /// <summary>Just beyond the place where new traffic appears, deep in the fog.</summary>
    private const float TrafficDrawDistance = 440;

    /// <summary>By car, in degrees: the higher its chase view, the further down the camera looks to keep its tail in.</summary>
    private static readonly float[] CameraPitches = [9, 12, 9, 9, 9, 16, 11, 9];

    /// <summary>Returns the world manager, which is also the camera's rig and so moves with the car.</summary>
    public static SceneObject Add(Scene scene)
    {
        SetUpCollisions(Engine.Current.Physics);
        var world = scene.Add("World manager", CarSpawn.All[0].Position + FollowPlayer.OffsetOf(car: 0, view: 0));
        var camera = world.Child("Camera", Vector3.UnitY * CameraLift)
            .With(new Camera { FieldOfView = 65, Far = 1200 }, new CameraEffects());
        camera.Rotation = Rotations.Euler(CameraPitches[ProfileKeys.CurrentCar.Value], 0, 0);
        camera.Add(new CameraLayerCull()).distanceByLayer[Layers.Traffic] = TrafficDrawDistance;
        return world.With(new FollowPlayer(), new InfoGetter(), new Instantiator { myInv = TrafficFleet.Add(scene, camera) });
    }

    /// <summary>An invincible car drives through traffic and props, but the walls still keep it in the world.</summary>
    private static void SetUpCollisions(PhysicsWorld physics)
    {
        physics.SetCollision(Layers.InvincibleCar, Layers.Traffic, false);
        physics.SetCollision(Layers.InvincibleCar, Layers.Prop, false);
        physics.SetCollision(Layers.PlayerWheels, Layers.Traffic, true);
    }
}
