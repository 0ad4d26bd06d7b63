/*
 * Defines the volume sliders and the switch for a silent pause. Volumes run from 0 to 1 and reach
 * the audio engine whenever they are set, so a slider is heard while it moves and a loaded value
 * applies immediately; Save only has to store it.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The table of the options that change what is heard.</summary>
public sealed class SoundOptions
{
    /// <summary>
    /// Sets the volume over all groups. The format keeps at least two digits, so 0.05 reads "05%"
    /// and 1 reads "100%".
    /// </summary>
    public Level Master { get; } = new Level("Settings_MasterVolume", PreferenceKeys.MasterVolume, 0, 1)
    {
        Shown = volume => $"{volume * 100:00}%",
        AtOnce = volume => Engine.Current.Audio.MasterVolume = volume,
    }
        .On(SettingsTab.Sound, LoadGroup.Master, "Sound");

    public Level Music { get; } = Volume("Settings_MusicVolume", PreferenceKeys.MusicVolume, SoundGroup.Music)
        .On(SettingsTab.Sound, LoadGroup.Volumes, "Music");
    public Level Engines { get; } = Volume("Settings_EngineVolume", PreferenceKeys.EngineVolume, SoundGroup.Engine)
        .On(SettingsTab.Sound, LoadGroup.Volumes, "Engine");
    public Level Menus { get; } = Volume("Settings_MenuVolume", PreferenceKeys.MenuVolume, SoundGroup.Menu)
        .On(SettingsTab.Sound, LoadGroup.Volumes, "Mouse");
    public Level Others { get; } = Volume("Settings_MiscVolume", PreferenceKeys.MiscVolume, SoundGroup.Misc)
        .On(SettingsTab.Sound, LoadGroup.Volumes, "Effects");

    /// <summary>
    /// No action is passed, so flipping it changes only the value that Save stores.
    /// </summary>
    public Choice SilentPause { get; } = Choice.SwitchAtOnce("Settings_PauseAudio", PreferenceKeys.SilentPause)
        .On(SettingsTab.Sound, LoadGroup.Master, "Mute");

    /// <summary>
    /// Builds the slider for one sound group, which the lambda captures. Here 0.05 reads "5%",
    /// without the leading zero of Master.
    /// </summary>
    private static Level Volume(string label, StoreKey<float> key, SoundGroup group) =>
        new(label, key, 0, 1)
        {
            Shown = volume => $"{volume * 100:F0}%",
            AtOnce = volume => Engine.Current.Audio.SetLevel(group, volume),
        };
}
