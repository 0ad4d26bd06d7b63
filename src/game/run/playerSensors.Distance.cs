using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Run;

// What the metres of each frame count for, by the ground under the car, its place on the road and its speed.
public sealed partial class playerSensors
{
    private const float LeftEdge = -10;
    private const float CentreLine = -6;
    private const float RightEdge = -2;
    private const float GroundRayLength = 10;

    private static readonly LayerSet Ground = LayerSet.All.Without(Layers.PlayerCar, Layers.InvincibleCar, Layers.Prop);

    private readonly float mileageBefore = StatisticsKeys.Car(ProfileKeys.CurrentCar.Value).Kilometres.Value;

    // Summed in doubles: a float that has reached 250 km drops a share of every frame's metres.
    private double inLanes, wrongWay, atHighSpeed, totalSessionDistance;
    private PrecisePoint prevTransform;
    private float frameDistance;

    public float highestSpeed { get; private set; }

    /// <summary>The metres driven within the lanes.</summary>
    public float distanceTraveled => (float)inLanes;

    public float wrongWayDistance => (float)wrongWay;

    /// <summary>The metres driven at high speed.</summary>
    public float highSpeed => (float)atHighSpeed;

    /// <summary>The kilometres driven on any ground, whatever unit is shown.</summary>
    public float sessionMileageFloat => (float)(totalSessionDistance / Units.MetresPerKilometre);

    public float vehicleMileageFloat => mileageBefore + sessionMileageFloat;

    public bool IsInLanes => Owner.Position.X is >= LeftEdge and <= RightEdge;

    private bool Reaches(SpeedThreshold threshold) => curSpeed >= threshold.For(topSpeed);

    private void RaycastDown()
    {
        frameDistance = (Owner.PrecisePosition - prevTransform).Length();
        prevTransform = Owner.PrecisePosition;
        if (!IsInLanes && PlayerSensorHolder.tutorialEnded)
            Race?.TakeDownTime(Time.Delta);

        // From the axle's height: some cars have their origin level with the road.
        var from = Owner.Position with { Y = vehicleControler.Wheels[0].Owner.Position.Y };
        if (!Engine.Physics.CastRay(from, -Vector3.UnitY, GroundRayLength, Ground, out var hit))
            return;

        if (hit.Solid.Owner.Layer == Layers.Road)
            DriveOnRoad();
        else if (!carImmortal)
            AllBreak();
    }

    private void DriveOnRoad()
    {
        if (Reaches(SpeedThreshold.HighSpeed))
        {
            Count(GoalKind.HighSpeed, ref atHighSpeed, frameDistance);
            Earn(frameDistance, frameDistance);
        }

        if (Reaches(SpeedThreshold.ModRecharge))
        {
            RegenFirstMod();
            RegenSecondMod();
        }

        if (Reaches(SpeedThreshold.NearMiss))
        {
            RaycastRight();
            RaycastLeft();
        }

        if (IsInLanes)
            DriveInLanes();
    }

    private void DriveInLanes()
    {
        Count(GoalKind.Distance, ref inLanes, frameDistance);
        if (whatTypeOfGame == RidingMode.Forward)
            return;

        Earn(frameDistance, frameDistance);
        if (whatTypeOfGame == RidingMode.Backward || Owner.Position.X <= CentreLine)
            Count(GoalKind.WrongWay, ref wrongWay, frameDistance);
    }

    /// <summary>Takes the frame into the odometer and the run's highest speed.</summary>
    private void GetSpeed()
    {
        totalSessionDistance += frameDistance;
        highestSpeed = MathF.Max(highestSpeed, curSpeed);
    }
}
