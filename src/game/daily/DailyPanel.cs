using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>A panel about today. It counts down to midnight, and then closes and opens again for the new day.</summary>
public abstract class DailyPanel : Behaviour
{
    private const float NewDayPause = 1;

    public required FadeGroup canvasGroup { get; init; }
    public required Label timerText { get; init; }

    /// <summary>Filled by the share of the day that is left.</summary>
    public required Fillable clockSlider { get; init; }

    /// <summary>The day on show.</summary>
    protected DateTime Date { get; private set; }

    /// <summary>In fades a second.</summary>
    protected abstract float FadeSpeed { get; }

    /// <summary>Fills the panel for <see cref="Date"/>.</summary>
    protected abstract void Prepare();

    protected abstract void PlayClosingSound();

    protected void ShowPanel() => canvasGroup.Visible = true;

    protected void HidePanel()
    {
        PlayClosingSound();
        canvasGroup.Interactable = false;
        AnimatingRect.Animate.CloseCanvasGroup(canvasGroup, FadeSpeed);
    }

    protected sealed override void OnEnable()
    {
        MenuSoundLibrary.MS.PlayClick();
        Date = Engine.LocalNow.Date;
        canvasGroup.Interactable = true;
        AnimatingRect.Animate.ShowCanvasGroup(canvasGroup, FadeSpeed);
        Prepare();
        Run(Timer());
    }

    // It reads the clock at every step, so it stays right through a pause or a sleeping computer, and a clock that is
    // moved to another day, either way, refreshes the panel: no countdown runs past the clock's next midnight.
    private IEnumerator<Wait> Timer()
    {
        var lastMoment = Date.AddDays(1).AddTicks(-1);
        while (Engine.LocalNow.Date == Date)
        {
            var left = lastMoment - Engine.LocalNow;
            timerText.Text = $@"{left:hh\:mm\:ss}";
            clockSlider.Fill = (float)left.TotalDays;
            yield return Wait.RealSeconds(1);
        }

        // A panel that the player is closing stays closed.
        if (canvasGroup.Interactable)
            Scheduler.Start(NewDay());
    }

    private IEnumerator<Wait> NewDay()
    {
        HidePanel();
        yield return Wait.Seconds(NewDayPause);
        ShowPanel();
    }
}
