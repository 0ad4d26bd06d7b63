using Korvell.Platform.Vehicles;

namespace Korvell.Playtesting;

/// <summary>A bare road and a plain car, for trying the physics apart from the game.</summary>
public static class ProvingGround
{
    public const float PieceLength = 48;
    public const float HalfWidth = 20;
    public static readonly Vector3 CarSize = new(1.6f, 1.1f, 4.2f);

    /// <summary>Lays pieces end to end, each with a wall on its right, so that there are seams to drive over and along.</summary>
    public static void AddRoad(Scene scene, double start = 0, int pieces = 40)
    {
        for (int i = -1; i < pieces; i++)
        {
            var piece = scene.Add("Road");
            piece.PrecisePosition = new PrecisePoint(0, 0, start + i * PieceLength);
            piece.Add(Solid.Box(new(2 * HalfWidth, 1, PieceLength), new(0, -0.5f, 0)));
            piece.Child("Wall").Add(Solid.Box(new(1, 3, PieceLength), new(HalfWidth + 0.5f, 1.5f, 0)));
        }
    }

    public static Vehicle AddCar(Scene scene, PrecisePoint position, float heading = 0)
    {
        var car = new SceneObject("Test car");
        car.SetPose(position, Rotations.Euler(0, heading, 0));
        var body = car.Add(new Body { Mass = 1200, IsCar = true, CentreOfMass = new(0, 0.5f, 0) });
        car.Add(Solid.Box(CarSize, new(0, 0.8f, 0)));
        Wheel[] wheels = [AddWheel(-1, 1), AddWheel(1, 1), AddWheel(-1, -1), AddWheel(1, -1)];
        var vehicle = car.Add(new Vehicle { Body = body, Wheels = wheels, SteeredWheels = wheels[..2] });
        scene.Add(car);
        return vehicle;

        Wheel AddWheel(int side, int end) =>
            car.Child("Wheel", new(0.7f * side, 0.32f, 1.3f * end)).Add(new Wheel { Grip = end > 0 ? 2.6f : 3.4f });
    }
}
