using Korvell.Game.Core;
using Korvell.Game.Garage;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The paint mode: pricing the preset that the painter shows, and paying for it.
public sealed partial class BuyingWorkshop
{
    private int PaintTypeMultipler = 1;

    public required TinyPainting m_tinyPainting { get; init; }
    public required ChooseWhatToTune m_ChooseWhatToModify { get; init; }

    private Price PaintPrice => PriceList.Paint(currentCarInt, PaintTypeMultipler);

    public void SetPaint()
    {
        RunAwake(WorkshopMode.Paint, TutorialHelper.Place.BuyPaint);
        m_tinyPainting.Begin(currentCarInt, m_playerInventory.allMaterials[currentCarInt]);
        TinyStats.PreparePainjob();
    }

    public void FadeInPainting() => Paying.Start(SetFadeInPainting());

    public void RepaintMoney(int tier)
    {
        PaintTypeMultipler = tier;
        buySellText.Text = LocalizationManager.Text("Shop_00");
        Till.Set(PaintPrice);
        RefreshMoney();
    }

    private IEnumerator<Wait> SetFadeInPainting()
    {
        Till.TotalCost(PaintPrice, PaintPrice.Money * WorkshopPace.PaintPricePerCoin);
        yield return CountersToStop();
        RefreshMoney();
    }

    private IEnumerator<Wait>? SavePaint()
    {
        if (!m_tinyPainting.IsTrying)
        {
            buySellText.Text = LocalizationManager.Text("Paint_PickNew");
            return null;
        }

        if (!CarLedger.TryPay(currentCarInt, PaintPrice, addsValue: false))
            return null;
        m_tinyPainting.SavePaint();
        return Spray();
    }

    private IEnumerator<Wait> Spray()
    {
        Till.Drain(WorkshopPace.Spraying, MenuSoundLibrary.MS.PlaySzpreyClip);
        yield return CountersToStop();
        m_tinyPainting.canPaint = true;
        RefreshMoney();
    }

    private void LeavePaint()
    {
        m_ChooseWhatToModify.DisableCarPaint();
        m_tinyPainting.CancelPainting();
    }
}
