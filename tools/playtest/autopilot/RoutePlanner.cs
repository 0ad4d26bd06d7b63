using Korvell.Game.Road;
using Korvell.Game.Run;

namespace Korvell.Playtesting.Driving;

/// <summary>
/// What the driver is after: the band of the road in which metres count and how many metres a near miss is worth;
/// and for how long invincibility will make up for a crash.
/// </summary>
internal readonly record struct Aims(float Leftmost, float Rightmost, float NearMissWorth, float ShieldedSeconds);

/// <summary>What to do now, and how soon even the best route meets another car.</summary>
internal readonly record struct Move(int Steer, bool Brake, float SecondsToCrash);

/// <summary>
/// Finds the best way through the next seconds of traffic. For each of a few ways of braking it lays a grid of time against
/// place across the road, marks where the traffic will be, and works back from the horizon to the best first step.
/// </summary>
internal sealed partial class RoutePlanner(playerSensors car, IReadOnlyList<simpleCarCont> fleet)
{
    public const float StepSeconds = 0.06f;

    private const int Steps = 48;
    private const int MostColumns = 80;
    private const float LeftEdge = -11.3f;
    private const float RightEdge = -0.7f;

    /// <summary>In m/s. A slower drift would need more columns than there are.</summary>
    private const float SlowestDrift = 2.3f;

    /// <summary>How long the car takes to follow a steering key.</summary>
    private const float SteeringLag = 0.11f;

    // Costs are in metres of progress.
    private const float CrashCost = 400;
    private const float ShieldedCrashCost = 4;
    private const float CrowdingCost = 40;
    private const float SteeringCost = 0.03f;
    private const float Discount = 0.975f;

    /// <summary>Speed that is left at the horizon goes on earning for about this long.</summary>
    private const float SpeedLastsSeconds = 10;

    /// <summary>The room to keep beside the car; more while steering, when its corners swing out.</summary>
    private const float RoomWhenStraight = 0.3f;
    private const float RoomWhenSteering = 0.5f;

    private static readonly int[] BrakingSteps = [0, 5, 14, 40];

    private readonly float[,] worth = new float[Steps + 1, MostColumns];
    private readonly int[,] turn = new int[Steps, MostColumns];
    private float firstColumn;
    private float columnWidth;
    private int columns;

    public Move Plan(Aims aims)
    {
        // A column is as wide as a held key moves the car in a step, and one lies exactly where the car is coming to rest.
        var body = car.rigi;
        float resting = body.Position.X + shell.Centre.X + body.Velocity.X * SteeringLag;
        columnWidth = MathF.Max(SlowestDrift, KeyboardTilt.Drift(car.m_SimpleMove.Steering, body.Velocity.Z)) * StepSeconds;
        if (resting < LeftEdge || resting > RightEdge)
            return new Move(resting < LeftEdge ? 1 : -1, Brake: false, float.PositiveInfinity);
        int start = (int)((resting - LeftEdge) / columnWidth);
        firstColumn = resting - start * columnWidth;
        columns = Math.Max(start, (int)((RightEdge - firstColumn) / columnWidth)) + 1;

        var (best, bestWorth) = (default(Move), float.MinValue);
        foreach (int braking in BrakingSteps)
        {
            Foresee(braking, aims);
            WorkBack(aims.ShieldedSeconds);
            if (worth[0, start] > bestWorth)
            {
                bestWorth = worth[0, start];
                best = new Move(turn[0, start], braking > 0, SecondsToCrash(start));
            }
        }

        return best;
    }

    private void WorkBack(float shieldedSeconds)
    {
        for (int column = 0; column < columns; column++)
            worth[Steps, column] = course[^1].Speed * SpeedLastsSeconds;
        for (int step = Steps - 1; step >= 0; step--)
        {
            float crashCost = step * StepSeconds < shieldedSeconds ? ShieldedCrashCost : CrashCost;
            for (int column = 0; column < columns; column++)
                ChooseTurn(step, column, crashCost);
        }
    }

    /// <summary>Finds which of left, straight on and right is worth most from a cell, given the worth of the next step.</summary>
    private void ChooseTurn(int step, int column, float crashCost)
    {
        worth[step, column] = float.MinValue;
        for (int next = Math.Max(column - 1, 0); next <= Math.Min(column + 1, columns - 1); next++)
        {
            bool steers = next != column;
            float gap = room[step, next];
            float lack = MathF.Max(0, (steers ? RoomWhenSteering : RoomWhenStraight) - MathF.Max(gap, 0));
            float cost = lack * lack * CrowdingCost + (gap < 0 ? crashCost : 0) + (steers ? SteeringCost : 0);
            float total = gain[step, next] - cost + Discount * worth[step + 1, next];
            if (total > worth[step, column])
            {
                worth[step, column] = total;
                turn[step, column] = next - column;
            }
        }
    }

    private float SecondsToCrash(int column)
    {
        for (int step = 0; step < Steps; step++)
        {
            column += turn[step, column];
            if (room[step, column] < 0)
                return step * StepSeconds;
        }

        return float.PositiveInfinity;
    }
}
