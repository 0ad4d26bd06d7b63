/*
 * Defines the stepped options for the HUD's read-outs. Their immediate effects reach the read-outs
 * through Holder, which is looked up at each change, so without a holder a choice is kept but
 * shows nothing.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Settings;

/// <summary>The table of the options for the HUD's read-outs, which can be resized but not moved.</summary>
public sealed class HudPanels
{
    private static readonly float[] SpeedometerScales = [0.7f, 1, 1.3f];

    public HudPanels()
    {
        Stats = Choice.Among(
            "Settings_Stats",
            HudKeys.StatsStep,
            [.. HudControl.ThreeSizeNames, "Disabled"],
            atOnce: step => Holder?.Speedometer.Load(step)).On(SettingsTab.Hud, LoadGroup.HudPanels);
        // Step 0 gives a scale of 0.7 and step 2 gives 1.3. Saving or loading also stores the
        // scale itself, which UIScaler applies before the settings are loaded.
        Speedometer = Choice.Among(
            "Settings_Speedometer",
            HudKeys.SpeedometerStep,
            HudControl.ThreeSizeNames,
            atOnce: step => Holder?.Speedometer.Rect.Scale = new Vector2(SpeedometerScales[step]),
            onSave: step => HudKeys.SpeedometerScale.Value = SpeedometerScales[step])
            .On(SettingsTab.Hud, LoadGroup.HudPanels);
    }

    public Choice Stats { get; }
    public Choice Speedometer { get; }
    public PlayerSensorHolder? Holder { private get; set; }
}
