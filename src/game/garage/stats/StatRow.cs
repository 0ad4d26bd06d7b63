namespace Korvell.Game.Garage;

/// <summary>One stat on the screen: a bar and a number, and a second pair for a preview or for another car.</summary>
public sealed record StatRow(
    Fillable currentStatsSlider, Label currentStatsText, Fillable futureStatsSlider, Label futureStatsText)
{
    /// <summary>A number that does not matter, such as a gain of nothing, steps back.</summary>
    private const float FaintAlpha = 0.3f;

    public void Show(float fill, string text, bool matters = true) =>
        Draw(currentStatsSlider, currentStatsText, fill, text, matters);

    public void ShowFuture(float fill, string text, bool matters = true) =>
        Draw(futureStatsSlider, futureStatsText, fill, text, matters);

    public void Hide()
    {
        currentStatsSlider.Visible = currentStatsText.Visible = false;
        futureStatsSlider.Visible = futureStatsText.Visible = false;
    }

    private static void Draw(Fillable bar, Label label, float fill, string text, bool matters)
    {
        bar.Visible = label.Visible = true;
        bar.Fill = fill;
        label.Text = text;
        label.Alpha = matters ? 1 : FaintAlpha;
    }
}
