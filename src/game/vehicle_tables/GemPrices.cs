using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>The gems that levels 7, 8 and 9 cost on top of their money price. Lower levels cost none.</summary>
internal static class GemPrices
{
    private const int FirstLevel = 7;

    // A line is a car: health, armour, top speed, engine torque, brake torque, then every stat of every mod.
    private static readonly int[][][] Table =
    [
        [[10, 20, 30],  [10, 20, 30], [10],          [10],         [10],         [10, 20, 30]],
        [[20, 35, 50],  [20, 35, 50], [20, 30],      [15, 20],     [15, 20],     [20, 35, 50]],
        [[15, 25, 40],  [15, 25, 40], [20, 30, 40],  [20, 30, 40], [20, 30, 40], [20, 35, 50]],
        [[20, 30, 40],  [35, 50, 70], [15, 20],      [15, 25, 35], [15, 25, 35], [15, 25, 40]],
        [[35, 50, 70],  [20, 30, 40], [30, 40, 50],  [20, 35, 45], [30, 40, 50], [20, 35, 50]],
        [[20, 35, 50],  [20, 35, 50], [20, 25, 30],  [20, 25, 30], [20, 25, 30], [15, 25, 40]],
        [[50, 80, 110], [40, 65, 90], [40, 70, 100], [40, 60, 90], [40, 60, 80], [35, 60, 90]],
        [[1, 1, 1],     [1, 1, 1],    [1, 1, 1],     [1, 1, 1],    [1, 1, 1],    [1, 1, 1]],
    ];

    public static int[] Of(int car, int category, int stat) =>
        [.. new int[FirstLevel], .. category == Categories.Raw ? Table[car][stat] : Table[car][^1]];
}
