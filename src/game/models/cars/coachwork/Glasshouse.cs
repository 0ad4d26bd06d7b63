using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>
/// The roof, pillars and windows. Its stations' floors lie on the window line, and its ends sink into the body.
/// </summary>
internal sealed partial record Glasshouse(params Station[] Stations) : Lofting(Stations)
{
    private const double Skirt = 0.08;

    /// <summary>The windscreen runs from this z to the front.</summary>
    public required double RoofFront { get; init; }

    /// <summary>The rear window runs between these; with both 0 there is none.</summary>
    public (double From, double To) RearWindow { get; init; }

    /// <summary>The z of the side glass's rear edge, at the window line and at the roof.</summary>
    public required (double Low, double High) SideGlassEnd { get; init; }

    /// <summary>The z of each pillar that divides the side glass.</summary>
    public double[] Pillars { get; init; } = [];

    public Colour Frames { get; init; } = CarColours.Plastic;

    public Colour Upholstery { get; init; } = Colour.Hex(0xC9975C);

    public int SeatRows { get; init; } = 1;

    public double RoofHeight => Stations.Max(station => station.Top);

    public double WindowLine => Stations.Min(station => station.Floor);

    /// <summary>The whole glasshouse as one closed skin, for windows that are only laid on it.</summary>
    public Shape ClosedPanels(Detail detail) => SmoothHalf(
        Strip(detail, Back, Front, at => detail switch
        {
            Detail.Showroom => [.. Roof(at, detail, 0), Rail(at), .. Side(at, 0), Hem(at)],
            Detail.Far => [.. Roof(at, detail, 0), Hem(at)],
            _ => [.. Roof(at, detail, 0), Side(at, 0)[0], Hem(at)],
        }),
        50);

    /// <summary>Roof and pillars with real openings between them.</summary>
    public Shape OpenPanels(Detail detail) => SmoothHalf(
        Shape.Merge(
            Strip(detail, Back, RearWindow.From, at => Roof(at, detail, 0)),
            Strip(detail, RearWindow.To, RoofFront, at => Roof(at, detail, 0)),
            Strip(detail, Back, Front, at => [Roof(at, detail, 0)[^1], Rail(at), Side(at, 0)[0]]),
            SideStrip(detail, 0).Outside(SideGlass(0)),
            Strip(detail, Back, Front, at => [Side(at, 0)[1], Hem(at)])),
        50);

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

    private (double, double) Hem(Station at) => (at.Width + Lean * Skirt, at.Floor - Skirt);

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
