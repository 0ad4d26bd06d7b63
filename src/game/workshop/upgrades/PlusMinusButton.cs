using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>Passes the presses of one row's steppers to the workshop. A row without a mod is a raw stat's.</summary>
public sealed class PlusMinusButton(Mod? whichObject, int whichStat)
{
    private static BuyingWorkshop m_buyingWorkshop => BuyingWorkshop.Instance;

    public void PlusStats()
    {
        if (whichObject is { } mod)
            m_buyingWorkshop.PlusMods(mod, whichStat);
        else
            m_buyingWorkshop.PlusStats(whichStat);
    }

    public void MinusStats()
    {
        if (whichObject is { } mod)
            m_buyingWorkshop.MinusMods(mod, whichStat);
        else
            m_buyingWorkshop.MinusStats(whichStat);
    }
}
