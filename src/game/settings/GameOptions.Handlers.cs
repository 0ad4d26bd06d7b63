/*
 * Turns each call from a menu control into a change of one option, through Step, Flip, Slide or
 * Resize. Each of these plays its sound and then changes the option, and all but Resize end in
 * NoteChange, which shows the save panel for an option that waits for saving. Storing is not done
 * here but by Store, when the settings are saved or the game quits.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Settings;

// What the menu's controls call. A stepping handler's argument is true for next and false for previous.
public sealed partial class GameOptions
{
    /// <summary>
    /// Only the choice changes here. SaveOptions later compares it with the stored language and
    /// reloads the garage if they differ.
    /// </summary>
    public void ChangeLanguage(bool next) => Step(General.Language, next);
    public void ChangeUnits(bool plus) => Step(General.Units, plus);
    /// <summary>
    /// Takes no direction, so every call steps forward.
    /// </summary>
    public void ShowFPS() => Step(General.ShowFrameRate, true);

    public void ChangeResolution(bool plus) => Step(Graphics.Resolution, plus);
    public void ChangeFramerate(bool plus) => Step(Graphics.FrameRate, plus);
    public void VSyncCount(bool plus) => Step(Graphics.VerticalSync, plus);
    public void TextureQuality(bool plus) => Step(Graphics.Textures, plus);
    public void ChangeAntiAliasing(bool plus) => Step(Graphics.AntiAliasing, plus);
    public void ChangeShadows(bool plus) => Step(Graphics.Shadows, plus);
    public void ShadowCascades(bool plus) => Step(Graphics.Cascades, plus);
    public void ShadowDistance(float metres) => Slide(Graphics.ShadowDistance, metres);
    public void ChangeLUT(bool enabled) => Flip(Graphics.Lookup, enabled);
    public void ChangeBloom(bool enabled) => Flip(Graphics.Bloom, enabled);
    public void ChangeColorCorrection(bool enabled) => Flip(Graphics.Curves, enabled);
    public void ChangeVIgniette(bool enabled) => Flip(Graphics.Vignette, enabled);
    public void ChangeWind(bool enabled) => Flip(Graphics.Wind, enabled);

    public void Volumen(float volume) => Slide(Sound.Master, volume);
    public void ChangeMusicVolume(float volume) => Slide(Sound.Music, volume);
    public void ChangeEngineVolume(float volume) => Slide(Sound.Engines, volume);
    public void ChangeMenuVolume(float volume) => Slide(Sound.Menus, volume);
    public void ChangeMiscVolume(float volume) => Slide(Sound.Others, volume);
    public void PauseSound(bool enabled) => Flip(Sound.SilentPause, enabled);

    public void ChaneTurningMethod(bool plus) => Step(Driving.Turning, plus);
    public void ChangeAccelSens(bool plus) => Step(Driving.TiltSensitivity, plus);
    public void ChangeWheelSens(bool plus) => Step(Driving.WheelSensitivity, plus);
    public void ChangeArrowSens(bool plus) => Step(Driving.ArrowsSensitivity, plus);
    public void ChangeAccelDeadzone(bool plus) => Step(Driving.TiltDeadZone, plus);
    public void ChangeWheelDeadzone(bool plus) => Step(Driving.WheelDeadZone, plus);
    public void ChangeAccelerateMethod(bool plus) => Step(Driving.Gas, plus);

    public void ChangeStatsSize(bool plus) => Step(Panels.Stats, plus);
    public void ChangeSpeedometerSize(bool plus) => Step(Panels.Speedometer, plus);
    /// <summary>
    /// The HUD's controls go through Resize, unlike the two panels above, so these calls don't
    /// bring up the save panel.
    /// </summary>
    public void ChangeAccelButtSize(bool plus) => Resize(Hud.GasButton, plus);
    public void ChangeAccelSliderSize(bool plus) => Resize(Hud.GasSlider, plus);
    public void ChangeBrakesButtSize(bool plus) => Resize(Hud.Brake, plus);
    public void ChangeFirstModSize(bool plus) => Resize(Hud.FirstMod, plus);
    public void ChangeSecondsModSize(bool plus) => Resize(Hud.SecondMod, plus);
    public void ChangeChangeCamSize(bool plus) => Resize(Hud.Camera, plus);
    public void ChangeRestoreSize(bool plus) => Resize(Hud.Restore, plus);
    public void ChangeSettingsSize(bool plus) => Resize(Hud.Settings, plus);
    /// <summary>
    /// The comparison rests on the declared order of TurningSizeStep: steps for the arrows must
    /// stand before WheelLarger and those for the wheel from it onwards. WheelLarger itself is not
    /// below the limit, so it picks the wheel, and the second test makes it grow.
    /// </summary>
    public void ChangeTurningSize(TurningSizeStep step) => Resize(
        step < TurningSizeStep.WheelLarger ? Hud.Arrows : Hud.Wheel,
        step is TurningSizeStep.ArrowsLarger or TurningSizeStep.WheelLarger);

    /// <summary>
    /// Static, since it needs nothing from the menu but the control it is given.
    /// </summary>
    public static void Resize(HudControl control, bool larger)
    {
        MenuSoundLibrary.MS.PlayClick();
        control.Step(larger);
    }

    public void Step(Choice option, bool forward)
    {
        MenuSoundLibrary.MS.PlayClick();
        option.Step(forward);
        NoteChange(option.WaitsForSave);
    }

    /// <summary>
    /// Fits only a choice whose index 0 means off and 1 means on. It sets the state instead of
    /// stepping, so a repeated call with the same value changes nothing more.
    /// </summary>
    public void Flip(Choice option, bool on)
    {
        MenuSoundLibrary.MS.PlayClick();
        option.Set(on ? 1 : 0);
        NoteChange(option.WaitsForSave);
    }

    /// <summary>
    /// The value goes to the option as the slider gave it, with no range check at this point. The
    /// sound is asked for at every call, so a drag can ask many times.
    /// </summary>
    public void Slide(Level option, float value)
    {
        MenuSoundLibrary.MS.PlaySliderClip();
        option.Set(value);
        NoteChange(option.WaitsForSave);
    }

    private void NoteChange(bool waitsForSave)
    {
        // This only ever shows the panel. Switching an option on and off again leaves it up, until
        // Close hides it.
        if (waitsForSave)
            ShowSaveChanges(true);
    }
}
