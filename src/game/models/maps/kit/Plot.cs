using static Korvell.Game.Models.Maps.Forms;

namespace Korvell.Game.Models.Maps;

/// <summary>
/// The land beside one road piece, as seen from the road: x runs along the kerb from −24 to 24, z away from it.
/// Its choices come from a seed, so a given plot looks the same in every run.
/// </summary>
internal sealed class Plot(Side side, int number)
{
    public const double End = RoadSize.Length / 2;

    // Primes, so that no two plots share a seed.
    private readonly Dice dice = new(number * 7919 + (int)side * 104729 + 17);

    /// <summary>Counts the plots of one side, for designs that deal their landmarks out in turn.</summary>
    public int Number { get; } = number;

    public Side Side { get; } = side;

    /// <summary>The sign of x at the end from which the player comes; only walls that face it are seen.</summary>
    public int Approach { get; } = side == Side.Right ? 1 : -1;

    public int Seed => dice.Int(0, 10000);

    /// <summary>Whose turn it is in a round of landmarks. The left side is ahead, so that the two sides differ.</summary>
    public int Turn(int among, int leftLead) => (Number + (Side == Side.Left ? leftLead : 0)) % among;

    public double Between(double low, double high) => dice.Real((float)low, (float)high);

    /// <summary>A whole number; both ends may come up.</summary>
    public int Count(int fewest, int most) => dice.Int(fewest, most + 1);

    public bool Chance(double share) => dice.Chance((float)share);

    public T Pick<T>(params IReadOnlyList<T> choices) => dice.Pick(choices);

    /// <summary>Turns a model from facing the road to facing the driver.</summary>
    public Scenery ToDriver(Scenery model) => model.TurnY(-90 * Approach);

    /// <summary>Puts a wall's dressing on the side of a building that the driver sees.</summary>
    public Scenery OnFlank(Scenery dressing, double width, double depth) =>
        ToDriver(dressing).At(Approach * width / 2, 0, depth / 2);

    /// <summary>Strews models over a strip of the plot, each turned and sized by chance.</summary>
    public Scenery Scatter(int count, double front, double back, Func<Scenery> make) => Many(count, index =>
        make().TurnY(Between(0, 360)).Scale(Between(0.8, 1.25))
            .At(double.Lerp(-End, End, (index + Between(0.15, 0.85)) / count), 0, Between(front, back)));

    /// <summary>Brings the plot's scenery into the space of its shoulder piece.</summary>
    public Scenery AlongRoad(Scenery scenery) => scenery.TurnY(90 * Approach).At(0, 0, End);
}
