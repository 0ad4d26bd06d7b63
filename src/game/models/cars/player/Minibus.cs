/*
 * Describes one car as data and a fitting routine. Design stacks a tall cabin on a body that meets
 * it at Waist, and passes Fit along as its Fittings. Fit lays out the two-tone paint, lamps, spare
 * wheel and doors on a Coachwork, then has AddRack build the roof rack and its boards. Parts given
 * for the right side go through Add, and those that stand once, such as the spare wheel and the
 * boards, through AddSingle.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 5: a tall two-tone camper with a flat nose, a spare wheel and surfboards on its rack.</summary>
internal static class Minibus
{
    /// <summary>
    /// The body's edge and the cabin's floor share this height, which keeps them joined. The body
    /// tops at 1.23 and the cabin ends at 1.2 are typed separately and do not follow it.
    /// </summary>
    private const double Waist = 1.22;

    public static CarDesign Design { get; } = new()
    {
        Name = "Minibus",
        Origin = new(0, 0.27f, 0),
        Plate = new(new(-0.3889f, 0.3353f, -2.195f), 0, 0.0022f, new(250, 75)),
        Body = new(
            new(-2.17, 0.80, 0.34, Waist, 1.23),
            new(-1.60, 0.84, 0.26, Waist, 1.23),
            new(1.55, 0.84, 0.26, Waist, 1.23),
            new(2.12, 0.78, 0.32, Waist, 1.23))
        {
            Nose = new(Bow: 0.14, Tip: 0.85, Above: 0.08, Below: 0.06),
            Tail = new(Bow: 0.04),
            Corner = 0.03,
            Softness = 0.3,
            Bevel = 0.03,
        },
        Cabin = new(
            new(-2.13, 0.77, 1.2, 1.2, 1.21),
            new(-2.00, 0.79, Waist, 1.84, 1.88),
            new(-1.60, 0.81, Waist, 1.91, 2.0),
            new(1.40, 0.81, Waist, 1.91, 2.0),
            new(1.82, 0.78, Waist, 1.84, 1.89),
            new(2.06, 0.75, 1.2, 1.2, 1.21))
        {
            Nose = new(Bow: 0.14),
            Tail = new(Bow: 0.04),
            Lean = 0.12,
            Corner = 0.15,
            RoofFront = 1.85,
            RearWindow = (-2.1, -2.025),
            SideGlassEnd = (-1.8, -1.74),
            SeatRows = 3,
            Pillars = [-1.1, -0.42, 0.26, 0.94],
            Frames = Silver,
        },
        Front = new(1.28, 0.32, Outside: 0.83),
        Rear = new(-1.25, 0.32, Outside: 0.83),
        Wheels = new(Ivory, Rim: 0.6, Spokes: 6, SpokeWidth: 0.42) { Cap = 0.36, Dish = 0.01, Whitewall = true },
        Boot = (-1.85, 1.95, 1.19),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        car.TwoTone(1.12, Ivory);
        // The chrome strip from 1.1 to 1.135 covers the paint's dividing line at 1.12, so the two
        // heights belong together.
        car.Add(car.Skin.Emboss(Region.Everywhere.Above(1.1).Below(1.135), 0.012).Chrome());

        car.Grille(Between(-0.4, 0.7, 0.4, 0.96).Rounded(0.08), bars: 4, Silver);
        car.RoundHeadLamp(car.NoseAt(0.58, 0.83) + new Vector3(0, 0, 0.02f), 0.105);
        car.Add(car.OnNose(Between(0.5, 1.0, 0.68, 1.055).Rounded(0.02)).Lens(Amber));
        car.ChromeBumper(1.72, 0.44, 0.12);

        car.FlushTailLamp(Between(0.63, 0.76, 0.74, 0.95).Rounded(0.04));
        car.TailLamp(car.OnTail(Between(0.63, 0.97, 0.74, 1.05).Rounded(0.03), 3).Lens(Amber));
        car.ChromeBumper(-1.8, 0.42, 0.11);
        car.Exhaust((0.55, 0.29, -2.2), 0.032, paired: false);
        var cover = Lathe(car.Sides + 4, (0.27, 0), (0.27, 0.1), (0.23, 0.14), (0, 0.15)).Smooth(50).Paint(Ivory).Gloss(0.5);
        // The star lies at 0.156, just clear of the cover's 0.15, so the faces do not coincide.
        // Cover and star are built facing up, then turned to face backwards.
        car.AddSingle((cover + Fill(Star(0.15, 0.08, 8)).TurnX(90).At(0, 0.156, 0).Paint(Amber))
            .TurnX(-90).At(0.27, 0.82, -2.15));
        car.Badge("Seaside", -0.33, 0.95);

        car.AddNear(car.OnSide(Between(-1.95, 0.88, -1.6, 0.9)).Repeat(4, (0, 0.045, 0)).Hollow());
        car.Doors(sill: 0.34, handleY: 1.02, Silver, -0.42, 0.8, 1.74);
        car.Mirror((0.92, 1.38, 1.62), Silver, width: 0.11, height: 0.17);
        AddRack(car);
    }

    private static void AddRack(Coachwork car)
    {
        // Half a hoop, ending on the centre line where its mirror image meets it.
        var hoop = Tube(0.016, 4, (0.66, 1.88, 0), (0.62, 2.05, 0), (0, 2.05, 0));
        // The hoops stand at Z -1.45, -0.65 and 0.15, and the rail reaches 0.15 past the outer
        // two.
        car.Add((hoop.At(0, 0, -1.45).Repeat(3, (0, 0, 0.8)) + Rod((0.62, 2.05, -1.6), (0.62, 2.05, 0.3), 0.016)).Chrome());
        var board = ExtrudeUp(Symmetric((0.12, -1.1), (0.22, -0.6), (0.24, 0.1), (0.16, 0.8), (0, 1.2)), 0.05, 0.018).Smooth(50);
        // The fin's foot at 0.04 sinks into the board, which is 0.05 thick, so no gap shows.
        var fin = ExtrudeAcross(Of((-1.02, 0.04), (-1.05, 0.2), (-0.82, 0.04)), 0.015);
        var stripe = board.Facing((0, 1, 0), 30).Patch(Region.Everywhere.RightOf(-0.04).LeftOf(0.04), 0.003).Paint(Ivory);
        // A height of 2.07 rests the board just over the rack, whose tubes reach 2.05 + 0.016 =
        // 2.066.
        car.AddSingle(((board + fin).Paint(Amber) + stripe).Gloss(0.6).At(0.28, 2.07, -0.62));
        // Scaling comes before the move, so it shortens the board from 2.3 to 2.07 without
        // shifting its place.
        car.AddSingle(((board + fin).Paint(Colour.Hex(0x19B5B0)) + stripe).Gloss(0.6).Scale(1, 1, 0.9).At(-0.28, 2.07, -0.7));
    }
}
