/*
 * Forwards each menu choice to the BuyingWorkshop instance, which holds the open mode, and itself
 * runs only the paint panel's fades.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>The tune menu: opens the workshop's modes, and fades the paint menu in and out.</summary>
public sealed class ChooseWhatToTune : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public required FadeGroup carPaintPanel { get; init; }

    private RoutineSlot Fading => field ??= new(this);

    public void OpenTuningStats() => BuyingWorkshop.Instance.SetRawStats();

    public void OpenModsPanel(Mod mod) => BuyingWorkshop.Instance.SetModsStats(mod);

    public void OpenCarPaint()
    {
        BuyingWorkshop.Instance.SetPaint();
        BuyingWorkshop.Instance.FadeInPainting();
        FadeInPaint();
    }

    public void FadeInPaint() => Fading.Start(carPaintPanel.Fade(show: true, FadeSeconds));

    /// <summary>
    /// BuyingWorkshop calls this from LeavePaint as paint mode is left; it uses the same Fading
    /// slot as the fade in.
    /// </summary>
    public void DisableCarPaint() => Fading.Start(carPaintPanel.Fade(show: false, FadeSeconds));
}
