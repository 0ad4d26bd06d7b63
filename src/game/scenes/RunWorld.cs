using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Road.Views;
using Korvell.Game.Run;

namespace Korvell.Game.Scenes;

/// <summary>
/// What every map has in common: the spawners of the player's car and of the traffic, and the camera that follows.
/// </summary>
internal static class RunWorld
{
    /// <summary>Just beyond the place where new traffic appears, deep in the fog.</summary>
    private const float TrafficDrawDistance = 440;

    /// <summary>Returns the world manager, which is also the camera's rig and so moves with the car.</summary>
    public static SceneObject Add(Scene scene)
    {
        SetUpCollisions(Engine.Current.Physics);
        var world = scene.Add("World manager", CarSpawn.All[0].Position + FollowPlayer.OffsetOf(car: 0, view: 0));
        var (rig, lens) = (new FollowPlayer(), new Camera { Far = 1200 });
        var camera = world.Child("Camera").With(lens, new CameraEffects(), new ViewFraming(rig, lens));
        camera.Add(new CameraLayerCull()).distanceByLayer[Layers.Traffic] = TrafficDrawDistance;
        return world.With(rig, new InfoGetter(), new Instantiator { myInv = TrafficFleet.Add(scene, camera) });
    }

    /// <summary>An invincible car drives through traffic and props, but the walls still keep it in the world.</summary>
    private static void SetUpCollisions(PhysicsWorld physics)
    {
        physics.SetCollision(Layers.InvincibleCar, Layers.Traffic, false);
        physics.SetCollision(Layers.InvincibleCar, Layers.Prop, false);
        physics.SetCollision(Layers.PlayerWheels, Layers.Traffic, true);
    }
}
