namespace Korvell.Game.Garage;

/// <summary>One stat on the screen: a bar and a number, and a second pair for a preview or for another car.</summary>
public sealed record StatRow(Fillable Bar, Label Text, Fillable FutureBar, Label FutureText)
{
    /// <summary>Draws the first pair. No value, as for a mod that is not owned, is an empty bar.</summary>
    public void Show(float? value, StatScale scale)
    {
        Bar.Visible = Text.Visible = true;
        Bar.Fill = value is { } known ? scale.Fill(known) : 0;
        Text.Text = value is { } shown ? scale.Text(shown) : "0";
    }

    public void Hide() => Bar.Visible = Text.Visible = false;

    public void ShowFuture(float fill, string text)
    {
        FutureBar.Visible = FutureText.Visible = true;
        FutureBar.Fill = fill;
        FutureText.Text = text;
    }

    public void HideFuture() => FutureBar.Visible = FutureText.Visible = false;
}
