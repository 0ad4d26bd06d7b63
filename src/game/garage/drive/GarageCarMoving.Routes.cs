/*
 * Runs the two trips as coroutines that control the car through topSpeed, Brake, currentTarget and
 * the direction flag. Both walk a list of waypoints with currentPoint, which Advance moves on when
 * the car comes within reach of its target. Each trip ends by telling GarageCameraMove that the
 * car is parked and then disabling this behaviour, which is what IsDriving reads.
 */
namespace Korvell.Game.Garage;

// The two trips. Speeds are in km/h.
public sealed partial class GarageCarMoving
{
    private const float StartDelay = 0.2f;
    private const float SlowingRate = 10;
    private const float ApproachSpeed = 10;
    private const float CreepSpeed = 3;
    private const float StopDistance = 1;

    private const float StoppedInWorkshop = 0.02f;
    private const float StoppedToReverse = 0.05f;
    private const float StoppedInGarage = 0.2f;

    private int currentPoint;

    public required GarageRoutes Routes { get; init; }

    private float distan => Vector3.Distance(rigi.Position, currentTarget);

    private IEnumerator<Wait> ToWorkshop()
    {
        yield return Wait.Seconds(StartDelay);
        var path = Routes.fromGarageToWorkshopPath;
        topSpeed = GarageRoutes.OutwardSpeed;
        currentTarget = path[1];
        while (currentPoint < path.Count - 1)
        {
            bool isSlowing = currentPoint > Routes.SlowDownPoint;
            Advance(path, isSlowing ? GarageRoutes.ApproachReach : GarageRoutes.OutwardReach);
            if (isSlowing)
                SlowDown(ApproachSpeed, GarageRoutes.OutwardSpeed);
            yield return Wait.Frame;
        }

        // The loop above ends when the last point becomes the target, not when the car gets there,
        // so this one drives the final stretch.
        while (curSpeed > StoppedInWorkshop)
        {
            // The limit falls from 10 to 3 km/h in 0.7 seconds. Within a metre of the target
            // StopWith has to set it to 0 in each frame, as this clamp lifts it back to 3.
            SlowDown(CreepSpeed, ApproachSpeed);
            Brake += Routes.WorkshopBraking * Time.Delta;
            if (distan <= StopDistance)
                StopWith(brake: 1);
            yield return Wait.Frame;
        }

        GarageCameraMove.Instance.ParkedInWorkshop();
        Enabled = false;
    }

    /// <summary>Out of the workshop in reverse, forward past the bay, and into it in reverse again.</summary>
    private IEnumerator<Wait> ToGarage()
    {
        yield return Wait.Seconds(StartDelay);
        MoveEmptyInWorkShop.Instance.Enabled = false;
        currentTarget = Routes.fromWorkshopTogaragePath[0];
        yield return Wait.For(DriveBackTo(Routes.ForwardPoint, forward: false));
        yield return Wait.For(DriveBackTo(Routes.ReversePoint, forward: true));

        topSpeed = 0;
        while (curSpeed > StoppedToReverse)
        {
            // Each frame closes a share of the gap to full braking: at 0.02 seconds a frame, 0
            // becomes 0.02, then 0.0396.
            Brake = Blend.Lerp(Brake, 1, Time.Delta);
            yield return Wait.Frame;
        }

        yield return Wait.For(DriveBackTo(Routes.fromWorkshopTogaragePath.Count - 1, forward: false));
        StopWith(Routes.GarageBraking);
        yield return Wait.Until(() => curSpeed < StoppedInGarage);

        GarageCameraMove.Instance.ParkedInGarage();
        Enabled = false;
    }

    private IEnumerator<Wait> DriveBackTo(int lastPoint, bool forward)
    {
        forwardOrBackward = forward;
        Brake = 0;
        topSpeed = forward ? GarageRoutes.HomewardSpeed : GarageRoutes.ReverseSpeed;
        while (currentPoint < lastPoint)
        {
            Advance(Routes.fromWorkshopTogaragePath, GarageRoutes.HomewardReach);
            yield return Wait.Frame;
        }
    }

    private void Advance(IReadOnlyList<Vector3> path, float reach)
    {
        // The index rises before it is read, so a calling loop must stop at the list's last index
        // at the latest.
        if (distan <= reach)
            currentTarget = path[++currentPoint];
    }

    private void StopWith(float brake)
    {
        topSpeed = 0;
        Brake = brake;
    }

    private void SlowDown(float least, float most) => topSpeed = Math.Clamp(topSpeed - SlowingRate * Time.Delta, least, most);
}
