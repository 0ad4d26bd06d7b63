namespace Korvell.Game.Models.Cars;

/// <summary>
/// The drawing of a car, in metres, with y = 0 on the road and x = 0 on its centre line. Only the right half is drawn.
/// </summary>
internal sealed record CarDesign
{
    public required string Name { get; init; }

    /// <summary>Where the finished model has its origin.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Relative to <see cref="Origin"/>.</summary>
    public required PlatePose Plate { get; init; }

    public required Shell Body { get; init; }

    public required Glasshouse Cabin { get; init; }

    public required Axle Front { get; init; }

    public required Axle Rear { get; init; }

    public required WheelStyle Wheels { get; init; }

    /// <summary>Whether the wheels stand clear of the body, which then needs no arches.</summary>
    public bool OpenWheels { get; init; }

    /// <summary>How far the arches' lips stand out.</summary>
    public double Flare { get; init; } = 0.02;

    /// <summary>The boot lid is all that lies behind this hinge and above this sill.</summary>
    public (double HingeZ, double HingeY, double SillY) Boot { get; init; }

    /// <summary>Adds lamps, grilles, bumpers and whatever else gives the car its character.</summary>
    public required Action<Coachwork> Fittings { get; init; }
}

/// <summary>A pair of wheels. <paramref name="Outside"/> is the x of the right tyre's outer wall.</summary>
internal readonly record struct Axle(double Z, double Radius, double Outside = 0.8, double Width = 0.2)
{
    public Vector3 RightCentre => new((float)(Outside - Width / 2), (float)Radius, (float)Z);
}
