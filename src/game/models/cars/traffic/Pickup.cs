/*
 * Describes a pickup with a short cabin and an open bed with a load. The body is closed on top, so
 * the lambda lays the bed above it: first the floor, then the raised edges, then the crate and the
 * drum. Those heights depend on the body's top at 1.04.
 */
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>A pickup with crates and a drum on its bed.</summary>
internal static class Pickup
{
    /// <summary>
    /// Read only when the fittings run, so its order relative to Design does not matter.
    /// </summary>
    private static readonly Colour Timber = Colour.Hex(0xB98A52);

    public static CarDesign Design { get; } = new()
    {
        Name = "Pickup",
        Plate = Everyday.PlateAt(0.52, -2.32),
        Body = new(
            new(-2.27, 0.81, 0.42, 1.04, 1.04),
            new(-1.35, 0.82, 0.3, 1.04, 1.04),
            new(1.20, 0.82, 0.3, 1.03, 1.08),
            new(2.25, 0.79, 0.38, 0.96, 1.0))
        { Nose = new(Bow: 0.06), Corner = 0.04 },
        Cabin = new(
            new(-0.42, 0.75, 1.03, 1.03, 1.04),
            new(-0.32, 0.76, 1.04, 1.58, 1.62),
            new(0.60, 0.76, 1.04, 1.58, 1.62),
            new(1.08, 0.74, 1.02, 1.02, 1.05))
        {
            Lean = 0.2,
            RoofFront = 0.64,
            RearWindow = (-0.395, -0.335),
            SideGlassEnd = (-0.2, -0.16),
        },
        Front = new(1.5, 0.35, Outside: 0.84, Width: 0.23),
        Rear = new(-1.32, 0.35, Outside: 0.84, Width: 0.23),
        Wheels = WheelStyle.Steel with { Rim = 0.56 },
        Fittings = car =>
        {
            car.PlainFace(0.7, 0.89, outerX: 0.72);
            // These take the place of PlainBumpers, which would make them black.
            car.Add(car.Band(1.95, 0.4, 0.58).Chrome(), car.Band(-1.95, 0.44, 0.6).Chrome());
            car.FlushTailLamp(Between(0.63, 0.68, 0.76, 0.98));
            // The floor lies 0.02 above the body's top, so the closed body does not show through.
            car.Add(Floor(0.72, 1.7).At(0.36, 1.06, -1.33).Black());
            car.Painted(Block(0.08, 0.1, 1.8).At(0.75, 1.03, -1.34), Block(0.72, 0.1, 0.07).At(0.36, 1.03, -2.205));
            // Crate and drum stand off centre and are added once, since mirroring would double the
            // load. Both start at 1.05, just under the floor at 1.06, so they do not seem to
            // float. The turned crate reaches back to about -1.44 and the drum begins at -1.51.
            car.AddSingle(Block(0.62, 0.4, 0.7).TurnY(8).At(-0.3, 1.05, -1.05).Paint(Timber).Shade(0.6));
            car.AddSingle(Cylinder(0.24, 0.42, car.Sides).Smooth(60)
                .At(0.36, 1.05, -1.75).Paint(Colour.Hex(0x2668B0)).Gloss(0.5));
            car.Doors(sill: 0.4, handleY: 0.92, Plastic, -0.25, 0.92);
            car.Mirror((0.87, 1.15, 0.75), Plastic, height: 0.13);
        },
    };
}
