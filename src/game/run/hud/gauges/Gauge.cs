using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>A part of the HUD that shows something of the player's car, read afresh at the end of every frame.</summary>
public abstract class Gauge : UiBehaviour
{
    /// <summary>The colours of a rising speed, combo or streak.</summary>
    protected static readonly Gradient colorGradient = new(Palette.Info, Palette.Good, Palette.Accent, Palette.Bad);

    protected abstract void Show(playerSensors car);

    protected override void OnLateFrame()
    {
        if (playerSensors.Current is { } car)
            Show(car);
    }
}
