using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Themes;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The mods mode: unlocking one mod, and buying its levels.
public sealed partial class BuyingWorkshop
{
    private Mod whichModToUnlock;

    /// <summary>The button that opens the equip panel.</summary>
    public required SceneObject setModObject { get; init; }

    private bool buyOrUnlockMod => CarKeys.HasMod(currentCarInt, whichModToUnlock).Value;

    public void SetModsStats(Mod mod)
    {
        RunAwake(WorkshopMode.Mods);
        whichModToUnlock = mod;
        TinyStats.PrepareTuneMods(mod);
        SetUpModsUpgrader();
        if (!buyOrUnlockMod)
            Till.TotalCost(PriceList.Unlock(currentCarInt, mod));
    }

    public void PlusMods(Mod whichMod, int whichStatInOrder) => Step(whichMod.Category(), whichStatInOrder, +1);

    public void MinusMods(Mod whichMod, int whichStatInOrder) => Step(whichMod.Category(), whichStatInOrder, -1);

    private void SetUpModsUpgrader()
    {
        SetUpTinyRawVariables(whichModToUnlock.Category(), owned: buyOrUnlockMod);
        buySellText.Text = buyOrUnlockMod
            ? LocalizationManager.Text("Shop_00")
            : LocalizationManager.Text("Shop_25") + LocalizationManager.Text(whichModToUnlock.NameKey());
    }

    private IEnumerator<Wait>? UnlockMod()
    {
        if (!CarLedger.TryUnlock(currentCarInt, whichModToUnlock))
            return null;
        MenuSoundLibrary.MS.PlayBuyClip();
        MenuSoundLibrary.MS.PlayUnlockClip();
        Till.Settle(PriceList.Unlock(currentCarInt, whichModToUnlock), WorkshopPace.ModPayment);
        TinyStats.UnlockMod(whichModToUnlock);
        SetUpModsUpgrader();
        return FinishModPurchase();
    }

    private IEnumerator<Wait>? SaveMods() => TryBuyLevels(WorkshopPace.ModPayment, GrowSeconds) ? FinishModPurchase() : null;

    /// <summary>The check for maxed mods runs apart from the wait, which another purchase may cut short.</summary>
    private IEnumerator<Wait> FinishModPurchase()
    {
        int car = currentCarInt;
        After(WorkshopPace.ModFinish, () => Achievement.AchiemeventMaxedMod(car));
        yield return Wait.Seconds(WorkshopPace.ModFinish);
    }

    /// <summary>Blast, ram and nitro grow at the pace that would fill the whole rest of the bar in the usual time.</summary>
    private float GrowSeconds(StatPreview preview) => (whichModToUnlock, preview.Scale.IsInverse) switch
    {
        (Mod.SlowMotion or Mod.Invincibility, _) or (Mod.Boom, true) => WorkshopPace.ModGrowth,
        (_, true) => WorkshopPace.RawGrowth,
        _ => Blend.Share(preview.current_N_Stats, preview.Scale.Best, preview.future_N_Stats) * WorkshopPace.ModGrowth,
    };
}
