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

    /// <summary>The car wears its own paint, which costs nothing and so is no purchase.</summary>
    private bool HasNothingToPaint => RawOrModsOrPainting == WorkshopMode.Paint && m_tinyPainting.TriedPreset is null;

    /// <summary>Opens on the paint that the car wears: no price shows until another is picked.</summary>
    public void SetPaint()
    {
        RunAwake(WorkshopMode.Paint);
        m_tinyPainting.Begin(currentCarInt, m_playerInventory.allMaterials[currentCarInt]);
        TinyStats.PreparePainjob();
        OfferPaint();
    }

    public void RepaintMoney(int tier)
    {
        PaintTypeMultipler = tier;
        OfferPaint();
    }

    /// <summary>Prices the paint tried, or asks for one while the car wears its own.</summary>
    private void OfferPaint()
    {
        bool isTrying = !HasNothingToPaint;
        buySellText.Text = LocalizationManager.Text(isTrying ? "Shop_00" : "Paint_PickNew");
        Till.Set(isTrying ? PaintPrice : default);
        Till.ShowTotal(isTrying);
        if (isTrying)
            RefreshMoney();
    }

    private IEnumerator<Wait>? SavePaint()
    {
        var price = PaintPrice;
        if (m_tinyPainting.TriedPreset is not { } preset || !CarLedger.TryBuyPaint(currentCarInt, preset))
            return null;
        return Spray(price);
    }

    private IEnumerator<Wait> Spray(Price paid)
    {
        Till.Drain(paid, WorkshopPace.Spraying, MenuSoundLibrary.MS.PlaySzpreyClip);
        yield return CountersToStop();
        OfferPaint();
    }

    private void LeavePaint()
    {
        m_ChooseWhatToModify.DisableCarPaint();
        m_tinyPainting.CancelPainting();
    }
}
