/*
 * Describes a square four-by-four for the traffic. Design holds the measurements, and its lambda
 * takes the face and bumpers from Everyday before adding the spare wheel, roof rails, doors and
 * mirrors.
 */
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A tall, square four-by-four with its spare wheel on the back door.</summary>
internal static class OffRoader
{
    /// <summary>
    /// The plate at 0.53 has to stay below the spare wheel, whose lowest point is 0.98 - 0.32 =
    /// 0.66.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Off-roader",
        Plate = Everyday.PlateAt(0.53, -2.02),
        Body = new(
            new(-1.97, 0.80, 0.42, 1.1, 1.11),
            new(-1.20, 0.82, 0.32, 1.1, 1.11),
            new(1.10, 0.82, 0.32, 1.07, 1.11),
            new(2.0, 0.79, 0.42, 1.0, 1.04))
        { Nose = new(Bow: 0.07) },
        Cabin = new(
            new(-1.95, 0.75, 1.09, 1.09, 1.1),
            new(-1.82, 0.76, 1.1, 1.68, 1.71),
            new(0.38, 0.76, 1.09, 1.68, 1.71),
            new(0.82, 0.74, 1.06, 1.06, 1.08))
        {
            Lean = 0.15,
            RoofFront = 0.42,
            RearWindow = (-1.93, -1.838),
            SideGlassEnd = (-1.72, -1.66),
            Pillars = [-1.0, -0.2],
        },
        Front = new(1.3, 0.37, Outside: 0.85, Width: 0.25),
        Rear = new(-1.2, 0.37, Outside: 0.85, Width: 0.25),
        Wheels = WheelStyle.Steel with { Rim = 0.55 },
        Fittings = car =>
        {
            car.PlainFace(0.76, 0.93, outerX: 0.72);
            // The front tyre ends at 1.3 + 0.37 = 1.67, which leaves only 0.05 before the bumper
            // at 1.72.
            car.PlainBumpers(1.72, 0.4, 0.6);
            car.FlushTailLamp(Between(0.58, 0.72, 0.74, 1.02));
            // The cylinder is turned to point backwards from -1.96, just inside the tail at -1.97.
            // Its base is left out because it is hidden against the door. Its roundness follows
            // car.Sides, with two sides more.
            car.AddSingle(Cylinder(0.32, 0.2, car.Sides + 2).Omit((0, -1, 0)).Smooth(70).TurnX(-90).At(0, 0.98, -1.96).Black());
            car.AddNear(Rod((0.55, 1.73, -1.65), (0.55, 1.73, 0.2), 0.025).Chrome());
            car.Doors(sill: 0.42, handleY: 0.95, Plastic, -0.2, 0.7);
            car.Mirror((0.86, 1.2, 0.52), Plastic, height: 0.13);
        },
    };
}
