/*
 * Describes one player car in two stages. Design is created once, when the type is initialised,
 * and holds the measurements of body, cabin and wheels. Its Fittings delegate points to Fit, which
 * adds lamps, trim, exhausts and doors to the Coachwork it is handed. Fit works from literal
 * coordinates and not from Design, so a change to the body shape means checking the fittings too.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 2: a taut modern saloon with slim lamps, a light bar across its tail and four tailpipes.</summary>
internal static class SportsSaloon
{
    /// <summary>
    /// Body and cabin rows run from tail to nose and begin with the position along the car. The
    /// first and last cabin rows repeat one height, 0.98 and 0.87, so the cabin closes down onto
    /// the body at both ends. RearWindow has to stay on the rear slope between -1.80 and -0.85.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Sports saloon",
        Plate = new(new(0, 0.7274f, -2.2005f), 8, 0.0022f, new(260, 60)),
        Body = new(
            new(-2.20, 0.76, 0.30, 0.98, 1.01),
            new(-1.40, 0.83, 0.18, 0.99, 1.03),
            new(-0.30, 0.80, 0.16, 0.93, 0.96),
            new(1.00, 0.82, 0.16, 0.88, 0.94),
            new(1.65, 0.82, 0.17, 0.81, 0.86),
            new(2.18, 0.76, 0.19, 0.68, 0.72))
        {
            Nose = new(Bow: 0.24, Tip: 0.5, Above: 0.25, Below: 0.05),
            Tail = new(Bow: 0.14, Tip: 0.56, Above: 0.12, Below: 0.25),
            Corner = 0.07,
            Lean = 0.05,
            Softness = 0.3,
        },
        Cabin = new(
            new(-1.80, 0.66, 0.98, 0.98, 1.01),
            new(-0.85, 0.72, 0.96, 1.35, 1.40),
            new(0.20, 0.72, 0.92, 1.35, 1.41),
            new(1.14, 0.70, 0.87, 0.87, 0.91))
        {
            Nose = new(Bow: 0.22),
            Tail = new(Bow: 0.18),
            Lean = 0.36,
            Softness = 0.3,
            RoofFront = 0.3,
            RearWindow = (-1.70, -1.0),
            SideGlassEnd = (-1.15, -1.45),
            SeatRows = 2,
            Upholstery = Silver,
            Pillars = [-0.25],
        },
        Front = new(1.36, 0.325, Outside: 0.83, Width: 0.23),
        Rear = new(-1.3, 0.325, Outside: 0.84, Width: 0.25),
        Wheels = new(Silver, Rim: 0.76, Spokes: 5, SpokeWidth: 0.07) { Fork = 20 },
        Flare = 0.025,
        Boot = (-1.78, 1.02, 0.925),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        car.Grille(Of((0, 0.28), (0.26, 0.28), (0.37, 0.5), (0.31, 0.63), (0, 0.63)), bars: 4, Gunmetal);
        car.Add(car.OnNose(Of((0.42, 0.26), (0.69, 0.26), (0.69, 0.45), (0.5, 0.4))).Hollow());
        car.Add(car.OnNose(Of((0.39, 0.55), (0.70, 0.56), (0.74, 0.67), (0.36, 0.635))).Hollow().Gloss());
        // This strip and the two small lamps after it lie inside the glossy housing outlined just
        // before, so all of them must move together.
        car.HeadLamp(car.OnNose(Of((0.39, 0.608), (0.72, 0.635), (0.725, 0.657), (0.38, 0.626)), 2).Lens(IceBeam, 0.9));
        car.HeadLamp(new[] { 0.52, 0.63 }.Select(x => car.OnNose(Rectangle(0.075, 0.035).At(x, 0.589), 2).Lens(IceBeam)));
        car.Add(car.Band(1.75, 0.19, 0.235, 0.03).Black());

        car.Add(car.OnTail(Of((0, 0.86), (0.42, 0.815), (0.76, 0.815), (0.76, 0.925), (0, 0.925))).Hollow().Gloss());
        car.TailLamp(car.OnTail(Between(0, 0.885, 0.745, 0.91), 2).Lens(Red, 0.8));
        car.TailLamp(car.OnTail(Of((0.47, 0.83), (0.745, 0.83), (0.745, 0.868), (0.42, 0.868)), 2).Lens(Red));
        car.Add(car.OnTail(Of((0, 0.28), (0.72, 0.28), (0.66, 0.46), (0, 0.49))).Black());
        car.AddNear(car.OnTail(Between(0.5, 0.55, 0.7, 0.575)).Lens(DeepRed, 0.2));
        car.AddNear(Box(0.015, 0.12, 0.25).At(0.1, 0.33, -2.06).Repeat(2, (0.18, 0, 0)).Black());
        // Two calls give four tailpipes because the other side is mirrored. The outer pipe sits
        // 0.02 further forward, following the curve of the tail.
        car.Exhaust((0.46, 0.38, -2.17), 0.045);
        car.Exhaust((0.57, 0.38, -2.15), 0.045);
        // The lip is raised out of the skin itself. Facing keeps only upward surfaces, otherwise
        // the upright tail behind -2.02 would be pushed out as well.
        car.Add(car.Skin.Facing((0, 1, 0), 40).Emboss(Region.Everywhere.Behind(-2.02).LeftOf(0.62), 0.025).Black());
        car.Badge("VANTO", 0.48, 0.76);

        car.Add(car.OnSide(Between(-0.95, 0.15, 1.0, 0.235), 3).Black());
        car.AddNear(car.OnSide(Of((0.78, 0.62), (0.9, 0.62), (0.97, 0.69), (0.76, 0.67))).Hollow());
        car.AddNear(car.OnTop(Of((0.26, 1.35), (0.38, 1.3), (0.36, 1.6), (0.29, 1.65))).Black());
        // The fin stands on the centre line, so it is added once and not mirrored.
        car.AddSingle(ExtrudeAcross(Of((-0.95, 1.35), (-0.93, 1.43), (-0.72, 1.38)), 0.035).Black());
        car.Doors(sill: 0.26, handleY: 0.82, Silver, -1.05, -0.25, 0.72);
        car.Lid(0.56, 1.12, 1.98);
        car.Mirror((0.86, 0.99, 0.62));
    }
}
