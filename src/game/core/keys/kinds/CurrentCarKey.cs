namespace Korvell.Game.Core;

/// <summary>
/// The car that the player drives. A stored number that names no owned car, whether out of range or a car sold or never
/// bought, reads as the lowest owned car, so no screen can drive, upgrade or show a car that isn't the player's.
/// </summary>
public sealed class CurrentCarKey(StoreKey<int> key)
{
    /// <summary>What the save holds, right or wrong.</summary>
    public StoreKey<int> Key => key;

    public int Value
    {
        get => IsOwned(key.Value) ? key.Value : LowestOwned();
        set => key.Value = Math.Clamp(value, 0, CarKeys.CarCount - 1);
    }

    /// <summary>Writes the car that reads back, so that the save agrees with what every screen shows.</summary>
    public void Correct()
    {
        if (key.Value != Value)
            key.Value = Value;
    }

    private static bool IsOwned(int car) => car is >= 0 and < CarKeys.CarCount && CarKeys.Owned(car).Value;

    /// <summary>Before the first car is given, none is owned, and the first is the one to come.</summary>
    private static int LowestOwned() =>
        Enumerable.Range(0, CarKeys.CarCount).FirstOrDefault(IsOwned, CarKeys.StarterCar);
}
