using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Cars;

/// <summary>A surface stretched over stations from tail to nose: what a body and a glasshouse have in common.</summary>
internal abstract record Lofting(Station[] Stations)
{
    /// <summary>How far along the car a nose's or a tail's form fades out.</summary>
    private const double EndReach = 0.9;

    public End Nose { get; init; }

    public End Tail { get; init; }

    /// <summary>The length over which the kink at each station is rounded.</summary>
    public double Softness { get; init; } = 0.1;

    /// <summary>The radius of the edge between top and side.</summary>
    public double Corner { get; init; } = 0.06;

    /// <summary>How far the side leans in for each metre of height.</summary>
    public double Lean { get; init; }

    public double Back => Stations[0].Z;

    public double Front => Stations[^1].Z;

    protected IReadOnlyList<Station> Eased(Detail detail) => detail < Detail.Showroom
        ? Stations
        : [Stations[0], .. Enumerable.Range(1, Stations.Length - 2).SelectMany(Ease), Stations[^1]];

    /// <summary>The right half of the surface through each station's section, given from the top middle outwards.</summary>
    protected Shape Stretch(IReadOnlyList<(double Z, (double X, double Y)[] Section)> ribs)
    {
        int columns = ribs[0].Section.Length - 1;
        int rows = ribs.Count - 1;
        return Shapes.Sheet(columns, rows, (u, v) =>
        {
            var (z, section) = ribs[(int)Math.Round(v * rows)];
            var (x, y) = section[(int)Math.Round(u * columns)];
            double back = Tail.SetBack(x / Stations[0].Width, y) * Fade(z - Back);
            double front = Nose.SetBack(x / Stations[^1].Width, y) * Fade(Front - z);
            return (x, y, z + back - front);
        });
    }

    /// <summary>Smooths a right half as if its left half were there, so that no seam runs down the middle.</summary>
    protected static Shape SmoothHalf(Shape half, double creaseDegrees) =>
        half.MirrorX().Smooth(creaseDegrees).Where((centre, _) => centre.X > 0);

    private static double Fade(double distance) => Math.Max(1 - distance / EndReach, 0);

    private Station[] Ease(int index)
    {
        var station = Stations[index];
        var (before, after) = (Approach(Stations[index - 1]), Approach(Stations[index + 1]));
        return [before, before.Towards(after, 0.5).Towards(station, 0.5), after];

        Station Approach(Station other) => station.Towards(other, Math.Min(Softness / Math.Abs(other.Z - station.Z), 0.4));
    }
}
