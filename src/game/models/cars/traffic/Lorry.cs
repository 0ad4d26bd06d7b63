/*
 * Describes a lorry whose Body and Cabin cover only the cab. Fit builds everything behind it from
 * plain shapes: the cargo box, its door, the underframe, the tank and the lamps. The rear parts
 * are placed relative to Tail, which keeps them in step with the plate.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A flat-fronted lorry with a box body and a roller door.</summary>
internal static class Lorry
{
    /// <summary>
    /// Moving this value moves the back of the box but not the side panel or the lettering, which
    /// are centred on -0.86 for a box from -2.9 to 1.18.
    /// </summary>
    private const double Tail = -2.9;

    public static CarDesign Design { get; } = new()
    {
        Name = "Lorry",
        Plate = Everyday.PlateAt(0.68, Tail - 0.02),
        Body = new(new(1.25, 0.85, 0.4, 1.36, 1.37), new(2.0, 0.85, 0.36, 1.36, 1.37), new(2.9, 0.83, 0.36, 1.34, 1.36))
        {
            Nose = new(Bow: 0.07),
            Corner = 0.03,
        },
        Cabin = new(
            new(1.27, 0.82, 1.35, 1.35, 1.36),
            new(1.30, 0.82, 1.36, 2.12, 2.17),
            new(2.60, 0.82, 1.35, 2.1, 2.15),
            new(2.84, 0.80, 1.33, 1.33, 1.34))
        {
            Lean = 0.08,
            RoofFront = 2.63,
            SideGlassEnd = (1.75, 1.75),
        },
        Front = new(2.0, 0.4, Outside: 0.86, Width: 0.25),
        Rear = new(-1.6, 0.4, Outside: 0.86, Width: 0.36),
        Wheels = WheelStyle.Steel with { Rim = 0.55 },
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        car.Grille(Between(0, 0.86, 0.6, 1.2), bars: 3, Silver);
        car.FlushHeadLamp(Between(0.48, 0.64, 0.76, 0.79));
        car.Add(car.Band(2.5, 0.36, 0.58).Black());
        car.Mirror((0.93, 1.65, 2.5), Plastic, width: 0.11, height: 0.26);
        // The deflector covers x 0 to 0.7 and meets its mirror image at 0. The inner face and the
        // underside on the roof are left out because they are hidden.
        car.Painted(ExtrudeAcross(Of((1.3, 2.15), (1.3, 2.6), (2.45, 2.14)), 0.7)
            .At(0.35, 0, 0).Omit((-1, 0, 0)).Omit((0, -1, 0)));

        car.AddSingle(Box((-0.88, 0.92, Tail), (0.88, 2.68, 1.18)).Paint(Ivory).Shade(0.8));
        car.Painted(Panel(4.08, 0.42).TurnY(-90).At(0.895, 1.35, -0.86));
        car.AddSingle(Panel(1.54, 1.52).At(0, 1.78, Tail - 0.015).Paint(Silver).Shade(0.75));
        // Slats stand 0.01 behind the door panel, which itself stands 0.015 behind the box, so
        // that the layers do not share a plane.
        car.AddNear(Panel(0.77, 0.02).At(0.385, 1.2, Tail - 0.025).Repeat(6, (0, 0.22, 0)).Paint(Gunmetal));
        car.AddSingle(Box((-0.85, 0.52, Tail), (0.85, 0.92, Tail + 0.75)).Omit((0, 1, 0)).Black());
        car.AddNear(Panel(0.14, 0.09).At(0.07, 0.86, Tail - 0.01).Repeat(3, (0.28, 0, 0)).Paint(Amber));
        car.AddNear(Cylinder(0.2, 1.0, 6).Smooth(70).TurnX(90).At(0.62, 0.62, -0.2).Chrome());
        // The body ends at 1.25, so there is no tail skin here to take a flush lamp.
        car.BoxTailLamp((0.64, 0.68, Tail - 0.015), 0.34, 0.15);
        if (car.IsNear)
        {
            // A mirrored name would read backwards, so the second side is a turned copy. The half
            // turn takes (0.89, 2.1, -0.86) to (-0.89, 2.1, 0.86), and the shift of -1.72 brings
            // it back to -0.86.
            var name = Lettering.Text("FRESH", 0.5, italic: true).TurnY(-90).At(0.89, 2.1, -0.86).Paint(Colour.Hex(0x2E8B4F));
            car.AddSingle(name, name.TurnY(180).At(0, 0, -1.72));
        }
    }
}
