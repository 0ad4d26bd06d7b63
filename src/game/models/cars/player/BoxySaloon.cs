/*
 * Describes one car as data and a fitting routine. Design holds the body and cabin as stations
 * from tail to nose, with Z growing forwards, and passes Fit along as its Fittings. Fit then hangs
 * lamps, trim and shut lines on the Coachwork it is given. Its positions are typed in by hand, so
 * a change to the stations, axles or pillars in Design calls for a matching change there.
 */
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 0: three boxes, four round headlamps and chrome bumpers.</summary>
internal static class BoxySaloon
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Boxy saloon",
        Origin = new(0, 0.36f, 0),
        Plate = new(new(0, 0.4374633f, -2.097023f), -4.454f, 0.00252f, new(240, 60)),
        Body = new(
            new(-2.07, 0.77, 0.40, 0.95, 0.97),
            new(-1.50, 0.80, 0.26, 0.95, 0.98),
            new(-0.80, 0.80, 0.21, 0.93, 0.96),
            new(0.95, 0.80, 0.21, 0.91, 0.95),
            new(2.02, 0.77, 0.32, 0.83, 0.86))
        {
            Nose = new(Bow: 0.04, Tip: 0.5, Above: 0.02, Below: 0.5),
            Tail = new(Bow: 0.03, Tip: 0.9, Below: 0.08),
            Corner = 0.05,
            Lean = 0.03,
            Bevel = 0.025,
        },
        Cabin = new(
            new(-1.42, 0.72, 0.94, 0.94, 0.96),
            new(-1.00, 0.73, 0.94, 1.40, 1.44),
            new(0.34, 0.73, 0.93, 1.40, 1.44),
            new(0.90, 0.72, 0.92, 0.92, 0.94))
        {
            Nose = new(Bow: 0.09),
            Tail = new(Bow: 0.05),
            Lean = 0.24,
            Softness = 0.06,
            RoofFront = 0.40,
            RearWindow = (-1.37, -1.05),
            SideGlassEnd = (-1.16, -0.80),
            SeatRows = 2,
            Pillars = [-0.22],
            Frames = Silver,
        },
        Front = new(1.33, 0.30),
        Rear = new(-1.17, 0.30),
        Wheels = new(Ivory, Rim: 0.62, Spokes: 8, SpokeWidth: 0.26) { Cap = 0.33, Dish = 0.012 },
        Boot = (-1.45, 0.97, 0.885),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        car.Grille(Between(0, 0.58, 0.72, 0.79), bars: 4, Silver);
        // Both lamps sit at 0.685, halfway up the grille's 0.58 to 0.79. NoseAt supplies the
        // depth, so they follow the bow of the nose.
        car.RoundHeadLamp(car.NoseAt(0.62, 0.685), 0.075);
        car.RoundHeadLamp(car.NoseAt(0.44, 0.685), 0.068);
        car.ChromeBumper(1.78, 0.5, 0.09);
        car.Add(car.OnNose(Between(0.48, 0.38, 0.66, 0.43)).Lens(Amber), car.OnNose(Between(0, 0.36, 0.36, 0.43)).Hollow());

        car.Add(car.OnTail(Between(0, 0.69, 0.745, 0.885)).Black());
        car.FlushTailLamp(Between(0.36, 0.715, 0.72, 0.795));
        // The amber and ivory lenses start at 0.805, 0.01 above the flush lamp, and stay within
        // the black panel that ends at 0.885.
        car.TailLamp(car.OnTail(Between(0.50, 0.805, 0.72, 0.865), 3).Lens(Amber));
        car.TailLamp(car.OnTail(Between(0.36, 0.805, 0.49, 0.865), 3).Lens(Ivory, 0.1));
        car.ChromeBumper(-1.75, 0.54, 0.09);
        car.Exhaust((-0.45, 0.33, -2.08), 0.035, paired: false);
        car.Badge("1300", 0.54, 0.645);

        var overrider = Box(0.06, 0.16, 0.07, bevel: 0.015).Black();
        // The heights 0.5 and 0.54 repeat those of the front and rear bumpers.
        car.AddNear(overrider.At(0.40, 0.5, 2.06), overrider.At(0.42, 0.54, -2.09));
        // Hangs behind the rear tyre, whose back edge is at -1.17 - 0.30 = -1.47.
        car.AddNear(Box(0.2, 0.2, 0.015).At(0.69, 0.2, -1.55).Black());
        car.AddFine(car.OnSide(Between(-1.98, 0.755, 1.93, 0.775), 2).Chrome());
        car.AddSingle(Rod((-0.68, 0.9, -1.7), (-0.68, 1.55, -1.85), 0.005).Chrome());
        // The shut line at -0.22 repeats the cabin's pillar, so the two must move together.
        car.Doors(sill: 0.3, handleY: 0.83, Silver, -0.98, -0.22, 0.76);
        car.Lid(0.62, 0.98, 1.95);
        car.Lid(0.62, -2.02, -1.47);
        car.Mirror((0.84, 1.01, 0.58), Silver, width: 0.12, height: 0.08);
    }
}
