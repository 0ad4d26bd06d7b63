using Korvell.Game.Run;

namespace Korvell.Game.Settings;

/// <summary>The table of the options for the HUD's read-outs, which can be resized but not moved.</summary>
public sealed class HudPanels
{
    public static readonly StoreKey<float> SpeedometerScale = StoreKey.Setting("SpeedometerSizeX", 1f);

    private static readonly float[] SpeedometerScales = [0.7f, 1, 1.3f];

    public HudPanels()
    {
        Stats = Choice.Among(
            "Settings_Stats",
            StoreKey.Setting("StatsSizeInt", 1),
            [.. HudControl.ThreeSizeNames, "Disabled"],
            atOnce: step => Holder?.Speedometer.Load(step));
        Speedometer = Choice.Among(
            "Settings_Speedometer",
            StoreKey.Setting("SpeedometerSizeInt", 1),
            HudControl.ThreeSizeNames,
            atOnce: step => Holder?.Speedometer.Rect.Scale = new Vector2(SpeedometerScales[step]),
            onSave: step => SpeedometerScale.Value = SpeedometerScales[step]);
    }

    public Choice Stats { get; }
    public Choice Speedometer { get; }
    public PlayerSensorHolder? Holder { private get; set; }
}
