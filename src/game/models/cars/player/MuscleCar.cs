/*
 * Describes one car as data and a fitting routine. Design gives the body and cabin stations from
 * tail to nose and passes Fit along as its Fittings. Fit adds lamps, bumpers and spoilers to a
 * Coachwork, then builds the bonnet scoop from two ScoopSection outlines and runs the stripes over
 * skin, roof and scoop together. The scoop and spoilers use fixed heights, so they depend on the
 * body's stations staying where they are.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 4: a long bonnet with a scoop, a fastback roof, twin stripes and fat rear tyres.</summary>
internal static class MuscleCar
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Muscle car",
        Origin = new(0.2f, 0.56f, 0),
        Plate = new(new(-0.2f, -0.0978f, -2.0441f), 0, 0.0022f, new(115, 40)),
        Body = new(
            new(-2.04, 0.77, 0.38, 0.90, 0.92),
            new(-1.20, 0.85, 0.22, 0.95, 0.95),
            new(-0.35, 0.79, 0.18, 0.86, 0.89),
            new(1.20, 0.82, 0.18, 0.85, 0.89),
            new(2.03, 0.78, 0.30, 0.76, 0.80))
        {
            Nose = new(Bow: 0.08, Tip: 0.76, Below: 0.3),
            Tail = new(Bow: 0.03, Tip: 0.88, Below: 0.1),
            Corner = 0.06,
            Lean = 0.06,
            Softness = 0.3,
            Bevel = 0.025,
        },
        Cabin = new(
            new(-1.82, 0.62, 0.90, 0.90, 0.92),
            new(-0.75, 0.70, 0.89, 1.24, 1.28),
            new(-0.05, 0.70, 0.87, 1.24, 1.28),
            new(0.60, 0.69, 0.85, 0.85, 0.88))
        {
            Nose = new(Bow: 0.14),
            Lean = 0.36,
            Softness = 0.16,
            RoofFront = 0.03,
            RearWindow = (-1.55, -0.88),
            SideGlassEnd = (-1.02, -0.62),
            Upholstery = Ivory,
            Frames = Silver,
        },
        Front = new(1.3, 0.315, Outside: 0.82, Width: 0.22),
        Rear = new(-1.17, 0.345, Outside: 0.87, Width: 0.3),
        Wheels = new(Gunmetal, Rim: 0.64, Spokes: 5, SpokeWidth: 0.22) { Dish = 0.045 },
        Flare = 0.03,
        Boot = (-1.6, 0.98, 0.85),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        var mouth = Between(-0.71, 0.53, 0.71, 0.73).Rounded(0.05);
        car.Grille(mouth, bars: 3, Gunmetal);
        car.RoundHeadLamp(car.NoseAt(0.6, 0.635), 0.075);
        car.RoundHeadLamp(car.NoseAt(0.24, 0.635), 0.05);
        car.ChromeBumper(1.72, 0.47, 0.06);
        // The strip is 0.68 wide about its own middle, so moving it by half of that makes it run
        // from the centre line to 0.68.
        car.Add(ExtrudeAcross(Of((1.7, 0.32), (1.84, 0.32), (1.95, 0.2), (1.9, 0.2)), 0.68).At(0.34, 0, 0).Black());
        car.Add(car.OnNose(Between(0, 0.33, 0.45, 0.41)).Hollow());

        car.Add(car.OnTail(Between(-0.72, 0.65, 0.72, 0.85).Rounded(0.04)).Black());
        // Both lamps sit at 0.75, the middle of the black panel from 0.65 to 0.85.
        car.RoundTailLamp(car.TailAt(0.6, 0.75), 0.062);
        car.RoundTailLamp(car.TailAt(0.42, 0.75), 0.062);
        car.ChromeBumper(-1.72, 0.585, 0.065);
        car.Exhaust((0.5, 0.35, -2.06), 0.05);
        car.Painted(ExtrudeAcross(Of((-2.07, 1.0), (-2.0, 0.89), (-1.8, 0.9)), 0.68).At(0.34, 0, 0));
        car.Badge("GROWL", 0, 0.75);

        // Covers the right stripe; its mirror image makes the second, with a gap of 0.08 between
        // them.
        var stripe = Region.Everywhere.RightOf(0.04).LeftOf(0.24);
        // The rear section's top at 0.88 lies just under the bonnet's middle at about 0.89, so the
        // scoop rises out of the skin towards its front at 0.96.
        var scoop = Loft(ScoopSection(0.27, 0.88).AtDepth(0.68), ScoopSection(0.29, 0.96).AtDepth(1.35));
        // Gathers the upward faces of three shapes so that one patch gives an unbroken stripe. The
        // patch is lifted by 0.003 to stay clear of the paint beneath.
        var striped = car.Skin.Facing((0, 1, 0), 60) + car.Roof + scoop.Facing((0, 1, 0), 30);
        car.Painted(scoop.Inside(Region.Everywhere.RightOf(0)));
        car.Add(striped.Patch(stripe, 0.003).Paint(Ivory).Gloss(), Box((0, 0.89, 1.34), (0.23, 0.945, 1.355)).Hollow());
        // The gills start at Z -0.76, -0.69 and -0.62, between the rear tyre's front at -0.825 and
        // the door line at -0.5.
        car.AddNear(Enumerable.Range(0, 3).Select(gill =>
            car.OnSide(Of((0, 0.48), (0.035, 0.48), (0.075, 0.68), (0.04, 0.68)).At(-0.76 + gill * 0.07, 0)).Hollow()));
        car.AddNear(car.OnSide(Between(-0.8, 0.27, 0.95, 0.32), 2).Paint(Ivory).Gloss());
        car.Doors(sill: 0.25, handleY: 0.76, Silver, -0.5, 0.52);
        car.Lid(0.6, 0.64, 1.93);
        car.Mirror((0.82, 0.94, 0.22), width: 0.12, height: 0.075);
    }

    /// <summary>
    /// The foot stays at 0.82, below the bonnet, so top must be higher than that. A half width of
    /// 0.29 gives 0.33 at the foot and 0.25 at the top.
    /// </summary>
    private static Outline ScoopSection(double halfWidth, double top) =>
        Symmetric((halfWidth + 0.04, 0.82), (halfWidth - 0.04, top));
}
