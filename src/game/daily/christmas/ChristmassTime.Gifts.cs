using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Game.Daily;

// Opening a present.
public sealed partial class ChristmassTime
{
    private const int GemsGift = 10;
    private const int MoneyGift = 50_000;

    /// <summary>The stats that each mod comes with.</summary>
    private static readonly float[][] ModStats =
        [[100, 50, 5, 0.5f], [100, 50, 5], [100, 60, 5, 10], [100, 50, 5], [100, 50, 5, 10]];

    /// <summary>The present that waits for an answer.</summary>
    private PresentKind? currentGift;

    private Routine? messageFade;

    public void ShowGift(PresentKind whichOne)
    {
        MenuSoundLibrary.MS.PlayOpenClip();
        currentGift = whichOne;
        for (int kind = 0; kind < Messages.Count; kind++)
            Messages[kind].Visible = kind == (int)whichOne;
        Fade(ref messageFade, infoPanel, 1);
    }

    /// <summary>Takes the present or leaves it standing. Only the first answer counts.</summary>
    public void Confirm(bool plus)
    {
        if (currentGift is not { } kind)
            return;

        currentGift = null;
        Fade(ref messageFade, infoPanel, 0);
        if (plus)
            GetIt(kind);
    }

    private void GetIt(PresentKind kind)
    {
        GiftKeys.PresentTaken(day, (int)kind).Value = true;
        var present = presents.Single(present => present.presentInt == kind);
        presents.Remove(present);
        present.Owner.Destroy();

        MenuSoundLibrary.MS.PlayUnlockClip();
        Grant(kind);
        MainStats.Instance.RefreshWallet();
    }

    private static void Grant(PresentKind kind)
    {
        switch (kind)
        {
            case PresentKind.SmallGemOffer:
                IAP.Instance.Buy700GemsSpecial();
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
                IAP.Instance.Buy20000GemsSpecial();
                break;
        }
    }

    private static void GrantMissingMods(int car)
    {
        foreach (var mod in Categories.Mods.Where(mod => !CarKeys.HasMod(car, mod).Value))
        {
            CarKeys.HasMod(car, mod).Value = true;
            foreach (var (stat, value) in ModStats[(int)mod].Index())
                GiftKeys.PresentStat(car, mod, (ModStat)stat).Value = value;
        }
    }
}
