/*
 * Describes a delivery van for the traffic. Design holds the measurements, and its lambda adds the
 * shared face and bumpers, then the split rear doors, a side stripe, front doors and mirrors.
 */
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A high-roofed delivery van.</summary>
internal static class Van
{
    /// <summary>
    /// The cabin has five rows because the roof first drops from 2.02 to 1.76 before the windscreen
    /// begins near 1.02. The side glass ends at about 0.5, which leaves the load space closed.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Van",
        Plate = Everyday.PlateAt(0.68, -2.32),
        Body = new(
            new(-2.30, 0.83, 0.34, 1.16, 1.17),
            new(-1.40, 0.84, 0.26, 1.16, 1.17),
            new(1.60, 0.84, 0.26, 1.12, 1.16),
            new(2.30, 0.78, 0.3, 0.88, 0.92))
        { Nose = new(Bow: 0.13, Tip: 0.55, Above: 0.15), Corner = 0.03 },
        Cabin = new(
            new(-2.29, 0.81, 1.15, 1.15, 1.16),
            new(-2.22, 0.81, 1.16, 2.02, 2.07),
            new(0.55, 0.81, 1.14, 2.02, 2.07),
            new(1.02, 0.81, 1.13, 1.76, 1.8),
            new(1.68, 0.78, 1.1, 1.1, 1.12))
        {
            Lean = 0.1,
            Corner = 0.09,
            RoofFront = 1.05,
            RearWindow = (-2.272, -2.238),
            SideGlassEnd = (0.45, 0.6),
        },
        Front = new(1.52, 0.32, Outside: 0.85),
        Rear = new(-1.35, 0.32, Outside: 0.85),
        Wheels = WheelStyle.Steel,
        Fittings = car =>
        {
            car.PlainFace(0.64, 0.81, outerX: 0.72);
            car.PlainBumpers(1.92, 0.3, 0.52);
            car.FlushTailLamp(Between(0.65, 0.66, 0.78, 1.08));
            // The split between the doors takes two parts: a patch on the body's tail up to 1.2,
            // and a rod above it that follows the slope of the cabin's back, 0.01 behind it.
            car.AddNear(car.OnTail(Between(0, 0.76, 0.008, 1.2)).Hollow(), Rod((0, 1.15, -2.3), (0, 2.03, -2.23), 0.02).Black());
            // The stripe stops at 0.25, short of the door seam at 0.38.
            car.Add(car.OnSide(Between(-1.9, 0.86, 0.25, 1.0), 2).Paint(Amber));
            car.Doors(sill: 0.34, handleY: 1.0, Plastic, 0.38, 1.12);
            car.Mirror((0.9, 1.3, 1.25), Plastic, width: 0.12, height: 0.2);
        },
    };
}
