/*
 * Describes one car as data and a fitting routine. Design ends the body at Z 0.52, well behind the
 * front axle at 1.62, so what stands in front of it is built by Fit. Fit calls AddEngine first,
 * then adds the grille shell, lamps, chassis rods and trim, and paints the sides through
 * AddFlames. These parts use fixed coordinates that have to agree with the axles and stations in
 * Design.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 3: a chopped coupé on open wheels, with a bare supercharged engine and side pipes.</summary>
internal static class HotRod
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Hot rod",
        Origin = new(0, 0.39f, 0),
        Plate = new(new(0, -0.067f, -2.148f), 20, 0.0022f, new(150, 60)),
        Body = new(
            new(-2.10, 0.44, 0.30, 0.56, 0.59),
            new(-1.80, 0.50, 0.28, 0.90, 0.95),
            new(-1.15, 0.54, 0.26, 1.03, 1.07),
            new(-0.10, 0.57, 0.22, 0.99, 1.02),
            new(0.52, 0.42, 0.22, 0.93, 0.99))
        {
            Tail = new(Bow: 0.05),
            Corner = 0.09,
            Softness = 0.25,
        },
        Cabin = new(
            new(-1.22, 0.46, 1.0, 1.0, 1.03),
            new(-1.06, 0.49, 1.01, 1.33, 1.38),
            new(0.08, 0.51, 1.0, 1.28, 1.32),
            new(0.20, 0.47, 0.96, 0.96, 0.99))
        {
            Tail = new(Bow: 0.06),
            Lean = 0.1,
            Corner = 0.08,
            Softness = 0.05,
            RoofFront = 0.105,
            RearWindow = (-1.17, -1.1),
            SideGlassEnd = (-0.8, -0.76),
            Upholstery = Ivory,
            Frames = Silver,
        },
        Front = new(1.62, 0.3, Outside: 0.78, Width: 0.15),
        Rear = new(-1.3, 0.41, Outside: 0.88, Width: 0.32),
        Wheels = new(Red, Rim: 0.56, Spokes: 10, SpokeWidth: 0.2) { Cap = 0.28, Dish = 0.03, Whitewall = true },
        OpenWheels = true,
        Boot = (-1.4, 1.03, 0.74),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        AddEngine(car);

        var shield = Symmetric((0, 0.24), (0.2, 0.3), (0.27, 0.6), (0.27, 0.88), (0.19, 0.97), (0, 1.0));
        // Nine bars at steps of 0.045 run from -0.18 to 0.18, evenly about the centre line.
        var bars = Box(0.012, 0.56, 0.02).At(-0.18, 0.62, 0.085).Repeat(9, (0.045, 0, 0)).Chrome();
        // The painted shell is cut to its right half, while the dark core and bars go in whole
        // through AddSingle.
        var shell = Extrude(shield, 0.16, 0.025).Smooth(50).Inside(Region.Everywhere.RightOf(0));
        car.Painted(shell.TurnX(-7).At(0, 0, 1.88));
        // Turning comes before moving, as for the shell, so both lean about the same point at
        // ground level. The core is 0.01 deeper than the shell, which keeps its face from
        // coinciding with the shell's.
        car.AddSingle((Extrude(shield.Inset(0.045), 0.17).Hollow() + bars).TurnX(-7).At(0, 0, 1.88));
        // The bowl keeps just its rear half, cut while it is still centred on the origin; the lamp
        // at the same position fills the front.
        car.Add(Sphere(0.115, car.Sides).Scale(1, 1, 1.2).Inside(Region.Everywhere.Behind(0))
            .Smooth(60).Chrome().At(0.43, 0.74, 1.86));
        car.RoundHeadLamp((0.43, 0.74, 1.86), 0.1);
        car.Add(Rod((0.43, 0.66, 1.82), (0.3, 0.32, 1.75), 0.018).Chrome());
        // Lies on the front axle: Z 1.62 and height 0.3 repeat the wheel's position and radius in
        // Design. The rear rod does the same with -1.3 and 0.41.
        car.Add(Rod((0, 0.3, 1.62), (0.66, 0.3, 1.62), 0.03).Chrome());
        car.Add(Rod((0.4, 0.28, 0.4), (0.26, 0.3, 2.02), 0.055).Black());
        car.Add(Rod((0.58, 0.3, 1.62), (0.44, 0.3, 0.6), 0.014).Chrome());
        car.Add(Rod((0, 0.3, 2.02), (0.32, 0.3, 2.02), 0.025, 6).Chrome(), Rod((0, 0.41, -1.3), (0.6, 0.41, -1.3), 0.06).Black());

        car.RoundTailLamp((0.35, 0.5, -2.085), 0.055);
        car.Add(Tube(0.02, 6, (0.3, 0.3, -1.9), (0.3, 0.27, -2.17), (0.3, 0.42, -2.19)).Smooth(70).Chrome());
        car.Exhaust((0.43, 0.27, -2.12), 0.045);
        // The remainder picks one of two columns and the whole-number division one of five rows:
        // louvre 7 lands at X 0.25, Z -1.675. Dividing as a fraction would stagger the columns.
        car.AddNear(Enumerable.Range(0, 10).Select(louvre =>
            car.OnTop(Rectangle(0.11, 0.018).At(0.09 + louvre % 2 * 0.16, -1.9 + louvre / 2 * 0.075)).Hollow()));
        car.Add(car.Roof.Facing((0, 1, 0), 25).Patch(Region.FromAbove(Between(-0.3, -0.92, 0.3, -0.05).Rounded(0.08))).Black());

        AddFlames(car);
        car.Doors(sill: 0.32, handleY: 0.88, Silver, -0.8, 0.14);
        car.Mirror((0.62, 1.1, 0.08), Silver, width: 0.09, height: 0.09);
    }

    private static void AddEngine(Coachwork car)
    {
        var bank = Box(0.2, 0.26, 0.72).Paint(Gunmetal) + Box(0.17, 0.09, 0.68, bevel: 0.025).At(0, 0.17, 0).Chrome();
        // Leans 40 degrees outwards, so with its mirror image it forms a V of 80 degrees.
        car.Add(bank.TurnZ(-40).At(0.16, 0.66, 1.03));
        car.AddSingle(Box(0.34, 0.4, 0.95).At(0, 0.5, 1.0).Paint(DeepRed).Gloss(0.5));
        car.AddSingle(Box(0.26, 0.2, 0.5, bevel: 0.05).At(0, 0.87, 1.03).Chrome());
        car.AddSingle(Box(0.13, 0.46, 0.04, 0.015).At(0, 0.72, 1.36).Black());
        var scoop = Between(-0.16, 1.0, 0.16, 1.13).Rounded(0.06);
        car.AddSingle(Loft(scoop.Inset(0.035).AtDepth(0.8), scoop.AtDepth(1.05), scoop.AtDepth(1.27)).Smooth(50).Chrome());
        car.AddSingle(Box(0.16, 0.08, 0.26).At(0, 0.99, 1.03).Paint(Gold).Gloss());
        // Three discs close to the scoop's front end at Z 1.27, at 1.065, the middle of its height
        // from 1.0 to 1.13.
        car.AddSingle(Cylinder(0.04, 0.01, 8).TurnX(90).At(-0.095, 1.065, 1.27).Repeat(3, (0.095, 0, 0)).Paint(Red));
        var header = Tube(0.03, 6, (0.26, 0.62, 0.8), (0.44, 0.6, 0.76), (0.58, 0.48, 0.62), (0.63, 0.33, 0.42));
        var sidePipe = Tube(0.055, 8, (0.62, 0.32, 1.0), (0.65, 0.3, 0.3), (0.66, 0.3, -0.6), (0.74, 0.3, -0.78));
        // The four headers end at Z 0.42, 0.59, 0.76 and 0.93, all within the side pipe's straight
        // run from 1.0 to 0.3.
        car.Add((header.Repeat(4, (0, 0, 0.17)) + sidePipe).Smooth(70).Chrome());
    }

    private static void AddFlames(Coachwork car)
    {
        (double Y, double Reach)[] tongues = [(0.44, -0.35), (0.55, -0.75), (0.66, -0.5), (0.77, -0.85)];
        // One outline serves the four tongues, with its tip pulled back to Reach. The colour blend
        // follows Z: the first colour down to 0.45, an even mix at -0.05 and the second colour
        // from -0.55 back.
        car.Add(tongues.Select(tongue => car
            .OnSide(Of((0.5, -0.07), (0.5, 0.04), (tongue.Reach, 0.05), (-0.05, -0.045)).At(0, tongue.Y), 2)
            .Paint(point => Colour.Lerp(Colour.Hex(0xFFE14A), Colour.Hex(0xFF4A12), Math.Clamp(0.45f - point.Z, 0, 1)))
            .Gloss()));
    }
}
