using Korvell.Game.Core;

namespace Korvell.Game.Run;

// What the metres of each frame count for, by the ground under the car and its place on the road; and the mileage.
public sealed partial class playerSensors
{
    private const float LeftEdge = -10;
    private const float CentreLine = -6;
    private const float RightEdge = -2;

    private readonly float mileageBefore = StatisticsKeys.Car(ProfileKeys.CurrentCar.Value).Kilometres.Value;

    // Summed in doubles: a float that has reached 250 km drops a share of every frame's metres.
    private double inLanes, wrongWay, totalSessionDistance, bankedDistance;

    /// <summary>The metres driven within the lanes.</summary>
    public float distanceTraveled => (float)inLanes;

    public float wrongWayDistance => (float)wrongWay;

    /// <summary>The kilometres driven on any ground, whatever unit is shown.</summary>
    public float sessionMileageFloat => (float)(totalSessionDistance / Units.MetresPerKilometre);

    public float vehicleMileageFloat => mileageBefore + sessionMileageFloat;

    public bool IsInLanes => Owner.Position.X is >= LeftEdge and <= RightEdge;

    /// <summary>
    /// Adds the metres not yet counted to the car's and the player's mileage. The end of the run calls it, and so do the end
    /// of its scene and of the game, so that every metre counts however the run ends.
    /// </summary>
    public void BankMileage()
    {
        float kilometres = (float)((totalSessionDistance - bankedDistance) / Units.MetresPerKilometre);
        bankedDistance = totalSessionDistance;
        StatisticsKeys.Car(currentCarInt).Kilometres.Value += kilometres;
        StatisticsKeys.Player.Kilometres.Value += kilometres;
    }

    void IQuitListener.OnQuit() => BankMileage();

    protected override void OnDestroy() => BankMileage();

    private bool Reaches(SpeedThreshold threshold) => curSpeed >= threshold.For(topSpeed);

    /// <summary>The mileage counts on any ground; the lanes only on the road. Leaving the road breaks the streaks.</summary>
    private void CountDistance(Underneath ground)
    {
        totalSessionDistance += frameDistance;
        // The death panel holds the bonus with the clock, though the wreck still drifts on slowly under it.
        if (!IsInLanes && HasSetOff && !awaitsRevive)
            Race?.TakeDownTime(Time.Delta);

        if (ground == Underneath.Road && IsInLanes)
            DriveInLanes();
        else if (ground == Underneath.Other && !carImmortal)
            AllBreak();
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
}
