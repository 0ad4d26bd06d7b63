/*
 * Describes a small traffic car from measurements in Design and a lambda that fits the details.
 * The face and bumpers come from the helpers in Everyday, and only the lamps, roof lip, doors and
 * mirrors are given here.
 */
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A short, round-nosed town car.</summary>
internal static class Hatchback
{
    /// <summary>
    /// The plate stands 0.01 behind the last body row at -1.78, so it has to move with the tail.
    /// The pillar at -0.35 is also the rear door seam.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Hatchback",
        Plate = Everyday.PlateAt(0.66, -1.79),
        Body = new(
            new(-1.78, 0.74, 0.32, 0.94, 0.96),
            new(-1.10, 0.78, 0.2, 0.94, 0.96),
            new(1.05, 0.78, 0.2, 0.87, 0.93),
            new(1.78, 0.73, 0.26, 0.72, 0.76))
        {
            Nose = new(Bow: 0.16, Tip: 0.5, Above: 0.2),
            Tail = new(Bow: 0.06),
            Corner = 0.08,
        },
        Cabin = new(
            new(-1.72, 0.68, 0.93, 0.93, 0.94),
            new(-1.32, 0.70, 0.93, 1.39, 1.43),
            new(0.28, 0.70, 0.9, 1.41, 1.46),
            new(1.08, 0.68, 0.86, 0.86, 0.89))
        {
            Nose = new(Bow: 0.14),
            Lean = 0.24,
            RoofFront = 0.34,
            RearWindow = (-1.66, -1.37),
            SideGlassEnd = (-1.25, -1.05),
            Pillars = [-0.35],
        },
        Front = new(1.13, 0.29, Outside: 0.79),
        Rear = new(-1.13, 0.29, Outside: 0.79),
        Wheels = WheelStyle.Steel,
        Fittings = car =>
        {
            car.PlainFace(0.55, 0.67, outerX: 0.66);
            // The reach must clear the tyres: they end at 1.13 + 0.29 = 1.42, and the bumpers
            // begin at 1.5.
            car.PlainBumpers(1.5, 0.27, 0.46);
            car.FlushTailLamp(Between(0.48, 0.66, 0.69, 0.88));
            // The lip starts at x 0 because it is half of a mirrored pair, and it reaches 0.1
            // behind the roof edge at -1.32.
            car.AddNear(Box((0, 1.385, -1.42), (0.5, 1.42, -1.26)).Black());
            car.Doors(sill: 0.3, handleY: 0.8, Plastic, -0.35, 0.75);
            car.Mirror((0.8, 0.98, 0.62), Plastic);
        },
    };
}
