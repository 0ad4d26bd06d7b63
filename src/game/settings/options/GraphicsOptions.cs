/*
 * Defines the picture options, most of which hold their effect back until Save or Load runs
 * OnSave. Effects go either to the engine's quality settings or, through OnCameras, to the camera
 * effects found in the scenes. Several options store only a step into a table, so SaveMeanings
 * writes the resulting screen size and frame rate next to them.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The table of the options that change the picture.</summary>
public sealed class GraphicsOptions
{
    /// <summary>
    /// Indexed by the stored step, so inserting or reordering entries changes what an already
    /// stored step means. The same holds for the two tables below.
    /// </summary>
    private static readonly int[] FrameRates = [30, 45, 50, 60, 90, 120, 240];
    private static readonly int[] ShadowCascadeOptions = [0, 2, 4];

    public static IReadOnlyList<float> RenderScales { get; } = [0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f, 1];

    /// <summary>
    /// The text is the size in pixels for the present display, while saving applies the factor:
    /// step 2 renders at 0.5.
    /// </summary>
    public Choice Resolution { get; } = new Choice("Settings_Resolution", GraphicsKeys.Resolution, 0, RenderScales.Count - 1)
    {
        Shown = step => $"{RenderSize(step).Width} X {RenderSize(step).Height}",
        OnSave = step => Quality.RenderScale = RenderScales[step],
    }
        .On(SettingsTab.Graphics, LoadGroup.Screen);

    public Choice FrameRate { get; } = new Choice("Settings_FrameRate", GraphicsKeys.FrameRateStep, 0, FrameRates.Length - 1)
    {
        Shown = step => $"{FrameRates[step]}",
        OnSave = step => Quality.TargetFrameRate = FrameRates[step],
    }
        .On(SettingsTab.Graphics, LoadGroup.Screen);

    /// <summary>
    /// Takes effect at once, unlike its neighbours; the step itself, 0 to 2, is the value passed
    /// on.
    /// </summary>
    public Choice VerticalSync { get; } = Choice.Among(
        "Settings_VSync", GraphicsKeys.VerticalSync, ["DontSync", "EveryVBlank", "EverySecondVBlank"],
        atOnce: count => Quality.VerticalSync = count)
        .On(SettingsTab.Graphics, LoadGroup.Display);

    public Choice Textures { get; } = Choice.Among(
        "Settings_Textures", GraphicsKeys.Textures, ["FULLRES", "HALFRES", "QUARTERRES", "EIGHTHRES"],
        onSave: limit => Quality.TextureLimit = limit)
        .On(SettingsTab.Graphics, LoadGroup.Display);

    /// <summary>
    /// The step is cast straight to AntiAliasing, so the names must stay in that enum's order.
    /// </summary>
    public Choice AntiAliasing { get; } = Choice.Among(
        "Settings_AntiAliasing", GraphicsKeys.AntiAliasing, ["Disabled", "FXAA", "SMAAMEDIUM", "SMAAHIGH", "SMAAULTRA"],
        onSave: level => OnCameras(effects => effects.AntiAliasing = (AntiAliasing)level))
        .On(SettingsTab.Graphics, LoadGroup.AntiAliasing);

    /// <summary>
    /// Does not wrap: a step forward from HARDSOFT stays there, and a step back from Disabled does
    /// too.
    /// </summary>
    public Choice Shadows { get; } = Choice.Among(
        "Settings_Shadows", GraphicsKeys.Shadows, ["Disabled", "HARD", "HARDSOFT"],
        onSave: kind => Quality.Shadows = (ShadowKind)kind, wraps: false)
        .On(SettingsTab.Graphics, LoadGroup.Shadows);

    /// <summary>
    /// The step is not the count: step 1 means two cascades and step 2 means four.
    /// </summary>
    public Choice Cascades { get; } = Choice.Among(
        "Settings_Cascades", GraphicsKeys.Cascades, ["NoCascades", "TwoCascades", "FourCascades"],
        onSave: step => Quality.ShadowCascades = ShadowCascadeOptions[step])
        .On(SettingsTab.Graphics, LoadGroup.Shadows);

    /// <summary>
    /// A slider from 10 to 150 metres; the text is given as a whole number while the value applied
    /// keeps its fraction.
    /// </summary>
    public Level ShadowDistance { get; } = new Level("Settings_ShadowDistance", GraphicsKeys.ShadowDistance, 10, 150)
    {
        Shown = metres => $"{Figures.Whole(metres)} m",
        OnSave = metres => Quality.ShadowDistance = metres,
    }
        .On(SettingsTab.Graphics, LoadGroup.Shadows, right: true);

    public Choice Lookup { get; } =
        Choice.Switch("Settings_Lookup", GraphicsKeys.Lookup, on => OnCameras(effects => effects.ColourLookup = on))
        .On(SettingsTab.Graphics, LoadGroup.Lookup, right: true);

    public Choice Curves { get; } =
        Choice.Switch(
            "Settings_Curves", GraphicsKeys.Curves, on => OnCameras(effects => effects.ColourCurves = on))
        .On(SettingsTab.Graphics, LoadGroup.Curves, right: true);

    public Choice Bloom { get; } =
        Choice.Switch("Settings_Bloom", GraphicsKeys.Bloom, on => OnCameras(effects => effects.Bloom = on))
        .On(SettingsTab.Graphics, LoadGroup.Bloom, right: true);

    public Choice Vignette { get; } =
        Choice.Switch("Settings_Vignette", GraphicsKeys.Vignette, on => OnCameras(effects => effects.Vignette = on))
        .On(SettingsTab.Graphics, LoadGroup.Vignette, right: true);

    /// <summary>
    /// Has no effect attached, so saving only stores 0 or 1.
    /// </summary>
    public Choice Wind { get; } = Choice.Switch("Settings_Wind", PreferenceKeys.Wind)
        .On(SettingsTab.Graphics, LoadGroup.Wind, right: true);

    /// <summary>
    /// Looked up at each use, so the effects reach the engine that is current when they run, not
    /// the one present at construction.
    /// </summary>
    private static Quality Quality => Engine.Current.Graphics.Quality;

    /// <summary>Stores what the resolution and frame-rate steps stand for, beside the steps themselves.</summary>
    public void SaveMeanings()
    {
        // Before loading, the steps are only the defaults, and writing their meanings would
        // overwrite the player's. Resolution answers for FrameRate too, as both are in the Screen
        // load group.
        if (!Resolution.IsLoaded)
            return;

        (GraphicsKeys.ScreenWidth.Value, GraphicsKeys.ScreenHeight.Value) = RenderSize(Resolution.Value);
        // Stores the rate, not the step: step 3 is stored as 60.
        GraphicsKeys.FrameRate.Value = FrameRates[FrameRate.Value];
    }

    /// <summary>
    /// Changes the camera effects that are found at the moment of the call; one created afterwards
    /// is not touched by it.
    /// </summary>
    private static void OnCameras(Action<CameraEffects> change)
    {
        foreach (var effects in Engine.Current.Scenes.FindAll<CameraEffects>())
            change(effects);
    }

    /// <summary>
    /// The step must be a valid index into RenderScales, which the range of Resolution ensures for
    /// its own value.
    /// </summary>
    private static (int Width, int Height) RenderSize(int step) => Quality.RenderSize(Engine.Current.Display, RenderScales[step]);
}
