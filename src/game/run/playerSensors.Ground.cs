using Korvell.Game.Core;

namespace Korvell.Game.Run;

// What lies under the car, looked at once a frame for every rule that counts by it.
public sealed partial class playerSensors
{
    private const float GroundRayLength = 10;

    private static readonly LayerSet Ground = LayerSet.All.Without(Layers.PlayerCar, Layers.InvincibleCar, Layers.Prop);

    private PrecisePoint prevTransform;
    private float frameDistance;

    /// <summary>What the ray down from the car found this frame.</summary>
    private enum Underneath
    {
        Nothing,
        Road,
        Other,
    }

    /// <summary>Takes the metres moved since the last frame, and what is under the car.</summary>
    private Underneath RaycastDown()
    {
        frameDistance = (Owner.PrecisePosition - prevTransform).Length();
        prevTransform = Owner.PrecisePosition;

        // From the axle's height: some cars have their origin level with the road.
        var from = Owner.Position with { Y = vehicleControler.Wheels[0].Owner.Position.Y };
        if (!Engine.Physics.CastRay(from, -Vector3.UnitY, GroundRayLength, Ground, out var hit))
            return Underneath.Nothing;
        return hit.Solid.Owner.Layer == Layers.Road ? Underneath.Road : Underneath.Other;
    }
}
