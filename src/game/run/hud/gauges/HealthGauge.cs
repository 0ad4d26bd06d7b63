using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>The health bar. What a hit has just taken lingers for a moment in white.</summary>
public sealed class HealthGauge(Panel carHealthImage, Panel lost) : Gauge
{
    private const float FadesPerSecond = 0.4f;

    private static readonly Gradient Colours = new(Palette.Bad, Palette.Bad, Palette.Accent, Palette.Good, Palette.Good);

    protected override void Show(playerSensors car)
    {
        carHealthImage.Fill = car.Health.Share;
        carHealthImage.Colour = Colours.At(carHealthImage.Fill);
        carHealthImage.EndColour = carHealthImage.Colour * 0.75f;
        lost.Fill = Math.Max(carHealthImage.Fill, lost.Fill - FadesPerSecond * Time.RealDelta);
    }
}
