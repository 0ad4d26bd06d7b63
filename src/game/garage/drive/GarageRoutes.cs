using Korvell.Platform.Vehicles;

namespace Korvell.Game.Garage;

/// <summary>
/// The way from one bay to the workshop and back. A car aims a few metres ahead and brakes on sighting the last vertex,
/// so each path runs on past the spot where the car is to stand.
/// </summary>
public sealed class GarageRoutes
{
    public const float OutwardSpeed = 24;
    public const float HomewardSpeed = 28;
    public const float ReverseSpeed = 14;

    /// <summary>How close, in metres, a car comes to a vertex before it aims at the next.</summary>
    public const float OutwardReach = 5;

    public const float ApproachReach = 6;
    public const float HomewardReach = 4.5f;

    private const int SlowDownVertices = 12;

    /// <summary>In m/s³ and m/s²: what brings a car to rest on its spot at either end.</summary>
    private const float WorkshopJerk = 4.5f;

    private const float GarageDeceleration = 2.7f;

    /// <param name="bay">The bay's number.</param>
    /// <param name="height">The height of the car's origin above the ground.</param>
    /// <param name="brakeForUnitDeceleration">The brake input that slows this car by 1 m/s².</param>
    public GarageRoutes(int bay, float height, float brakeForUnitDeceleration)
    {
        var home = GarageLayout.Bay(bay);
        var work = GarageLayout.WorkshopCentre;
        var nose = GarageLayout.BayHeading;
        float lane = work.Z;
        float x = home.X;

        fromGarageToWorkshopPath = Path(
            home, home + nose * 5, new(x + 4.4f, 0, -10), new(x + 2, 0, lane + 1.8f), new(x - 4, 0, lane),
            new(work.X + 14, 0, lane), new(work.X - 0.6f, 0, lane));
        var backingOut = Path(work, new(work.X + 9, 0, lane), new(work.X + 15, 0, lane - 2.5f), new(work.X + 18, 0, lane - 10));
        var crossing = Path(
            new(work.X + 17, 0, lane - 3), new(work.X + 20, 0, lane + 1.5f), new(work.X + 25, 0, lane + 3.5f),
            new(x + 5, 0, lane + 3.5f), home + nose * 19, home + nose * 23, home + nose * 27);
        var backingIn = Path(home + nose * 24.35f, home - nose * 2.4f);

        fromWorkshopTogaragePath = [.. backingOut, .. crossing, .. backingIn];
        ForwardPoint = backingOut.Length - 1;
        ReversePoint = ForwardPoint + crossing.Length;
        WorkshopBraking = WorkshopJerk * brakeForUnitDeceleration;
        GarageBraking = GarageDeceleration * brakeForUnitDeceleration;

        Vector3[] Path(params Vector3[] waypoints) =>
            [.. new BezierPath(waypoints).Points.Select(point => point with { Y = height })];
    }

    public IReadOnlyList<Vector3> fromGarageToWorkshopPath { get; }
    public IReadOnlyList<Vector3> fromWorkshopTogaragePath { get; }

    /// <summary>The vertex on the way out after which the car comes off the throttle.</summary>
    public int SlowDownPoint => fromGarageToWorkshopPath.Count - SlowDownVertices;

    /// <summary>The vertex on the way back at which the car changes to forward.</summary>
    public int ForwardPoint { get; }

    /// <summary>The vertex on the way back at which the car stops, to reverse into its bay.</summary>
    public int ReversePoint { get; }

    /// <summary>How fast the brake comes on, per second, on the last stretch into the workshop.</summary>
    public float WorkshopBraking { get; }

    /// <summary>The brake input on the last stretch into the bay.</summary>
    public float GarageBraking { get; }
}
