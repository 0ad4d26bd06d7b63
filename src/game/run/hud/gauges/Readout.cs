using System.Globalization;
using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>Shows a number of the run in its label, and writes a new text only when the number has moved on by a step.</summary>
public sealed class Readout(Func<playerSensors, float> read, Func<double, string> write, float step = 0.5f) : Gauge
{
    // A new language can bring a new decimal mark.
    private (float Steps, bool Metric, NumberFormatInfo? Figures) shown = (float.NaN, false, null);

    protected override void Show(playerSensors car)
    {
        float value = read(car);
        var now = (MathF.Floor(value / step), PreferenceKeys.Metric, Figures.Format);
        if (now != shown)
        {
            shown = now;
            Owner.Require<Label>().Text = write(value);
        }
    }
}
