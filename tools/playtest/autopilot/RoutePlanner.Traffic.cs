/*
 * Fills the grids that rate each place the car could be in, by time step and by column across the
 * road. Foresee first works out the car's own course for a given number of braking steps and gives
 * each cell its progress, then has Mark enter each running car. Mark lowers the room where that
 * car will be alongside and adds the worth of a near miss to the gain. The grids are reused, so
 * they hold only the latest forecast.
 */
using Korvell.Game.Models.Cars;
using Korvell.Game.Run;

namespace Korvell.Playtesting.Driving;

// Where the car and the traffic will be if each keeps going.
internal sealed partial class RoutePlanner
{
    private const float GuessedPickup = 4;
    private const float GuessedBraking = 10;
    private const float NearMissGap = 0.65f;

    /// <summary>Another car is avoided this much before and after it is alongside, for the errors of the guess.</summary>
    private const float SpareMetres = 0.6f;
    /// <summary>
    /// Widens the margin with the difference in speed: at 50 metres a second it adds 4 metres to
    /// the fixed 0.6.
    /// </summary>
    private const float SpareSeconds = 0.08f;

    private readonly Bounds shell = CarModels.Player(car.currentCarInt).Box;

    /// <summary>The gap to the nearest car alongside; negative for a crash.</summary>
    private readonly float[,] room = new float[Steps, MostColumns];
    /// <summary>
    /// Counted in metres of progress, so a near miss can be weighed directly against distance.
    /// </summary>
    private readonly float[,] gain = new float[Steps, MostColumns];
    private readonly (float Distance, float Speed)[] course = new (float, float)[Steps];

    private void Foresee(int brakingSteps, Aims aims)
    {
        float speed = car.rigi.Velocity.Z;
        // The car covers this much at its present speed before any steering takes effect.
        float distance = speed * SteeringLag;
        var (slowest, fastest) =
            (simpleMove.SlowestSpeed / PhysicsWorld.KphPerMetreASecond, car.topSpeed / PhysicsWorld.KphPerMetreASecond);
        for (int step = 0; step < Steps; step++)
        {
            float change = step < brakingSteps && speed > slowest ? -GuessedBraking : speed < fastest ? GuessedPickup : 0;
            speed += change * StepSeconds;
            distance += speed * StepSeconds;
            course[step] = (distance, speed);
            for (int column = 0; column < columns; column++)
            {
                float x = firstColumn + column * columnWidth;
                float outside = MathF.Max(aims.Leftmost - x, x - aims.Rightmost);
                room[step, column] = float.MaxValue;
                // Inside the aimed band progress counts in full. One metre outside it counts 40
                // percent, at five metres nothing, and beyond that it is a loss.
                gain[step, column] = speed * StepSeconds * (outside > 0 ? 0.5f - 0.1f * outside : 1);
            }
        }

        for (int i = 0; i < fleet.Count; i++)
        {
            // Cars more than a metre below the road's zero height are left out.
            if (fleet[i].IsRunning && fleet[i].rb.Position.Y > -1)
                Mark(fleet[i].rb, fleet[i].Outline, aims.NearMissWorth);
        }
    }

    private void Mark(Body other, Bounds outline, float nearMissWorth)
    {
        var offset = other.Position - car.rigi.Position;
        // Turns the box with the car, so one that stands across the road takes up its true width.
        var turned = outline.Transformed(Matrix4x4.CreateFromQuaternion(other.Rotation));
        var (velocity, reach) = (other.Velocity, (turned.Size + shell.Size) / 2);
        float ahead = offset.Z + turned.Centre.Z - shell.Centre.Z;
        // A car that is already behind can no longer earn a near miss.
        bool isPassed = ahead < 0;
        for (int step = 0; step < Steps; step++)
        {
            float time = SteeringLag + (step + 1) * StepSeconds;
            float apart = ahead + velocity.Z * time - course[step].Distance;
            if (MathF.Abs(apart) > reach.Z + SpareMetres + MathF.Abs(course[step].Speed - velocity.Z) * SpareSeconds)
                continue;

            // Sideways movement is followed for half a second at most, so a car that is changing
            // lanes isn't expected to drift on across the road.
            float x = other.Position.X + turned.Centre.X + velocity.X * MathF.Min(time, 0.5f);
            // True only at the first step where the cars overlap lengthwise, so each car pays for
            // one near miss and not for every step alongside.
            bool isPassing = !isPassed && apart < reach.Z;
            isPassed |= isPassing;
            for (int column = 0; column < columns; column++)
            {
                // The distance between the centres less half of both widths: centres 2.4 metres
                // apart with a reach of 1.8 leave 0.6, which is still a near miss. Below zero the
                // cars overlap.
                float gap = MathF.Abs(firstColumn + column * columnWidth - x) - reach.X;
                room[step, column] = MathF.Min(room[step, column], gap);
                if (isPassing && gap is > 0 and < NearMissGap)
                    gain[step, column] += nearMissWorth;
            }
        }
    }
}
