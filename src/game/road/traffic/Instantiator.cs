using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>Puts idle traffic cars on the lanes of each newly laid stretch of road, facing as the riding mode says.</summary>
public sealed class Instantiator : Behaviour
{
    private const float SpawnHeight = 0.4f;
    private const float Spacing = 8;
    private const int MostProbes = 6;
    private const float GroundRayLength = 10;

    /// <summary>Cars whose centres lie closer than this across the road share a lane.</summary>
    private const float SameLane = 1.5f;

    /// <summary>The seconds between two cars of one request.</summary>
    private const float WTS = 0.1f;

    /// <summary>A car that would land on another, or on nothing, is put under the road, and falls back into the pool.</summary>
    private const float UnderTheRoad = -5;
    private const float LongestDrop = 50;

    private static readonly LayerSet layerMask = LayerSet.Of(Layers.Traffic, Layers.PlayerCar);
    private static readonly Quaternion turnBack = Rotations.Euler(0, 180, 0);

    private RidingMode _WTOR;

    /// <summary>The x of each lane, left to right. With traffic both ways the first two are oncoming.</summary>
    public static IReadOnlyList<float> lanes { get; } = [-9, -7, -5, -3];

    public required Inventory myInv { get; init; }

    /// <summary>Returns at once; the cars follow one by one.</summary>
    public void InstantiateNewCar(int howManyCars, Vector3 newRoadPos) =>
        Scheduler.Start(NewCarIntoWorld(howManyCars, newRoadPos.Z));

    protected override void OnCreate() => _WTOR = RunKeys.Mode.Or(RidingMode.Both);

    protected override void OnEnable() => Owner.Require<WorldPooller>().TrafficWanted += InstantiateNewCar;

    protected override void OnDisable() => Owner.Require<WorldPooller>().TrafficWanted -= InstantiateNewCar;

    private static bool CheckSpawnCarRayFront(Vector3 place) => IsFree(place, ahead: 16, length: 23);

    private static bool CheckSpawnCarRayBack(Vector3 place) => IsFree(place, ahead: 6, length: 13);

    private static bool IsFree(Vector3 place, float ahead, float length) =>
        !Engine.Physics.CastRay(place + Vector3.UnitZ * ahead, -Vector3.UnitZ, length, layerMask, out _);

    private static float GroundOffset(Vector3 place)
    {
        if (Engine.Physics.OverlapSphere(place, Spacing / 2, layerMask)
            .Exists(car => MathF.Abs(car.Owner.Position.X - place.X) < SameLane))
        {
            return UnderTheRoad;
        }

        return Engine.Physics.CastRay(place, -Vector3.UnitY, GroundRayLength, LayerSet.All, out var ground)
            ? -MathF.Max(0, ground.Distance - SpawnHeight)
            : -LongestDrop;
    }

    private SceneObject? SetCar() => myInv.inventory.Count == 0 ? null : myInv.CarAt(Dice.Int(0, myInv.inventory.Count));

    private IEnumerator<Wait> NewCarIntoWorld(int howManyCars, float groupZ)
    {
        for (int i = 0; i < howManyCars && !IsDestroyed; i++)
        {
            if (SetCar() is { } carToMove)
            {
                Place(carToMove, lane: Dice.Int(0, lanes.Count), z: groupZ + Spacing * i - WorldPooller.PieceLength);

                // The opening road is laid under the briefing. Cars held back until time runs would pop up beside the player.
                if (Time.Scale > 0)
                    yield return Wait.Seconds(WTS);
            }

            yield return Wait.Frame;
        }
    }

    private void Place(SceneObject car, int lane, float z)
    {
        bool oncoming = _WTOR == RidingMode.Backward || (_WTOR == RidingMode.Both && lane < lanes.Count / 2);
        var place = new Vector3(lanes[lane], SpawnHeight, z);
        for (int probes = _WTOR == RidingMode.Both ? 1 : MostProbes; probes > 0; probes--)
        {
            place.Z += Spacing;
            if (oncoming ? CheckSpawnCarRayBack(place) : CheckSpawnCarRayFront(place))
                break;
        }

        car.Require<simpleCarCont>().ChangeSpawn(GroundOffset(place));
        car.SetPose(place, oncoming ? turnBack : Quaternion.Identity);
        car.Active = true;
    }
}
