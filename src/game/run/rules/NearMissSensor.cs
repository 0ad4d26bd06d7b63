using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>A short ray out of one flank of the car. A traffic car counts once for as long as it is the last one seen.</summary>
public sealed class NearMissSensor(Vector3 offset, Vector3 direction)
{
    private const float Reach = 0.8f;

    /// <summary>Traffic is pooled: a car that is met again this far on is another trip's.</summary>
    private const float SameEncounterMetres = 150;

    private SceneObject? lastCar;
    private float lastSeenAt;

    public bool SeesNewCar(Vector3 carPosition)
    {
        if (!Engine.Current.Physics.CastRay(carPosition + offset, direction, Reach, LayerSet.Of(Layers.Traffic), out var hit))
            return false;

        var car = hit.Solid.Body?.Owner;
        bool isNew = car != lastCar || carPosition.Z - lastSeenAt > SameEncounterMetres;
        (lastCar, lastSeenAt) = (car, carPosition.Z);
        return isNew;
    }
}
