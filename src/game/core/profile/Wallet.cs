namespace Korvell.Game.Core;

/// <summary>
/// The player's money and gems. Every change is stored at once, and announced at the end of its frame to those who
/// <see cref="Watch"/>; a balance never overflows or goes below 0.
/// </summary>
public static class Wallet
{
    private static BoundedKey MoneyKey => ProfileKeys.Money;
    private static BoundedKey GemsKey => ProfileKeys.Gems;

    public static int Money => MoneyKey.Value;

    public static int Gems => GemsKey.Value;

    public static Price Balance
    {
        get => new(Money, Gems);
        set => (MoneyKey.Value, GemsKey.Value) = value;
    }

    /// <summary>Calls back at the end of each frame that changed either balance, while the watch runs.</summary>
    public static StoreWatch Watch(Action changed) => new(changed, MoneyKey.Key, GemsKey.Key);

    public static void Add(int money = 0, int gems = 0) => Balance = new(Sum(Money, money), Sum(Gems, gems));

    public static bool CanAfford(Price price) => Money >= price.Money && Gems >= price.Gems;

    /// <summary>Whether a change can be made whole: nothing of it would be lost at the cap, nor missing below 0.</summary>
    public static bool Holds(Price change) => Fits(Money, change.Money) && Fits(Gems, change.Gems);

    /// <summary>Pays the whole price, or nothing when either currency falls short.</summary>
    public static bool TryPay(Price price)
    {
        if (!CanAfford(price))
            return false;
        Add(-price.Money, -price.Gems);
        return true;
    }

    /// <summary>Sends both balances to the analytics.</summary>
    public static void Report() =>
        Engine.Current.Services.Analytics.Send("Monkey", ("White Monkey", Money), ("Red Monkey", Gems));

    private static bool Fits(int balance, int change) => (long)balance + change is >= 0 and <= int.MaxValue;

    private static int Sum(int balance, int change) => (int)Math.Clamp((long)balance + change, 0, int.MaxValue);
}
