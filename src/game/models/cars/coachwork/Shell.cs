/*
 * Lofts the right half of a car body from cross-sections listed from tail to nose. Build turns the
 * eased stations into ribs through Section, adds smaller ribs at both ends from Near detail up,
 * and closes the ends with Narrowed. The finished list must stay in order from back to front,
 * since Stretch and SmoothHalf receive it as one run.
 */
using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>A car's body up to the window line.</summary>
internal sealed record Shell(params Station[] Stations) : Lofting(Stations)
{
    /// <summary>Which points of the full section each level of detail keeps.</summary>
    private static readonly int[][] KeptPoints =
    [
        [0, 4, 9],
        [0, 3, 6, 9],
        [0, 3, 5, 7, 9],
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
    ];

    /// <summary>The rounding of the edges around nose and tail.</summary>
    public double Bevel { get; init; } = 0.04;

    public Shape Build(Detail detail)
    {
        var stations = Eased(detail);
        var ribs = stations.Select(station => (station.Z, Section(station, detail))).ToList();
        if (detail >= Detail.Near)
        {
            // Both end ribs move in by Bevel before the shrunk ribs are added; afterwards ribs[0]
            // and ribs[^1] would mean the new ones.
            ribs[0] = ribs[0] with { Z = Back + Bevel };
            ribs[^1] = ribs[^1] with { Z = Front - Bevel };
            ribs.Insert(0, (Back, Section(Shrunk(stations[0]), detail)));
            ribs.Add((Front, Section(Shrunk(stations[^1]), detail)));
        }

        // The ends are closed by drawing their ribs in to the centre line, so that they can bow like the rest.
        double[] closing = detail == Detail.Showroom ? [0.7, 0.35, 0] : [0];
        // Shares rise towards the first rib, so Showroom gives 0, 0.35, 0.7 and then the full rib;
        // the nose runs the other way.
        var tail = Enumerable.Reverse(closing).Select(share => Narrowed(ribs[0], share));
        var nose = closing.Select(share => Narrowed(ribs[^1], share));
        return SmoothHalf(Stretch([.. tail, .. ribs, .. nose]), detail == Detail.Showroom ? 42 : 55);
    }

    /// <summary>
    /// Scales X alone, so a share of 0 lays the rib on the centre line at its old heights.
    /// </summary>
    private static (double, (double, double)[]) Narrowed((double Z, (double X, double Y)[] Section) rib, double share) =>
        (rib.Z, [.. rib.Section.Select(point => (point.X * share, point.Y))]);

    private Station Shrunk(Station end) =>
        new(end.Z, end.Width - Bevel, end.Floor + Bevel / 2, end.Edge - Bevel, end.Top - Bevel);

    private (double X, double Y)[] Section(Station at, Detail detail)
    {
        double height = at.Edge - at.Floor;
        // A low section limits its corner: floor 0.21, edge 0.53 and Corner 0.13 give a drop of
        // 0.112.
        double drop = Math.Min(Corner, height * 0.35);
        double flank = height - drop;
        double shoulder = at.Width - Lean * height;
        double edge = shoulder - Corner;
        (double, double)[] points =
        [
            (0, at.Top),
            (edge * 0.45, at.CrownAt(0.45)),
            (edge * 0.78, at.CrownAt(0.78)),
            (edge, at.Edge),
            (edge + Corner * 0.7, at.Edge - drop * 0.3),
            (shoulder, at.Edge - drop),
            (at.Width, at.Floor + flank * 0.78),
            (at.Width, at.Floor + flank * 0.5),
            (at.Width - 0.015, at.Floor + flank * 0.18),
            (at.Width - 0.05, at.Floor),
        ];
        // The enum's value picks the row, so it must lie between 0 and 3.
        return [.. KeptPoints[(int)detail].Select(index => points[index])];
    }
}
