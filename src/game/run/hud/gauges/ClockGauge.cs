using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>The bar under a clock, which turns red with its digits in the last seconds.</summary>
public sealed class ClockGauge(Func<playerSensors, RunClock> read, Label missionTimerText, Panel missionTimerImage) : Gauge
{
    private readonly Colour calm = missionTimerImage.Colour;

    protected override void Show(playerSensors car)
    {
        var clock = read(car);
        missionTimerImage.Fill = clock.Fill;
        missionTimerImage.EndColour = missionTimerImage.Colour = clock.IsUrgent ? Palette.Bad : calm;
        missionTimerText.Colour = clock.HasRunOut ? Palette.Muted : clock.IsUrgent ? Palette.Bad : Palette.Text;
    }
}
