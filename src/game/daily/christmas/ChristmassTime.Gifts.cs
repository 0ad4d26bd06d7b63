/*
 * Carries a present from the question to the reward. ShowGift remembers the kind and shows its
 * message, Confirm takes the answer, and GetIt records the present as taken, removes it from the
 * scene and has Grant pay it out. The day and the list of standing presents are shared with the
 * rest of the class.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Game.Daily;

// Opening a present.
public sealed partial class ChristmassTime
{
    /// <summary>
    /// Contents and Grant both read these amounts, so the wallet is checked for exactly what it is
    /// then given.
    /// </summary>
    private const int GemsGift = 10;
    private const int MoneyGift = 50_000;

    /// <summary>The stats that each mod comes with, in the order of <see cref="ModStat"/>.</summary>
    private static readonly Dictionary<Mod, float[]> ModStats = new()
    {
        [Mod.SlowMotion] = [100, 50, 5, 0.5f],
        [Mod.Invincibility] = [100, 50, 5],
        [Mod.Boom] = [100, 60, 5, 10],
        [Mod.Taran] = [100, 50, 5],
        [Mod.Nitro] = [100, 50, 5, 10],
    };

    /// <summary>The present that waits for an answer.</summary>
    private PresentKind? currentGift;

    public void ShowGift(PresentKind whichOne)
    {
        MenuSoundLibrary.MS.PlayOpenClip();
        HideMessage();
        currentGift = whichOne;
        // Messages are matched by position, so their list must follow the numbers of PresentKind.
        for (int kind = 0; kind < Messages.Count; kind++)
            Messages[kind].Visible = kind == (int)whichOne;
        AnimatingRect.Animate.ShowCanvasGroup(infoPanel, FadeSpeed);
    }

    /// <summary>Takes the present or leaves it standing. Only the first answer counts.</summary>
    public void Confirm(bool plus)
    {
        if (currentGift is not { } kind)
            return;

        // Clearing the kind before anything else makes a second answer, such as a quick double
        // click, return at the check above.
        currentGift = null;
        AnimatingRect.Animate.CloseCanvasGroup(infoPanel, FadeSpeed);

        // A present that the wallet can't take stays under the tree.
        if (plus && Refusals.WalletHolds(Contents(kind), "Wallet_CantTakeReward"))
            GetIt(kind);
    }

    private void GetIt(PresentKind kind)
    {
        // The key holds the day as well as the kind, so taking kind 1 on the 25th leaves kind 1 of
        // the 26th to be had.
        GiftKeys.PresentTaken(day, (int)kind).Value = true;
        // Single throws unless exactly one present of the kind stands, so each kind may be placed
        // only once.
        var present = presents.Single(present => present.presentInt == kind);
        presents.Remove(present);
        present.Owner.Destroy();

        MenuSoundLibrary.MS.PlayUnlockClip();
        Grant(kind);
    }

    /// <summary>What a present puts into the wallet, the store's offers included.</summary>
    private static Price Contents(PresentKind kind) => kind switch
    {
        PresentKind.SmallGemOffer => Store.Grant.Of(IAP.PRODUCT_700_gems_S).Change,
        PresentKind.Gems => new(Gems: GemsGift),
        PresentKind.Money => new(MoneyGift),
        PresentKind.LargeGemOffer => Store.Grant.Of(IAP.PRODUCT_20000_gems_S).Change,
        _ => default,
    };

    private void Grant(PresentKind kind)
    {
        switch (kind)
        {
            case PresentKind.SmallGemOffer:
                Purchases().Buy700GemsSpecial();
                break;
            case PresentKind.Gems:
                Wallet.Add(gems: GemsGift);
                break;
            case PresentKind.Money:
                Wallet.Add(money: MoneyGift);
                break;
            case PresentKind.Mods:
                GrantMissingMods(ProfileKeys.CurrentCar.Value);
                break;
            case PresentKind.LargeGemOffer:
                Purchases().Buy20000GemsSpecial();
                break;
        }
    }

    private static void GrantMissingMods(int car)
    {
        // Mods that the car already has are passed over, and their stats stay as they are.
        foreach (var mod in Categories.Mods.Where(mod => !CarKeys.HasMod(car, mod).Value))
        {
            CarKeys.HasMod(car, mod).Value = true;
            // The position in the array becomes the stat: for SlowMotion, 0.5 is stored under stat
            // 3, while Invincibility has three values and writes only stats 0 to 2.
            foreach (var (stat, value) in ModStats[mod].Index())
                GiftKeys.PresentStat(car, mod, (ModStat)stat).Value = value;
        }
    }
}
