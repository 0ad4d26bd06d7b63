namespace Korvell.Game.Models.Cars;

/// <summary>A cross-section of a shell: its half width, and the heights of its floor, its outer edge and its middle.</summary>
internal readonly record struct Station(double Z, double Width, double Floor, double Edge, double Top)
{
    public Station Towards(Station other, double share) => new(
        double.Lerp(Z, other.Z, share),
        double.Lerp(Width, other.Width, share),
        double.Lerp(Floor, other.Floor, share),
        double.Lerp(Edge, other.Edge, share),
        double.Lerp(Top, other.Top, share));

    /// <summary>The height of the crowned top at a share of the way from its middle to its edge.</summary>
    public double CrownAt(double share) => double.Lerp(Top, Edge, share * share);
}

/// <summary>
/// The form of a nose or a tail. <paramref name="Bow"/> sweeps its corners back; above and below the height of its
/// <paramref name="Tip"/> it recedes by the given slopes.
/// </summary>
internal readonly record struct End(double Bow, double Tip = 0, double Above = 0, double Below = 0)
{
    public double SetBack(double shareOfWidth, double y) =>
        Bow * shareOfWidth * shareOfWidth + Math.Max(y - Tip, 0) * Above + Math.Max(Tip - y, 0) * Below;
}
