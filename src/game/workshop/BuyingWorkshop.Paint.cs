using Korvell.Game.Core;
using Korvell.Game.Garage;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The paint mode: pricing the preset that the painter shows, and paying for it.
public sealed partial class BuyingWorkshop
{
    private const float PriceCountPerSecond = 21000;
    private const float SpraySeconds = 2;

    private int PaintTypeMultipler = 1;

    public required TinyPainting m_tinyPainting { get; init; }
    public required ChooseWhatToTune m_ChooseWhatToModify { get; init; }

    private Price PaintPrice => PriceList.Paint(currentCarInt, PaintTypeMultipler);

    public void SetPaint()
    {
        RunAwake(WorkshopMode.Paint, TutorialHelper.Place.BuyPaint);
        m_tinyPainting.Begin(currentCarInt, PlayerInventory.Instance.allMaterials[currentCarInt]);
        TinyStats.PreparePainjob();
    }

    public void FadeInPainting() => Paying.Start(SetFadeInPainting());

    public void RepaintMoney(int tier)
    {
        PaintTypeMultipler = tier;
        Till.Set(PaintPrice);
        RefreshMoney();
    }

    private IEnumerator<Wait> SetFadeInPainting()
    {
        Till.TotalCost(PaintPrice, PaintPrice.Money / PriceCountPerSecond);
        yield return CountersToStop();
        RefreshMoney();
    }

    private IEnumerator<Wait>? SavePaint()
    {
        if (!m_tinyPainting.IsTrying || !CarLedger.TryPay(currentCarInt, PaintPrice, addsValue: false))
            return null;
        m_tinyPainting.SavePaint();
        Till.Drain(SpraySeconds, MenuSoundLibrary.MS.PlaySzpreyClip);
        return Routine.Then(CountersToStop(), () => m_tinyPainting.canPaint = true);
    }

    private void LeavePaint()
    {
        m_ChooseWhatToModify.DisableCarPaint();
        m_tinyPainting.CancelPainting();
    }
}
