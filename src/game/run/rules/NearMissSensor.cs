using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Game.Run;

/// <summary>A short ray out of one flank of the car. A traffic car counts once for as long as it is the last one seen.</summary>
public sealed class NearMissSensor(Vector3 offset)
{
    private const float nearMissRayLength = 0.8f;

    private static readonly LayerSet carLayerMask = LayerSet.Of(Layers.Traffic);

    private (int Car, int Number)? lastSeen;

    public bool SeesNewCar(Vector3 carPosition, Vector3 direction)
    {
        if (!Engine.Current.Physics.CastRay(carPosition + offset, direction, nearMissRayLength, carLayerMask, out var hit))
            return false;

        var seen = hit.Solid.Owner.GetAbove<simpleCarCont>()?.Trip;
        bool isNew = seen != lastSeen;
        lastSeen = seen;
        return isNew;
    }
}
