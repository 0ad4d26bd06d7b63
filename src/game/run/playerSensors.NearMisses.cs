using Korvell.Game.Core;

namespace Korvell.Game.Run;

// Passing close by the traffic, and the streak of such passes.
public sealed partial class playerSensors
{
    private const float NearMissPoints = 100;
    private const float NearMissComboPoints = 10;

    /// <summary>How far to the side that it passed a near miss's rush of air is heard.</summary>
    private const float NearMissPan = 0.6f;

    public required NearMissSensor rightSensor { get; init; }
    public required NearMissSensor leftSensor { get; init; }

    public NearMissStreak NearMisses { get; } = new();

    public int nearMissTotal => NearMisses.nearMissTotal;

    private void CountNearMisses(Underneath ground)
    {
        if (ground == Underneath.Road && Reaches(SpeedThreshold.NearMiss))
        {
            RaycastRight();
            RaycastLeft();
        }

        NearMiss();
    }

    /// <summary>The streak shrinks while no car is passed.</summary>
    private void NearMiss() => NearMisses.Advance(Time.Delta);

    private void RaycastRight() => LookForNearMiss(rightSensor, Vector3.UnitX);

    private void RaycastLeft() => LookForNearMiss(leftSensor, -Vector3.UnitX);

    private void LookForNearMiss(NearMissSensor sensor, Vector3 direction)
    {
        if (!sensor.SeesNewCar(Owner.Position, direction))
            return;

        NearMisses.Add();
        Earn(NearMissPoints, NearMissComboPoints);
        Mission?.Count(GoalKind.NearMisses, 1);
        audioSource.PlayOnce(GameSounds.NearMiss, pan: NearMissPan * direction.X);
    }
}
