namespace Korvell.Game.Core;

/// <summary>What is saved about the player. The balances are read and changed through <see cref="Wallet"/>.</summary>
public static class ProfileKeys
{
    public static readonly BoundedKey Money = new(StoreKey.Progress("Normal Money", 0), 0, int.MaxValue);
    public static readonly BoundedKey Gems = new(StoreKey.Progress("Special Money", 0), 0, int.MaxValue);

    public static readonly StoreKey<bool> FirstOpen = StoreKey.Progress("FirstOpen", false);

    /// <summary>True once the first-run profile has been set up.</summary>
    public static readonly StoreKey<bool> FirstRun = StoreKey.Progress("First run", false);

    public static readonly CurrentCarKey CurrentCar = new(StoreKey.Progress("Current Car", 0));
    public static readonly BoundedKey Level = new(StoreKey.Progress("PlayerLevel", 0), 0, PlayerLevels.Top);
    public static readonly StoreKey<float> Experience = StoreKey.Progress("PlayerExperienceTotal", 0f);
    public static readonly StoreKey<int> GemsSpentOnCars = StoreKey.Progress("TotalGemSpendOnCars", 0);
    public static readonly StoreKey<bool> RunTutorialShown = StoreKey.Progress("Tut041", false);
    public static readonly TextFlagKey AdvertsRemoved = new("RemoveADS");

    /// <summary>The most letters that the plate takes. A longer name, which no one could have typed, reads as none.</summary>
    public const int LongestName = 12;

    public static readonly StoreKey<string> Name =
        StoreKey.Setting("Players name", "").Accepting(name => name.Length <= LongestName);

    /// <summary>The player's name, or a stand-in in the present language until one is given.</summary>
    public static string ShownName => Name.Or(LocalizationManager.Text("OPT_44"));

    /// <summary>Calls back at the end of each frame that changed the player's level or experience, while the watch runs.</summary>
    public static StoreWatch WatchLevel(Action changed) => new(changed, Level.Key, Experience);

    /// <summary>The name under which a lock remembers that it was opened for gems, unless it is given its own.</summary>
    public const string GatePassword = "mezolut4918";

    public static StoreKey<bool> GateUnlocked(string password) => StoreKey.Progress(password, false);

    /// <summary>A tip of the tutorial that the player has closed, by its panel or the key of its message.</summary>
    public static StoreKey<bool> TipClosed(string tip) => StoreKey.Progress($"Tip closed {tip}", false);
}
