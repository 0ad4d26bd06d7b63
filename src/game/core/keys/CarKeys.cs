namespace Korvell.Game.Core;

/// <summary>What is saved about each car, besides its paint and its <see cref="StatisticsKeys"/>.</summary>
public static class CarKeys
{
    public const int CarCount = 8;
    public const int StarterCar = 0;
    public const int SlotCount = 2;
    public const int CameraViewCount = 5;

    private static readonly string[] ModNames = ["Slow Motion", "Invincible", "Boom", "Taran", "Nitro"];

    public static TextFlagKey Owned(int car) => new($"Player Car {car}");

    public static StoreKey<int> RequiredLevel(int car) => StoreKey.Progress($"RequiredLevel{car}", 0);

    /// <summary>The bought level as stored. The car's upgrade tables give it limited to the levels that exist.</summary>
    public static StoreKey<int> Level(int car, int category, int stat) => StoreKey.Progress($"Level_{car}{category}{stat}", 0);

    public static StoreKey<bool> HasMod(int car, Mod mod) => StoreKey.Progress($"Has {ModNames[(int)mod]} {car}", false);

    public static ModSlotKey Slot(int car, int slot) =>
        new(StoreKey.Progress(slot == 0 ? $"FirstModInt {car}" : $"SecondModInt {car}", 0));

    public static BoundedKey CameraView(int car) => new(StoreKey.Progress($"CurCamInt {car}", 0), 0, CameraViewCount - 1);

    public static StoreKey<float> MoneySpent(int car) => StoreKey.Progress($"Total Money Spend On Car {car}", 0f);

    /// <summary>The part of the spending that counts towards the car's sale value: all but paint.</summary>
    public static StoreKey<float> MoneySpentToSell(int car) =>
        StoreKey.Progress($"Total Money Spend On Car To Sell {car}", 0f).Tallied();

    public static StoreKey<int> GemsSpent(int car) => StoreKey.Progress($"TotalGemSpendOnCar {car}", 0);

}
