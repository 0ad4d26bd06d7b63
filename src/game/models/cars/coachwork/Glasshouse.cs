using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>
/// The roof, pillars and windows. Its stations' floors lie on the window line, and its ends sink into the body.
/// </summary>
internal sealed record Glasshouse(params Station[] Stations) : Lofting(Stations)
{
    private const double Skirt = 0.08;
    private const double FrameWidth = 0.022;

    /// <summary>The windscreen runs from this z to the front.</summary>
    public required double RoofFront { get; init; }

    /// <summary>The rear window runs between these; with both 0 there is none.</summary>
    public (double From, double To) RearWindow { get; init; }

    /// <summary>The z of the side glass's rear edge, at the window line and at the roof.</summary>
    public required (double Low, double High) SideGlassEnd { get; init; }

    /// <summary>The z of each pillar that divides the side glass.</summary>
    public double[] Pillars { get; init; } = [];

    public Colour Frames { get; init; } = CarColours.Plastic;

    public double RoofHeight => Stations.Max(station => station.Top);

    private double WindowLine => Stations.Min(station => station.Floor);

    public Shape Panels(Detail detail) => SmoothHalf(
        Strip(detail, Back, Front, at => detail switch
        {
            Detail.Showroom => [.. Roof(at, detail, 0), Rail(at), .. Side(at, 0), (at.Width, at.Floor - Skirt)],
            Detail.Far => [.. Roof(at, detail, 0), (at.Width, at.Floor - Skirt)],
            _ => [.. Roof(at, detail, 0), Side(at, 0)[0], (at.Width + Lean * Skirt, at.Floor - Skirt)],
        }),
        50);

    public Shape Windows(Detail detail)
    {
        if (detail < Detail.Near)
        {
            return Panes(detail, 0, 0.02).Glass(WindowLine, RoofHeight);
        }

        var frames = Panes(detail, 0, 0.006).Paint(Frames).Gloss(0.7);
        var glass = Panes(detail, FrameWidth, 0.011).Glass(WindowLine, RoofHeight);
        var pillars = Pillars.Select(z => SideStrip(detail, 0).Patch(Upright(z), 0.016).Paint(CarColours.Plastic));
        return Shape.Merge([frames, glass, .. pillars]);
    }

    private static Region Upright(double z) => Region.Everywhere.AheadOf(z - 0.035).Behind(z + 0.035);

    private Shape Panes(Detail detail, double inset, double lift)
    {
        var (low, high) = (SideGlassEnd.Low + inset, SideGlassEnd.High + inset);
        var sideGlass = Outline.Of((low, WindowLine), (Front, WindowLine), (Front, RoofHeight), (high, RoofHeight));
        var panes = SideStrip(detail, inset).Inside(Region.FromSide(sideGlass)) + Screen(RoofFront, Front);
        return (RearWindow == default ? panes : panes + Screen(RearWindow.From, RearWindow.To)).Lift(lift);

        Shape Screen(double from, double to)
        {
            // An upright screen covers little z, so its frame has to take less of it.
            double margin = inset * Math.Min(to - from, 1) * 1.5;
            return SmoothHalf(Strip(detail, from + margin, to - margin, at => Roof(at, detail, inset)), 50);
        }
    }

    private Shape SideStrip(Detail detail, double inset) => Strip(detail, Back, Front, at => Side(at, inset)).Smooth();

    private Shape Strip(Detail detail, double from, double to, Func<Station, (double, double)[]> section)
    {
        var stations = Eased(detail);
        Station[] within = [At(from), .. stations.Where(station => station.Z > from && station.Z < to), At(to)];
        return Stretch([.. within.Select(station => (station.Z, section(station)))]);

        Station At(double z)
        {
            var (before, after) = stations.Zip(stations.Skip(1)).First(pair => pair.Second.Z >= z);
            return before.Towards(after, (z - before.Z) / (after.Z - before.Z));
        }
    }

    private double Drop(Station at) => Math.Min(Corner * 0.7, at.Edge - at.Floor);

    private double Eaves(Station at) => at.Width - Lean * (at.Edge - Drop(at) - at.Floor);

    private (double, double) Rail(Station at) => (Eaves(at) - Corner * 0.35, at.Edge - Drop(at) * 0.3);

    private (double, double)[] Roof(Station at, Detail detail, double inset)
    {
        double edge = Eaves(at) - Corner;
        double[] shares = detail == Detail.Showroom ? [0, 0.4, 0.75, 1 - inset / edge] : [0, 1 - inset / edge];
        return [.. shares.Select(share => (edge * share, at.CrownAt(share)))];
    }

    private (double, double)[] Side(Station at, double inset)
    {
        double top = at.Edge - Drop(at);
        double margin = Math.Min(inset, (top - at.Floor) / 2);
        return [(Eaves(at) + Lean * margin, top - margin), (at.Width - Lean * margin, at.Floor + margin)];
    }
}
