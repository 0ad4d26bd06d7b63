using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>The bar under a clock, which turns red with its digits in the last seconds.</summary>
public sealed class ClockGauge(Func<playerSensors, RunClock> read, Label digits, Panel bar) : Gauge
{
    private readonly Colour calm = bar.Colour;

    protected override void Show(playerSensors car)
    {
        var clock = read(car);
        bar.Fill = clock.Fill;
        bar.EndColour = bar.Colour = clock.IsUrgent ? Palette.Bad : calm;
        digits.Colour = clock.HasRunOut ? Palette.Muted : clock.IsUrgent ? Palette.Bad : Palette.Text;
    }
}
