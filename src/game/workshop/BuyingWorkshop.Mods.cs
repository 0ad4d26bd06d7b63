using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Progression;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The mods mode: unlocking one mod, and buying its levels.
public sealed partial class BuyingWorkshop
{
    private const float ModPaySeconds = 1;
    private const float ModFinishSeconds = 1.2f;

    private Mod whichModToUnlock;

    /// <summary>The button that opens the equip panel.</summary>
    public required SceneObject setModObject { get; init; }

    private bool buyOrUnlockMod => CarKeys.HasMod(currentCarInt, whichModToUnlock).Value;

    public void SetModsStats(Mod mod)
    {
        RunAwake(WorkshopMode.Mods, TutorialHelper.Place.BuyMods);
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
        SetUpUpgrader(whichModToUnlock.Category(), owned: buyOrUnlockMod);
        buySellText.Text = buyOrUnlockMod
            ? LocalizationManager.Text("Shop_00")
            : LocalizationManager.Text("Shop_25") + LocalizationManager.Text(whichModToUnlock.NameKey());
    }

    private IEnumerator<Wait>? UnlockMod()
    {
        if (!CarLedger.TryPay(currentCarInt, PriceList.Unlock(currentCarInt, whichModToUnlock)))
            return null;
        CarKeys.HasMod(currentCarInt, whichModToUnlock).Value = true;
        MenuSoundLibrary.MS.PlayBuyClip();
        MenuSoundLibrary.MS.PlayUnlockClip();
        Till.Settle(ModPaySeconds);
        TinyStats.UnlockMod(whichModToUnlock);
        SetUpModsUpgrader();
        return FinishModPurchase();
    }

    private IEnumerator<Wait>? SaveMods() => TryBuyLevels(ModPaySeconds, GrowSeconds) ? FinishModPurchase() : null;

    private IEnumerator<Wait> FinishModPurchase() =>
        Routine.Then(Wait.Seconds(ModFinishSeconds), () => Achievement.AchiemeventMaxedMod(currentCarInt));

    /// <summary>Each mod's bars have a pace of their own; some would cross the whole rest of the bar in one second.</summary>
    private float GrowSeconds(StatPreview preview) => (whichModToUnlock, preview.Scale.IsInverse) switch
    {
        (Mod.SlowMotion or Mod.Invincibility, _) or (Mod.Boom, true) => 1,
        (_, true) => RawGrowSeconds,
        _ => Blend.Share(preview.Growth.From, preview.Scale.Best, preview.Growth.To),
    };
}
