using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>A ring that heats up with the combo or the near-miss streak, and jumps when it gains a level.</summary>
public sealed class StreakGauge(Arc ring, Func<playerSensors, (int Level, float Fill)> read) : Gauge
{
    private const float HottestLevel = 10;
    private const float Jump = 0.35f;
    private const float SettlesPerSecond = 4;

    private int level = 1;
    private float swell;

    public static string ComboText(double level) => level >= ComboMeter.TopLevel ? LocalizationManager.Text("MAX") : $"{level}x";

    protected override void Show(playerSensors car)
    {
        var now = read(car);
        swell = now.Level > level ? 1 : Blend.Towards(swell, 0, SettlesPerSecond * Time.RealDelta);
        level = now.Level;
        ring.Fill = now.Fill;
        ring.Colour = colorGradient.At(level / HottestLevel);
        Rect.Scale = new Vector2(1 + Jump * swell * swell);
    }
}
