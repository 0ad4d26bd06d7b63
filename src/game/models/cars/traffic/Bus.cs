/*
 * Describes a town bus for the traffic. Design gives a nearly constant body and roof section and
 * passes its fittings as a lambda, which runs only when the delegate is invoked. The lambda starts
 * with the shared face and bumpers from Everyday, then adds the stripe, vents, roof unit, signs
 * and mirrors.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A short town bus.</summary>
internal static class Bus
{
    /// <summary>
    /// The two middle cabin rows keep the roof at one height, while the end rows are only 0.11 and
    /// 0.23 away, which makes the front and back almost upright. RearWindow must fit into the short
    /// slope from -3.49 to -3.38.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Bus",
        Plate = Everyday.PlateAt(0.68, -3.51),
        Body = new(
            new(-3.5, 0.86, 0.36, 1.32, 1.33),
            new(-2.2, 0.88, 0.28, 1.32, 1.33),
            new(2.4, 0.88, 0.28, 1.32, 1.33),
            new(3.5, 0.86, 0.3, 1.3, 1.31))
        { Nose = new(Bow: 0.06), Corner = 0.02, Bevel = 0.02 },
        Cabin = new(
            new(-3.49, 0.85, 1.31, 1.31, 1.32),
            new(-3.38, 0.86, 1.32, 2.42, 2.5),
            new(3.22, 0.86, 1.32, 2.42, 2.5),
            new(3.45, 0.85, 1.29, 1.29, 1.3))
        {
            Lean = 0.04,
            Corner = 0.16,
            RoofFront = 3.28,
            RearWindow = (-3.46, -3.41),
            SideGlassEnd = (-3.15, -3.12),
            Pillars = [-2.1, -1.05, 0, 1.05, 2.1],
        },
        Front = new(2.2, 0.4, Outside: 0.88, Width: 0.25),
        Rear = new(-1.9, 0.4, Outside: 0.88, Width: 0.3),
        Wheels = WheelStyle.Steel with { Rim = 0.58 },
        Fittings = car =>
        {
            // With outerX at 0.78 the grille reaches 0.46 and the lamp runs from 0.51 to 0.78.
            car.PlainFace(0.66, 0.82, outerX: 0.78);
            car.PlainBumpers(3.2, 0.32, 0.52);
            car.FlushTailLamp(Between(0.64, 0.68, 0.8, 1.08));
            car.Add(car.Skin.Patch(Region.Everywhere.Above(1.12).Below(1.26), 0.015).Paint(Ivory));
            car.AddNear(car.OnTail(Between(0, 0.82, 0.5, 0.85)).Repeat(3, (0, 0.08, 0)).Hollow());
            // The unit starts at 2.47, below the 2.5 of the roof's middle, so no gap shows under
            // it.
            car.AddSingle(Block(1.1, 0.18, 2.2).Taper(0.85, 0.92).At(0, 2.47, -0.8).Paint(Ivory));
            car.AddSingle(Box(1.1, 0.17, 0.1).At(0, 2.3, 3.24).Lens(Amber), Panel(0.36, 0.16).At(0, 2.3, -3.42).Lens(Amber));
            car.Mirror((0.95, 1.85, 3.25), Plastic, width: 0.1, height: 0.26);
        },
    };
}
