/*
 * Supplies the values of one mod on one car as a list of rows, in the order quantity, consumption,
 * regeneration and, for three of the mods, a fourth stat of their own. Of starts from the tables
 * shared by the mods and swaps in another row where a car and mod depart from them. Most rows
 * handed out are the static arrays themselves, so writing to one would change it for later
 * callers.
 */
using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>The mods' stats: in each table a line is a car and a column a level. A car's five mods share most rows.</summary>
internal static class ModValues
{
    private static readonly float[][] Quantity =
    [
        [ 45,  52,  59,  65,  74,  83,  92, 104, 117, 135],
        [ 55,  63,  72,  80,  91, 102, 113, 127, 143, 165],
        [ 65,  75,  85,  94, 107, 120, 133, 150, 169, 195],
        [ 55,  63,  72,  80,  91, 102, 113, 127, 143, 165],
        [ 70,  81,  91, 102, 116, 130, 144, 161, 182, 210],
        [ 80,  92, 104, 116, 132, 148, 164, 184, 208, 240],
        [100, 115, 130, 145, 165, 185, 205, 230, 260, 300],
        [100, 115, 130, 145, 165, 185, 205, 230, 260, 300],
    ];

    private static readonly float[][] Regeneration =
    [
        [3, 4, 5,  6,  7,  8,  9, 11, 13, 15],
        [4, 5, 6,  7,  8,  9, 10, 12, 14, 16],
        [4, 5, 6,  7,  8,  9, 10, 12, 15, 17],
        [4, 5, 6,  7,  8,  9, 10, 12, 14, 16],
        [4, 5, 6,  7,  8,  9, 11, 13, 16, 18],
        [4, 5, 6,  7,  8,  9, 11, 13, 16, 18],
        [5, 6, 7,  8,  9, 10, 11, 14, 17, 20],
        [7, 8, 9, 10, 11, 12, 14, 17, 21, 25],
    ];

    private static readonly float[][] BoomRadius =
    [
        [10, 12, 14, 17, 20, 23, 26, 30, 35, 41],
        [10, 12, 15, 18, 22, 26, 30, 35, 40, 45],
        [10, 14, 18, 22, 26, 30, 34, 38, 43, 50],
        [10, 12, 15, 18, 22, 26, 30, 35, 40, 45],
        [10, 14, 18, 22, 26, 30, 34, 38, 43, 50],
        [10, 14, 20, 25, 30, 35, 40, 45, 51, 58],
        [10, 15, 21, 27, 33, 40, 48, 55, 62, 70],
        [15, 21, 27, 33, 40, 48, 55, 62, 70, 90],
    ];

    private static readonly float[] Consumption = [50, 48, 46, 43, 40, 37, 34, 30, 26, 20];
    private static readonly float[] BoomConsumption = [60, 57, 54, 50, 46, 42, 38, 31, 26, 20];
    private static readonly float[] SlowMotionFactor = [0.5f, 0.44f, 0.4f, 0.36f, 0.29f, 0.26f, 0.22f, 0.19f, 0.14f, 0.1f];
    private static readonly float[] NitroPower = [10, 12, 14, 16, 18, 20, 22, 26, 32, 40];

    public static float[][] Of(int car, Mod mod)
    {
        // The special cases must stay above the general one. Car 1's Boom borrows the row of car 4
        // and so starts at 70, not 55; car 2's Invincibility differs from its shared row only at
        // level 6, with 130 for 133.
        float[] quantity = (car, mod) switch
        {
            (0 or 3, Mod.Boom) => [60, 70, 80, 90, 100, 110, 120, 130, 150, 180],
            (1, Mod.Boom) => Quantity[4],
            (2, Mod.Invincibility) => [65, 75, 85, 94, 107, 120, 130, 150, 169, 195],
            _ => Quantity[car],
        };
        float[] consumption = (car, mod) is (not 7, Mod.Boom) ? BoomConsumption : Consumption;
        // Only level 8 differs from the row of car 3: 13 in place of 14.
        float[] regeneration = (car, mod) is (3, Mod.Taran) ? [4, 5, 6, 7, 8, 9, 10, 12, 13, 16] : Regeneration[car];
        // A row's position is its stat number, so a new stat belongs at the end. Mods without a
        // case here have three rows.
        return mod switch
        {
            Mod.SlowMotion => [quantity, consumption, regeneration, SlowMotionFactor],
            Mod.Boom => [quantity, consumption, regeneration, BoomRadius[car]],
            Mod.Nitro => [quantity, consumption, regeneration, NitroPower],
            _ => [quantity, consumption, regeneration],
        };
    }
}
