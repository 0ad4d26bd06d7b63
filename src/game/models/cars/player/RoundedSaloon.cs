/*
 * Describes one car as data and a fitting routine. Design gives the body and cabin stations from
 * tail to nose and passes Fit along as its Fittings. Fit adds the grille, lamps, fins and trim to
 * a Coachwork, with Pod shaping the wings behind the headlamps. Parts placed through NoseAt and
 * TopAt follow the body, while the pods, fins and tail lamps have fixed coordinates that must be
 * kept in step with each other and with the stations.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>Car 1: a long, soft cruiser on whitewall tyres, with a toothed grille and small fins.</summary>
internal static class RoundedSaloon
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Rounded saloon",
        Origin = new(0, 0.95f, 0),
        Plate = new(new(0, -0.175f, -2.158f), 22.806f, 0.0022f, new(240, 60)),
        Body = new(
            new(-2.22, 0.72, 0.38, 0.86, 0.90),
            new(-1.55, 0.82, 0.25, 0.95, 1.03),
            new(-0.60, 0.81, 0.21, 0.97, 1.01),
            new(0.85, 0.81, 0.21, 0.97, 1.04),
            new(1.70, 0.82, 0.26, 0.93, 1.01),
            new(2.32, 0.76, 0.34, 0.85, 0.88))
        {
            Nose = new(Bow: 0.14, Tip: 0.62, Above: 0.2, Below: 0.3),
            Tail = new(Bow: 0.1, Tip: 0.56, Above: 0.42, Below: 0.3),
            Corner = 0.15,
            Softness = 0.35,
            Bevel = 0.06,
        },
        Cabin = new(
            new(-1.58, 0.66, 0.95, 0.95, 1.0),
            new(-0.95, 0.71, 0.98, 1.42, 1.51),
            new(0.38, 0.71, 0.98, 1.44, 1.53),
            new(0.96, 0.68, 0.97, 0.97, 1.02))
        {
            Nose = new(Bow: 0.2),
            Tail = new(Bow: 0.16),
            Lean = 0.22,
            Corner = 0.09,
            Softness = 0.26,
            RoofFront = 0.47,
            RearWindow = (-1.50, -1.08),
            SideGlassEnd = (-1.18, -0.72),
            SeatRows = 2,
            Upholstery = Ivory,
            Pillars = [-0.2],
            Frames = Silver,
        },
        Front = new(1.48, 0.325, Outside: 0.81),
        Rear = new(-1.2, 0.325, Outside: 0.81),
        Wheels = new(Silver, Rim: 0.56, Spokes: 7, SpokeWidth: 0.3) { Cap = 0.4, Dish = 0.008, Whitewall = true },
        Boot = (-1.6, 1.01, 0.87),
        Fittings = Fit,
    };

    private static void Fit(Coachwork car)
    {
        var mouth = Between(-0.46, 0.53, 0.46, 0.76).Rounded(0.1, 3);
        // A negative inset grows the outline by 0.025, which leaves a chrome rim around the dark
        // mouth on the layer above.
        car.Add(car.OnNose(mouth.Inset(-0.025)).Chrome(), car.OnNose(mouth, 2).Hollow());
        // The teeth run from X 0.04 to 0.368 at steps of 0.082. Starting at about half a step
        // keeps the spacing nearly even across the centre line once mirrored.
        car.AddNear(Enumerable.Range(0, 5)
            .Select(tooth => Box(0.03, 0.21, 0.04).At(car.NoseAt(0.04 + tooth * 0.082, 0.645)).Chrome()));
        car.Painted(Pod(0.125, 0.9).TurnX(-1).At(0.63, 0.815, 2.2));
        // Sits 0.01 in front of the pod's face, and its radius of 0.1 leaves a painted rim of
        // 0.025.
        car.RoundHeadLamp((0.63, 0.815, 2.21), 0.1);
        car.Add(Sphere(0.04, 6).At(car.NoseAt(0.63, 0.6)).Lens(Amber));
        car.ChromeBumper(1.92, 0.45, 0.12);
        car.AddFine(car.OnTop(Between(0, 1.05, 0.012, 2.2)).Chrome());
        car.AddSingle(ExtrudeAcross(Of((0, 0), (0.2, 0), (0.24, 0.07), (0.12, 0.05)), 0.02).At(car.TopAt(0.001, 1.93)).Chrome());

        // The outline is drawn in Z and height. Its front point at -1.0, 0.9 lies below the body's
        // edge there, so the fin grows out of the wing without a step.
        car.Painted(ExtrudeAcross(Of((-2.13, 0.6), (-2.17, 0.99), (-1.9, 1.0), (-1.0, 0.9), (-1.5, 0.72)), 0.17, 0.05)
            .Smooth(50).At(0.68, 0, 0));
        // The fin's rear edge slopes from -2.13 at the foot to -2.17 at the top. It is at about
        // -2.160 behind this lamp and -2.144 behind the lower one, so both stand about 0.005 proud
        // of it.
        car.RoundTailLamp((0.68, 0.89, -2.165), 0.056);
        car.RoundTailLamp((0.68, 0.74, -2.15), 0.056);
        car.ChromeBumper(-1.8, 0.5, 0.12);
        car.Exhaust((0.48, 0.36, -2.2), 0.035);
        car.Badge("Belvane", 0, 0.63);

        // The ivory flash narrows from 0.1 at the tail to 0.015 at Z 0.6, where the chrome strip
        // takes over at nearly the same height.
        car.AddNear(car.OnSide(Of((-2.0, 0.74), (-2.0, 0.84), (0.6, 0.8), (0.6, 0.785)), 2).Paint(Ivory).Gloss());
        car.AddFine(car.OnSide(Between(0.6, 0.782, 2.0, 0.802), 2).Chrome());
        car.AddFine(car.OnSide(Between(-0.85, 0.23, 1.1, 0.275)).Chrome());
        // The middle shut line repeats the cabin's pillar at -0.2, so move both together.
        car.Doors(sill: 0.3, handleY: 0.86, Silver, -0.95, -0.2, 0.8);
        car.Mirror((0.82, 1.05, 0.6), Silver, width: 0.1, height: 0.09);
    }

    /// <summary>The swelling of a wing behind its headlamp.</summary>
    private static Shape Pod(double radius, double length) =>
        Lathe(10, (0, -length), (radius, -length * 0.35), (radius, 0), (0, 0)).Smooth(50).TurnX(90);
}
