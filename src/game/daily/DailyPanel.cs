namespace Korvell.Game.Daily;

/// <summary>A panel about today. It counts down to midnight, and then closes and opens again for the new day.</summary>
public abstract class DailyPanel : Behaviour
{
    private const float NewDayPause = 1;

    private Routine? fade;

    public required FadeGroup canvasGroup { get; init; }
    public required Label timerText { get; init; }

    /// <summary>Filled by the share of the day that is left.</summary>
    public required Fillable clockSlider { get; init; }

    /// <summary>The day on show.</summary>
    protected DateTime Date { get; private set; }

    /// <summary>In fades a second.</summary>
    protected abstract float FadeSpeed { get; }

    /// <summary>Fills the panel for <see cref="Date"/>.</summary>
    protected abstract void Present();

    protected void Open() => canvasGroup.Visible = true;

    protected void Close()
    {
        canvasGroup.Interactable = false;
        FadeTo(0);
    }

    protected sealed override void OnEnable()
    {
        Date = Engine.LocalNow.Date;
        (canvasGroup.Alpha, canvasGroup.Interactable) = (0, true);
        FadeTo(1);
        Present();
        Run(Timer());
    }

    private void FadeTo(float alpha)
    {
        fade?.Stop();
        fade = Run(canvasGroup.FadeTo(alpha, FadeSpeed));
    }

    private IEnumerator<Wait> Timer()
    {
        while (Engine.LocalNow.Date == Date)
        {
            var left = Date.AddDays(1).AddTicks(-1) - Engine.LocalNow;
            (timerText.Text, clockSlider.Fill) = ($@"{left:hh\:mm\:ss}", (float)left.TotalDays);
            yield return Wait.RealSeconds(1);
        }

        // A panel that the player is closing stays closed.
        if (canvasGroup.Interactable)
            Scheduler.Start(NewDay());
    }

    private IEnumerator<Wait> NewDay()
    {
        Close();
        yield return Wait.Seconds(NewDayPause);
        Open();
    }
}
