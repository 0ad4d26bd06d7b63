using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Far views. They stand on an arc ahead of the camera, beyond the last road piece.</summary>
internal static class Horizons
{
    private const double HalfArc = 66;

    /// <summary>A mountain range whose height, from 0 to 1, is given for each bearing in degrees.</summary>
    public static Shape Range(double radius, double height, Colour foot, Colour peak, Func<double, double> heightAt) =>
        Sheet(66, 2, (u, v) =>
        {
            double bearing = double.Lerp(-HalfArc, HalfArc, u);
            double lean = v == 0.5 ? Math.Sin(u * 431) * 0.7 : 0;
            return OnArc(bearing + lean, radius + v * 70 + lean * 18, heightAt(bearing) * height * v - 2);
        }).Fade(foot, peak);

    /// <summary>Rolling heights from 0 to 1 that never quite repeat.</summary>
    public static double Rolling(double bearing, double phase) => 0.52
        + 0.26 * Math.Sin(bearing * 0.11 + phase) + 0.14 * Math.Sin(bearing * 0.29 + phase * 2) + 0.08 * Math.Sin(bearing * 0.83);

    /// <summary>Stands a model on the arc, facing the camera.</summary>
    public static Shape Stand(Shape model, double bearing, double radius) => model.At(0, 0, radius).TurnY(bearing);

    private static Point3 OnArc(double bearing, double radius, double y)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(bearing));
        return (sin * radius, y, cos * radius);
    }
}
