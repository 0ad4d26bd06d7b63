/*
 * Describes a saloon and derives two more cars from it. Taxi and Estate copy Design and replace
 * only what differs, so a change to the saloon's body or wheels reaches all three. Their fitting
 * methods call Fit first and then add their own parts. Design must stay above the other two,
 * because static initialisers run in the order of the text.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>An ordinary family saloon, and the taxi and the estate car that are built on it.</summary>
internal static class Saloon
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Saloon",
        Plate = Everyday.PlateAt(0.74, -2.11),
        Body = new(
            new(-2.10, 0.75, 0.34, 0.93, 0.96),
            new(-1.25, 0.80, 0.2, 0.95, 0.98),
            new(1.10, 0.80, 0.2, 0.88, 0.93),
            new(2.10, 0.75, 0.28, 0.74, 0.78))
        {
            Nose = new(Bow: 0.13, Tip: 0.5, Above: 0.12),
            Tail = new(Bow: 0.07),
        },
        Cabin = new(
            new(-1.52, 0.69, 0.94, 0.94, 0.96),
            new(-0.90, 0.72, 0.94, 1.37, 1.42),
            new(0.28, 0.72, 0.91, 1.37, 1.42),
            new(1.02, 0.70, 0.88, 0.88, 0.9))
        {
            Nose = new(Bow: 0.13),
            Tail = new(Bow: 0.08),
            Lean = 0.28,
            RoofFront = 0.34,
            RearWindow = (-1.45, -0.96),
            SideGlassEnd = (-1.15, -0.8),
            Pillars = [-0.22],
        },
        Front = new(1.33, 0.3, Outside: 0.81),
        Rear = new(-1.22, 0.3, Outside: 0.81),
        Wheels = WheelStyle.Steel,
        Fittings = Fit,
    };

    public static CarDesign Taxi { get; } = Design with { Name = "Taxi", Fittings = FitTaxi };

    /// <summary>
    /// The first two cabin rows are replaced to carry the roof back to -1.76, while [2..] keeps the
    /// saloon's rows at 0.28 and 1.02 and with them the windscreen. A row added to the saloon's
    /// cabin would shift that index. The rear window moves too, as its old place would now be roof.
    /// </summary>
    public static CarDesign Estate { get; } = Design with
    {
        Name = "Estate",
        Cabin = Design.Cabin with
        {
            Stations = [new(-2.04, 0.69, 0.93, 0.93, 0.94), new(-1.76, 0.71, 0.94, 1.37, 1.41), .. Design.Cabin.Stations[2..]],
            RearWindow = (-2.0, -1.79),
            SideGlassEnd = (-1.8, -1.62),
            Pillars = [-1.02, -0.22],
        },
        Fittings = FitEstate,
    };

    private static void Fit(Coachwork car)
    {
        car.PlainFace(0.57, 0.69);
        car.PlainBumpers(1.72, 0.29, 0.48);
        car.FlushTailLamp(Between(0.34, 0.71, 0.7, 0.86));
        car.Doors(sill: 0.3, handleY: 0.8, Plastic, -0.22, 0.78);
        car.Mirror((0.82, 0.99, 0.6), Plastic);
    }

    private static void FitTaxi(Coachwork car)
    {
        Fit(car);
        // The sign is sunk 0.01 into the roof at 1.42. Its back leans in by 0.04 over a height of
        // 0.15, about 15 degrees, which is the turn given to the lettering.
        car.AddSingle(Block(0.5, 0.15, 0.2).Taper(0.88, 0.6).At(0, 1.41, -0.3).Lens(Ivory, 0.3));
        if (car.IsNear)
            car.AddSingle(Lettering.Text("TAXI", 0.09).TurnX(15).At(0, 1.485, -0.386).Hollow());

        // Each step equals a square's width of 0.16, and odd squares are raised by their height of
        // 0.07, so corners touch as on a chequerboard: five below and four above.
        car.AddNear(Enumerable.Range(0, 9).Select(square =>
            car.OnSide(Rectangle(0.16, 0.07).At(-0.68 + square * 0.16, 0.62 + square % 2 * 0.07)).Hollow()));
    }

    private static void FitEstate(Coachwork car)
    {
        Fit(car);
        car.AddNear(Rod((0.5, 1.42, -1.65), (0.5, 1.43, 0.1), 0.025).Black());
        car.AddSingle(Block(0.7, 0.2, 1.45).Taper(0.8, 0.8).At(0, 1.44, -0.75).Paint(Gunmetal).Gloss());
    }
}
