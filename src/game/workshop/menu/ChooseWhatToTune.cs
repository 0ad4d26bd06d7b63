using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>The tune menu: opens the workshop's modes, and fades the paint menu in and out.</summary>
public sealed class ChooseWhatToTune : Behaviour
{
    public required FadeGroup carPaintPanel { get; init; }

    private static BuyingWorkshop m_buyingWorkshop => BuyingWorkshop.Instance;

    private RoutineSlot Fading => field ??= new(this);

    public void OpenTuningStats()
    {
        HideMain();
        m_buyingWorkshop.SetRawStats();
    }

    public void OpenModsPanel(Mod mod)
    {
        HideMain();
        m_buyingWorkshop.SetModsStats(mod);
    }

    public void OpenCarPaint()
    {
        HideMain();
        m_buyingWorkshop.SetPaint();
        FadeInPaint();
    }

    public void FadeInPaint() => Fading.Start(carPaintPanel.Fade(show: true, WorkshopPace.PanelFades));

    public void DisableCarPaint() => Fading.Start(carPaintPanel.Fade(show: false, WorkshopPace.PanelFades));

    /// <summary>Hides the paint menu at once, even in the middle of a fade.</summary>
    public void DisableAll()
    {
        Fading.Stop();
        carPaintPanel.Visible = false;
    }

    /// <summary>Clears the screen for a mode. The garage's bars make way as its venue opens; the stats are never open here.</summary>
    private void HideMain() => DisableAll();
}
