/*
 * Ties six driving totals to their stored names. The private constructor leaves Player and Car as
 * the ways to get a set; they differ only in the names they pass. The highest speed is keyed by
 * car outside these sets, so Reset leaves it alone.
 */
namespace Korvell.Game.Core;

/// <summary>
/// The lifetime driving totals, kept once for the player and once for each car. Each is one of the <see cref="Tallies"/>.
/// </summary>
public sealed class StatisticsKeys
{
    /// <summary>
    /// With six strings in a row, the compiler can't notice two swapped, which would keep one total
    /// under another's name.
    /// </summary>
    private StatisticsKeys(string distance, string wrongWay, string nearMisses, string highSpeed, string modUse, string combo)
    {
        Kilometres = StoreKey.Progress(distance, 0f).Tallied();
        WrongWayMetres = StoreKey.Progress(wrongWay, 0f).Tallied();
        NearMisses = StoreKey.Progress(nearMisses, 0).Tallied();
        HighSpeedMetres = StoreKey.Progress(highSpeed, 0f).Tallied();
        ModSeconds = StoreKey.Progress(modUse, 0f).Tallied();
        MaxCombo = StoreKey.Progress(combo, 0).Tallied();
    }

    /// <summary>
    /// The space that ends "Player High Speed " belongs to the stored name; trimming it would lose
    /// touch with the saved total.
    /// </summary>
    public static StatisticsKeys Player { get; } = new(
        "player distance traveled", "player wrong way", "Player Near Miss",
        "Player High Speed ", "Player Mod Use", "Player Max Combo");

    public StoreKey<float> Kilometres { get; }
    public StoreKey<float> WrongWayMetres { get; }
    public StoreKey<int> NearMisses { get; }
    public StoreKey<float> HighSpeedMetres { get; }
    public StoreKey<float> ModSeconds { get; }
    public StoreKey<int> MaxCombo { get; }

    /// <summary>
    /// Makes a new set at each call, with the same names for the same car. Car 3 keeps its combo as
    /// "Car Max Combo3", without a space.
    /// </summary>
    public static StatisticsKeys Car(int car) => new(
        $"Total Distance Traveled {car}", $"Total Wrong Way Distance Traveled {car}", $"Total Near Miss {car}",
        $"Car High Speed {car}", $"Car Mod Use {car}", $"Car Max Combo{car}");

    /// <summary>The highest speed of the car's last run, in km/h.</summary>
    public static StoreKey<float> HighestSpeed(int car) => StoreKey.Progress($"Highest speed {car}", 0f).Tallied();

    /// <summary>
    /// Clears this set alone: resetting the player's leaves the cars' totals as they were.
    /// </summary>
    public void Reset()
    {
        Kilometres.Value = 0;
        WrongWayMetres.Value = 0;
        NearMisses.Value = 0;
        HighSpeedMetres.Value = 0;
        ModSeconds.Value = 0;
        MaxCombo.Value = 0;
    }
}
