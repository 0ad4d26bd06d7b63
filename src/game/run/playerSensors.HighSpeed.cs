using Korvell.Game.Core;

namespace Korvell.Game.Run;

// Driving fast: the metres at high speed, which score, and the run's highest speed.
public sealed partial class playerSensors
{
    private double atHighSpeed;

    public float highestSpeed { get; private set; }

    /// <summary>The metres driven at high speed.</summary>
    public float highSpeed => (float)atHighSpeed;

    private void CountHighSpeed(Underneath ground)
    {
        if (ground == Underneath.Road && Reaches(SpeedThreshold.HighSpeed))
        {
            Count(GoalKind.HighSpeed, ref atHighSpeed, frameDistance);
            Earn(frameDistance, frameDistance);
        }

        GetSpeed();
    }

    private void GetSpeed() => highestSpeed = MathF.Max(highestSpeed, curSpeed);
}
