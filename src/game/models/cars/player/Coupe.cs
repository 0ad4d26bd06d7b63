/*
 * Describes one car as data and a fitting routine. Design gives the body and cabin stations from
 * tail to nose and names Fit as its Fittings. Fit adds the parts to a Coachwork, mostly by cutting
 * outlines out of its nose, tail, side, top and roof, so those parts follow the body's shape.
 * Free-standing parts, such as the lamp pods and the ducktail, use fixed coordinates and need
 * moving by hand when the stations change.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 6: a rear-engined coupé with wide hips, a sloping back, a slatted engine lid and a ducktail.</summary>
internal static class Coupe
{
    /// <summary>
    /// With Fork set to 24, each of the 8 spokes becomes a pair turned 12 degrees to either side,
    /// which makes 16 thin arms.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Coupe",
        Origin = new(0, 0.77f, 0),
        Plate = new(new(-0.0211f, -0.2589f, -1.9387f), -22.6f, 0.0022f, new(180, 45)),
        Body = new(
            new(-1.96, 0.76, 0.30, 0.76, 0.81),
            new(-1.15, 0.88, 0.18, 0.93, 0.97),
            new(-0.15, 0.78, 0.16, 0.85, 0.88),
            new(0.80, 0.80, 0.16, 0.84, 0.88),
            new(1.50, 0.81, 0.17, 0.79, 0.73),
            new(2.08, 0.70, 0.21, 0.53, 0.55))
        {
            Nose = new(Bow: 0.22, Tip: 0.4, Above: 0.3, Below: 0.2),
            Tail = new(Bow: 0.14, Tip: 0.62, Above: 0.35, Below: 0.42),
            Corner = 0.13,
            Softness = 0.4,
            Bevel = 0.05,
        },
        Cabin = new(
            new(-1.78, 0.52, 0.8, 0.8, 0.83),
            new(-0.62, 0.68, 0.87, 1.24, 1.31),
            new(0.18, 0.68, 0.85, 1.26, 1.33),
            new(0.88, 0.66, 0.82, 0.82, 0.86))
        {
            Nose = new(Bow: 0.2),
            Tail = new(Bow: 0.08),
            Lean = 0.33,
            Softness = 0.36,
            RoofFront = 0.3,
            RearWindow = (-1.32, -0.72),
            SideGlassEnd = (-1.0, -0.95),
            Upholstery = Red,
            Pillars = [-0.42],
        },
        Front = new(1.22, 0.31, Outside: 0.81, Width: 0.22),
        Rear = new(-1.1, 0.33, Outside: 0.88, Width: 0.29),
        Wheels = new(Gold, Rim: 0.72, Spokes: 8, SpokeWidth: 0.055) { Fork = 24, Dish = 0.035 },
        Boot = (-1.36, 1.02, 0.78),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        var wing = Lathe(12, (0, -1.0), (0.13, -0.45), (0.125, -0.1), (0.115, 0), (0, 0)).Smooth(50).TurnX(90);
        // The warp rakes the pod's front face and fades to nothing at its rear tip, where Z is -1.
        // A slope of 0.4 is about 22 degrees, and turning by 4 leaves the 18 that the lamp uses as
        // its tilt. Smoothing runs again because the warp has changed the faces.
        car.Painted(wing.Warp(point => point with { Z = point.Z - point.Y * 0.4f * (1 + point.Z) })
            .Smooth(50).TurnX(4).At(0.58, 0.675, 1.8));
        // Shares the pod's position, and its radius of 0.1 leaves a painted rim of 0.015 inside
        // the front radius of 0.115.
        car.RoundHeadLamp((0.58, 0.675, 1.8), 0.1, tilt: 18);
        car.Grille(Between(-0.32, 0.27, 0.32, 0.39).Rounded(0.04), bars: 1, Gunmetal);
        car.Add(car.OnNose(Between(0.39, 0.27, 0.62, 0.38).Rounded(0.04)).Hollow());
        car.Add(car.OnNose(Between(0.42, 0.42, 0.63, 0.45)).Lens(Amber));
        car.Add(car.Band(1.62, 0.18, 0.24, 0.025).Black());

        car.Add(car.OnTail(Between(-0.72, 0.63, 0.72, 0.735).Rounded(0.04)).Hollow().Gloss());
        car.TailLamp(car.OnTail(Between(0.36, 0.645, 0.7, 0.72).Rounded(0.035), 2).Lens(Red));
        car.TailLamp(car.OnTail(Between(0, 0.675, 0.36, 0.695), 2).Lens(Red, 0.7));
        car.Add(car.OnTail(Between(0, 0.28, 0.66, 0.4)).Black());
        car.Exhaust((0.42, 0.34, -1.89), 0.055);
        var ducktail = ExtrudeAcross(Of((-1.93, 0.97), (-1.92, 0.94), (-1.78, 0.78), (-1.5, 0.88)), 1.16, 0.012);
        // The extrusion is centred on X = 0 and 1.16 wide, so the cut leaves 0 to 0.58, which the
        // black lip overlaps by 0.01.
        car.Painted(ducktail.Inside(Region.Everywhere.RightOf(0)));
        car.Add(Box((0, 0.955, -1.95), (0.59, 0.98, -1.89)).Black());
        // Slats 0.03 deep at steps of 0.055 leave gaps of 0.025. The last ends at -1.385, just
        // behind the rear window's start at -1.32.
        car.AddNear(Enumerable.Range(0, 4).Select(slat =>
            car.Roof.Patch(Region.FromAbove(Between(0, -1.58, 0.32, -1.55).At(0, slat * 0.055))).Hollow()));

        car.AddNear(car.OnSide(Of((-0.68, 0.5), (-0.55, 0.55), (-0.5, 0.72), (-0.66, 0.7))).Hollow());
        car.AddNear(car.OnSide(Between(-0.72, 0.3, 0.86, 0.36), 2).Black());
        car.AddNear(car.OnSide(Circle(0.17, 16).At(0.2, 0.58), 2).Black());
        // Shares its centre with the black disc and takes the higher layer, so a black ring 0.04
        // wide stays visible.
        car.AddNear(car.OnSide(Circle(0.13, 16).At(0.2, 0.58), 3).Paint(Gold));
        car.Add(car.OnTop(Between(0, 0.92, 0.13, 2.0), 2).Black());
        car.Doors(sill: 0.25, handleY: 0.73, Plastic, -0.42, 0.66);
        car.Lid(0.4, 0.92, 1.9);
        car.Mirror((0.8, 0.93, 0.42), width: 0.13);
    }
}
