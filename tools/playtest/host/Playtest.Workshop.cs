using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Playtesting;

// The ways into the workshop's screens, as a player takes them.
public sealed partial class Playtest
{
    public Playtest OpenRawStats() => Tap("RawStats").Wait(1);

    public Playtest OpenPaint() => Tap("TuneMenu/Paint").Wait(1);

    /// <summary>Opens one mod's upgrades from the tune menu.</summary>
    public Playtest OpenMod(Mod mod) => (Sees("ModList") ? this : Tap("TuneMenu/Mods")).Wait(0.6f).Tap($"ModList/{mod}").Wait(1);

    /// <summary>Confirms the purchase as soon as Buy can be pressed, and waits until the payment has been counted.</summary>
    public Playtest Confirm() => WaitFor("Confirm").Tap("Confirm").WaitUntil(() => !BuyingWorkshop.Instance.IsBusy).Wait(0.1f);

    /// <summary>Leaves the open mode and waits for the tune menu or the garage to come back.</summary>
    public Playtest LeaveMode() => WaitUntil(() => BuyingWorkshop.Instance.mayBack).Tap("Controls/Back").Wait(1.5f).DismissHint();
}
