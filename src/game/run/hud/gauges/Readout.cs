using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>Shows a number of the run in its label, and writes a new text only when the number has moved on by a step.</summary>
public sealed class Readout(Func<playerSensors, float> read, Func<double, string> write, float step = 0.5f) : Gauge
{
    private (float Steps, bool Metric, int Language) shown = (float.NaN, false, 0);

    protected override void Show(playerSensors car)
    {
        float value = read(car);
        var now = (MathF.Floor(value / step), PreferenceKeys.Metric, LocalizationManager.Instance.languageInt);
        if (now != shown)
        {
            shown = now;
            Owner.Require<Label>().Text = write(value);
        }
    }
}
