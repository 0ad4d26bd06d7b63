using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>Tells a player who keeps to the shoulder what that costs. A mere swerve does not call it up.</summary>
public sealed class LaneReminder(FadeGroup notice) : Gauge
{
    private const float GraceSeconds = 2;
    private const float FadeSeconds = 0.25f;

    private float secondsOffTheLanes;

    protected override void OnCreate() => (notice.Alpha, notice.BlocksPointer) = (0, false);

    protected override void Show(playerSensors car)
    {
        bool isMissingOut = !car.IsInLanes && !car.IsOver && RunKeys.GameType.Value != GameType.FreeRide;
        secondsOffTheLanes = isMissingOut && PlayerSensorHolder.tutorialEnded ? secondsOffTheLanes + Time.Delta : 0;
        notice.Alpha = Blend.Towards(notice.Alpha, secondsOffTheLanes > GraceSeconds ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
