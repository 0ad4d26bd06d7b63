/*
 * Describes a low player car with a wing and a louvred rear window. Design holds the measurements
 * and is built once; Fit is reached through its Fittings delegate and dresses the given Coachwork
 * from nose to tail, then adds the wing, the louvres and the sides. The wing parts and lamp groups
 * are placed by matching literals, so they have to be changed as sets.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 7: a low, sharp-edged wedge with deep intakes, a louvred engine cover and a wing.</summary>
internal static class Wedge
{
    /// <summary>
    /// The cabin's rear slope runs from -1.75 to -0.55, and RearWindow must stay within it because
    /// the louvres are cut from that glass. The slope rises only from 0.84 to 1.08 over that
    /// length, which is about 11 degrees.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Wedge",
        Origin = new(0, 0.48f, 0),
        Plate = new(new(0, 0.043f, -1.974f), 22.6f, 0.0022f, new(180, 45)),
        Body = new(
            new(-1.98, 0.83, 0.26, 0.84, 0.85),
            new(-1.20, 0.88, 0.14, 0.90, 0.88),
            new(-0.10, 0.82, 0.12, 0.76, 0.78),
            new(1.12, 0.85, 0.12, 0.76, 0.71),
            new(1.55, 0.84, 0.13, 0.64, 0.58),
            new(1.98, 0.76, 0.14, 0.39, 0.40))
        {
            Nose = new(Bow: 0.24, Tip: 0.34, Above: 0.4, Below: 0.1),
            Tail = new(Bow: 0.08, Tip: 0.42, Above: 0.2, Below: 0.4),
            Corner = 0.045,
            Lean = 0.07,
            Softness = 0.1,
            Bevel = 0.02,
        },
        Cabin = new(
            new(-1.75, 0.50, 0.84, 0.84, 0.86),
            new(-0.55, 0.68, 0.79, 1.08, 1.11),
            new(0.18, 0.70, 0.76, 1.07, 1.11),
            new(1.25, 0.66, 0.68, 0.68, 0.67))
        {
            Nose = new(Bow: 0.25),
            Lean = 0.55,
            Corner = 0.045,
            Softness = 0.2,
            RoofFront = 0.24,
            RearWindow = (-1.6, -0.66),
            SideGlassEnd = (-0.5, -0.9),
            Upholstery = Red,
        },
        Front = new(1.1, 0.31, Outside: 0.85, Width: 0.24),
        Rear = new(-1.2, 0.34, Outside: 0.89, Width: 0.32),
        Wheels = new(Gunmetal, Rim: 0.78, Spokes: 6, SpokeWidth: 0.06) { Fork = 16, Dish = 0.03 },
        Flare = 0.015,
        Boot = (-1.1, 0.98, 0.81),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        car.Add(car.OnNose(Of((0.26, 0.17), (0.7, 0.17), (0.72, 0.35), (0.36, 0.31))).Hollow());
        car.Add(car.OnNose(Of((0, 0.17), (0.2, 0.17), (0.27, 0.28), (0, 0.28))).Hollow());
        // The band begins at 1.5 to stay clear of the front tyre, which reaches 1.1 + 0.31 = 1.41.
        car.Add(car.Band(1.5, 0.1, 0.165, 0.04).Black());
        car.Add(car.OnTop(Of((0.42, 1.8), (0.66, 1.7), (0.73, 1.42), (0.58, 1.55))).Hollow().Gloss());
        car.HeadLamp(car.OnTop(Of((0.46, 1.775), (0.65, 1.69), (0.66, 1.65), (0.49, 1.725)), 2).Lens(IceBeam, 0.9));
        car.HeadLamp(car.OnTop(Of((0.62, 1.66), (0.66, 1.65), (0.71, 1.47), (0.68, 1.5)), 2).Lens(IceBeam, 0.9));
        car.AddNear(car.OnTop(Of((0.08, 1.62), (0.26, 1.56), (0.34, 1.34), (0.12, 1.42))).Black());

        car.Add(car.OnTail(Of((0, 0.62), (0.66, 0.6), (0.78, 0.68), (0.77, 0.8), (0, 0.8))).Hollow());
        car.TailLamp(car.OnTail(Of((0.14, 0.755), (0.75, 0.745), (0.75, 0.78), (0.12, 0.78)), 2).Lens(Red, 0.8));
        // The blades start at x 0.42, 0.53 and 0.64, so the last one ends at 0.75, level with the
        // end of the strip above. Their tops at 0.745 meet the lower edge of that strip at its
        // outer end.
        car.TailLamp(Enumerable.Range(0, 3).Select(blade =>
            car.OnTail(Of((0, 0.66), (0.05, 0.66), (0.11, 0.745), (0.06, 0.745)).At(0.42 + blade * 0.11, 0), 2).Lens(Red, 0.8)));
        car.Add(car.OnTail(Of((0, 0.24), (0.78, 0.24), (0.72, 0.5), (0.36, 0.42), (0, 0.42))).Black());
        car.AddNear(ExtrudeAcross(Of((-2.0, 0.17), (-1.95, 0.32), (-1.6, 0.17)), 0.018)
            .At(0.24, 0, 0).Repeat(3, (0.2, 0, 0)).Black());
        // At x 0.065 with a size of 0.058, the pipe and its mirror image sit side by side without
        // touching in the middle.
        car.Exhaust((0.065, 0.34, -2.0), 0.058);
        car.Badge("STRALE", 0, 0.69);

        var aerofoil = Of((-2.0, 1.13), (-1.98, 1.105), (-1.72, 1.07), (-1.66, 1.09), (-1.74, 1.11));
        // An extrusion is centred on its own middle, so a width of 0.8 moved by 0.4 runs from x 0
        // to 0.8 and joins its mirror image. The end plate that follows is 0.02 thick at 0.81 and
        // therefore begins exactly where the wing stops.
        car.Add(ExtrudeAcross(aerofoil, 0.8).At(0.4, 0, 0).Paint(Plastic).Gloss());
        car.Painted(ExtrudeAcross(Of((-2.03, 1.19), (-1.98, 1.02), (-1.68, 1.03), (-1.66, 1.11)), 0.02).At(0.81, 0, 0));
        car.Add(ExtrudeAcross(Of((-1.92, 1.1), (-1.78, 0.83), (-1.62, 0.83), (-1.8, 1.1)), 0.03).At(0.45, 0, 0).Black());
        // Steps of 0.2 put the louvres at -1.5, -1.3, -1.1 and -0.9, each 0.09 deep, so the last
        // ends at -0.81, still inside the rear window. The nearly flat glass passes the limit of
        // 25 on facing upwards; steeper glass would drop out.
        car.Painted(Enumerable.Range(0, 4).Select(louvre =>
            car.Glass.Facing((0, 1, 0), 25).Emboss(Region.FromAbove(Between(0, -1.5, 0.46, -1.41).At(0, louvre * 0.2)), 0.025)));

        car.Add(car.OnSide(Of((-0.8, 0.3), (-0.55, 0.3), (0.15, 0.58), (-0.76, 0.7)), 2).Hollow());
        car.Add(car.OnSide(Between(-0.85, 0.1, 0.78, 0.2), 4).Black());
        car.Doors(sill: 0.24, handleY: 0.68, Plastic, -0.35, 0.68);
        car.Mirror((0.87, 0.86, 0.55), width: 0.16, height: 0.07);
    }
}
