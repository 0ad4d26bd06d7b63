using Korvell.Game.Core;

namespace Korvell.Game.Settings;

// Loading and saving.
public sealed partial class GameOptions
{
    private const float ReloadDelay = 0.5f;

    private readonly RoutineSlot loading = new();

    private Option[][] PictureGroups =>
    [
        [Graphics.Resolution, Graphics.FrameRate],
        [Graphics.AntiAliasing],
        [Graphics.Lookup],
        [Graphics.Bloom],
        [Graphics.Curves],
        [Graphics.Vignette],
        [Graphics.Wind],
        [Graphics.Shadows, Graphics.Cascades, Graphics.ShadowDistance],
        [General.Units, General.Language],
    ];

    /// <summary>
    /// Loaded and saved only in a run, where the HUD exists. Controls whose defaults depend on others follow them.
    /// </summary>
    private Option[][] RunGroups =>
    [
        [Panels.Stats, Panels.Speedometer],
        [Driving.Turning, Hud.Arrows, Hud.Wheel],
        [Driving.TiltSensitivity, Driving.WheelSensitivity, Driving.ArrowsSensitivity],
        [Driving.TiltDeadZone, Driving.WheelDeadZone],
        [Driving.Gas, Hud.GasButton, Hud.GasSlider],
        [Hud.Brake, Hud.FirstMod, Hud.SecondMod],
        [Hud.Camera, Hud.Restore, Hud.Settings],
    ];

    private Option[][] ClosingGroups =>
    [
        [Sound.Music, Sound.Engines, Sound.Menus, Sound.Others],
        [Sound.Master, Sound.SilentPause],
        [Graphics.Textures, Graphics.VerticalSync, General.ShowFrameRate],
    ];

    private Option[][] Groups => [.. PictureGroups, .. IsInRun ? RunGroups : [], .. ClosingGroups];

    /// <summary>Reads and applies the stored settings, one group a frame.</summary>
    public void LoadAndApply() => loading.Start(LoadApply());

    /// <summary>Stores and applies the settings, and leaves the menu closed.</summary>
    public void SaveOptions()
    {
        MenuSoundLibrary.MS.PlaySaveClip();
        bool speaksAnotherLanguage = General.Language.IsLoaded && General.Language.Value != PreferenceKeys.Language.Value;
        Store();
        if (speaksAnotherLanguage)
        {
            VehicleStats.Instance.RemakeMissionsChangeLanguage();
            After(ReloadDelay, ChangeSceneToReloadLanguage);
        }

        if (Show)
            ShowMenu();
    }

    private IEnumerator<Wait> LoadApply()
    {
        foreach (var group in Groups)
        {
            Array.ForEach(group, option => option.Load());
            yield return Wait.Frame;
        }
    }

    private void Store()
    {
        foreach (var option in Groups.SelectMany(group => group))
            option.Save();

        Graphics.SaveMeanings();
    }

    private static void ChangeSceneToReloadLanguage() => LoadingScreenBarSystem.Instance.GoTo(SceneNames.Garage);
}
