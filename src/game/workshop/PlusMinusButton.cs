using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>Passes the presses of one row's steppers to the workshop. A row without a mod is a raw stat's.</summary>
public sealed class PlusMinusButton(Mod? whichMod, int whichStat)
{
    public void PlusStats()
    {
        if (whichMod is { } mod)
            BuyingWorkshop.Instance.PlusMods(mod, whichStat);
        else
            BuyingWorkshop.Instance.PlusStats(whichStat);
    }

    public void MinusStats()
    {
        if (whichMod is { } mod)
            BuyingWorkshop.Instance.MinusMods(mod, whichStat);
        else
            BuyingWorkshop.Instance.MinusStats(whichStat);
    }
}
