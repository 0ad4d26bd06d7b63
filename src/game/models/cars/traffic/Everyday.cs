using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Cars.CarColours;
using static Korvell.Platform.Modelling.Outline;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>What the plain vehicles of the traffic have in common.</summary>
internal static class Everyday
{
    public static PlatePose PlateAt(double y, double z) => new(new(0, (float)y, (float)z), 0, 0.002f, new(200, 50));

    /// <summary>Square headlamps with a grille between them, at the given heights.</summary>
    public static void PlainFace(this Coachwork car, double low, double high, double outerX = 0.7)
    {
        car.Grille(Between(0, low, outerX - 0.32, high), bars: 1, Silver);
        car.FlushHeadLamp(Between(outerX - 0.27, low, outerX, high));
    }

    /// <summary>Black bumpers that wrap around both ends as far as <paramref name="reach"/> from the middle.</summary>
    public static void PlainBumpers(this Coachwork car, double reach, double low, double high) =>
        car.Add(car.Band(reach, low, high).Black(), car.Band(-reach, low + 0.03, high + 0.03).Black());

    /// <summary>A lamp that is a box of its own, for a tail with no bodywork to carry it.</summary>
    public static void BoxTailLamp(this Coachwork car, Point3 at, double width, double height) =>
        car.TailLamp(Panel(width, height).At(at).Lens(Red));
}
