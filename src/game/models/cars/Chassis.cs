using Korvell.Platform.Vehicles;

namespace Korvell.Game.Models.Cars;

/// <summary>Makes a car model roadworthy: a body, a solid shell and four sprung wheels.</summary>
internal sealed class Chassis
{
    /// <summary>Low enough to be stable, and the same for all, so that cars of any height meet squarely.</summary>
    private const float WeightHeight = 0.5f;

    /// <summary>The shell clears kerbs, and the road when the springs bottom out.</summary>
    private const float Clearance = 0.28f;

    /// <summary>The shell's corners are cut, so that a graze deflects the car instead of stopping it.</summary>
    private static readonly Vector2 CornerCut = new(0.22f, 0.5f);

    /// <param name="model">The model, not yet in a scene.</param>
    /// <param name="mass">In kilograms.</param>
    /// <param name="laterShift">How far the centre of mass is yet to be moved; it then lies between the axles.</param>
    /// <param name="turnsWheels">False leaves the model's wheels for the caller to move.</param>
    public Chassis(CarModel model, float mass, Vector3 laterShift = default, bool turnsWheels = true)
    {
        var middle = (model.Wheels[0].Centre + model.Wheels[3].Centre) / 2;
        var weight = middle with { Y = WeightHeight - model.RideHeight };
        Body = model.Root.Add(new Body { Mass = mass, IsCar = true, CentreOfMass = weight - laterShift });
        Shell = model.Root.Child("Shell").Add(Solid.Hull(ShellCorners(model)));
        Wheels = [.. model.Wheels.Select(wheel => model.Root.Child("Hub", wheel.Centre)
            .Add(new Wheel { Radius = wheel.Radius, Model = turnsWheels ? wheel.Object : null }))];
    }

    public Body Body { get; }

    public Solid Shell { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Wheel[] Wheels { get; }

    private static IEnumerable<Vector3> ShellCorners(CarModel model)
    {
        var (centre, half) = (model.Box.Centre, model.Box.Size / 2);
        return
            from y in new[] { Clearance - model.RideHeight, model.Box.Max.Y }
            from side in new[] { -1, 1 }
            from end in new[] { -1, 1 }
            from cut in new[] { CornerCut with { X = 0 }, CornerCut with { Y = 0 } }
            select new Vector3(centre.X + side * (half.X - cut.X), y, centre.Z + end * (half.Z - cut.Y));
    }
}
