using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Cars;

/// <summary>
/// The look of a tyre and its rim. <paramref name="Rim"/> and the other measures are shares of the tyre's radius.
/// </summary>
internal sealed record WheelStyle(Colour Colour, double Rim, int Spokes, double SpokeWidth)
{
    private static readonly Colour CalliperRed = Colour.Hex(0xE0261C);

    /// <summary>A pressed-steel wheel with a small cap, as most traffic has.</summary>
    public static WheelStyle Steel { get; } = new(CarColours.Silver, Rim: 0.62, Spokes: 5, SpokeWidth: 0.3) { Cap = 0.3 };

    public double Cap { get; init; } = 0.16;

    /// <summary>How far the middle of the rim lies behind its lip, in metres.</summary>
    public double Dish { get; init; } = 0.02;

    /// <summary>When set, each spoke is a pair that spreads by this many degrees.</summary>
    public double Fork { get; init; }

    public bool Whitewall { get; init; }

    /// <summary>The radius of the hollow behind the spokes.</summary>
    private double Barrel => Rim - 0.06;

    /// <summary>How far the brake disc lies behind the tyre's wall, in metres.</summary>
    private double Depth => Dish + 0.035;

    /// <summary>The right wheel of an axle, centred on the origin.</summary>
    public Shape Build(Axle axle, Detail detail)
    {
        // Drawn lying down with a radius of 1 and its outer wall at y = 0.
        var wheel = detail switch
        {
            Detail.Showroom => Tyre(axle.Width) + SpokedRim(),
            Detail.Near => Plain(axle.Width, 12) + PaintedSpokes(),
            Detail.Middle => Plain(axle.Width, 6),
            _ => Panel(2, axle.Width).At(0, -axle.Width / 2, 0).TwoSided().Paint(CarColours.Rubber),
        };
        return Upright(wheel, axle);
    }

    /// <summary>The brake calliper of an axle's right wheel, which shows between the spokes.</summary>
    public Shape Calliper(Axle axle)
    {
        var pad = Box(Barrel * 0.34, 0.016, Barrel * 0.36, 0.004).At(0, 0.012 - Depth, -Barrel * 0.78);
        return Upright(Merge(pad.TurnY(-20), pad, pad.TurnY(20)).Paint(CalliperRed).Gloss(0.5), axle);
    }

    private static Shape Upright(Shape lying, Axle axle) =>
        lying.Scale(axle.Radius, 1, axle.Radius).At(0, axle.Width / 2, 0).TurnZ(-90);

    private static Shape Disc(double radius, int sides, double y) => Fill(Outline.Circle(radius, sides)).TurnX(90).At(0, y, 0);

    private Shape Plain(double width, int sides) =>
        Cylinder(sides < 12 ? 1.1 : 1.02, width, sides).At(0, -width, 0).Omit((0, -1, 0)).Smooth(70).Paint(CarColours.Rubber)
        + Disc(Rim, sides, 0.008).Paint(Colour).Gloss(0.5);

    private Shape PaintedSpokes() =>
        Polygon((0, 0.014, Cap), (-0.12, 0.014, Rim * 0.85), (0.12, 0.014, Rim * 0.85)).Around(Math.Min(Spokes, 6)).Hollow();

    private Shape Tyre(double width)
    {
        double wall = (1 + Rim) / 2;
        var tyre =
            Lathe(20, (0, -width), (0.93, -width), (1, 0.03 - width), (1, -0.035), (0.94, -0.005), (wall, 0.006), (Rim, -0.006));
        var groove = Lathe(20, (1.008, -0.009), (1.008, 0.009)).At(0, -width * 0.68, 0).Repeat(2, (0, width * 0.36, 0)).Hollow();
        return groove + tyre.Smooth(50).PaintFaces((centre, normal) =>
            Whitewall && normal.Y > 0 && double.Hypot(centre.X, centre.Z) < wall ? CarColours.Ivory : CarColours.Rubber);
    }

    private Shape SpokedRim()
    {
        double barrel = Barrel;
        double depth = -Depth;
        var lip = Sheet(2, 20, (u, v) => LipPoint(u, v * Math.Tau)).Inverted();
        var spoke =
            Sleeve([SpokeSection(Cap * 0.5, -Dish, 1), SpokeSection(barrel + 0.02, -Dish * 0.3 - 0.004, 0.75)], closed: false);
        var spokes = (Fork > 0 ? spoke.TurnY(Fork / 2).MirrorX() : spoke).Around(Spokes);
        var cap = Lathe(10, (Cap, depth), (Cap, 0.004 - Dish), (Cap * 0.6, Cap * 0.07 - Dish), (0, Cap * 0.09 - Dish));
        var brake = Disc(barrel + 0.01, 20, depth).Hollow() + Disc(barrel * 0.78, 12, depth + 0.004).Paint(CarColours.Gunmetal);
        return (lip.Smooth(30) + cap.Smooth(60)).Chrome() + spokes.Paint(Colour).Gloss(0.7) + brake;

        Point3 LipPoint(double inwards, double angle)
        {
            var (radius, y) = inwards switch { 0 => (Rim + 0.02, -0.008), 1 => (barrel, depth), _ => (Rim - 0.03, 0.008) };
            return (radius * Math.Cos(angle), y, radius * Math.Sin(angle));
        }

        Vector3[] SpokeSection(double radius, double y, double taper)
        {
            double half = SpokeWidth / 2 * taper;
            Point3[] points = [(-half, depth, radius), (-half * 0.7, y, radius), (half * 0.7, y, radius), (half, depth, radius)];
            return [.. points.Select(point => point.Vector)];
        }
    }
}
