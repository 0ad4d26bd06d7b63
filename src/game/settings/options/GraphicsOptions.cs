using static Korvell.Platform.Storage.StoreKey;

namespace Korvell.Game.Settings;

/// <summary>The table of the options that change the picture.</summary>
public sealed class GraphicsOptions
{
    private static readonly int[] FrameRates = [30, 45, 50, 60, 90, 120, 240];
    private static readonly int[] ShadowCascadeOptions = [0, 2, 4];
    private static readonly StoreKey<int> StoredWidth = Setting("ScreenWidth", 0);
    private static readonly StoreKey<int> StoredHeight = Setting("ScreenHeight", 0);
    private static readonly StoreKey<int> StoredFrameRate = Setting("Framerate", 60);

    public static IReadOnlyList<float> RenderScales { get; } = [0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f, 1];

    public Choice Resolution { get; } = new("Settings_Resolution", Setting("ResolutionQuality", 6), 0, RenderScales.Count - 1)
    {
        Shown = step => $"{RenderSize(step).Width} X {RenderSize(step).Height}",
        OnSave = step => Quality.RenderScale = RenderScales[step],
    };

    public Choice FrameRate { get; } = new("Settings_FrameRate", Setting("FramerateQuantity", 3), 0, FrameRates.Length - 1)
    {
        Shown = step => $"{FrameRates[step]}",
        OnSave = step => Quality.TargetFrameRate = FrameRates[step],
    };

    public Choice VerticalSync { get; } = Choice.Among(
        "Settings_VSync", Setting("GameName.VSyncCount", 1), ["DontSync", "EveryVBlank", "EverySecondVBlank"],
        atOnce: count => Quality.VerticalSync = count);

    public Choice Textures { get; } = Choice.Among(
        "Settings_Textures", Setting("GameName.TextureLimit", 0), ["FULLRES", "HALFRES", "QUARTERRES", "EIGHTHRES"],
        onSave: limit => Quality.TextureLimit = limit);

    public Choice AntiAliasing { get; } = Choice.Among(
        "Settings_AntiAliasing", Setting("AntiAliasingLevel", 1), ["Disabled", "FXAA", "SMAAMEDIUM", "SMAAHIGH", "SMAAULTRA"],
        onSave: level => OnCameras(effects => effects.AntiAliasing = (AntiAliasing)level));

    public Choice Shadows { get; } = Choice.Among(
        "Settings_Shadows", Setting("ShadowTypeInt", 0), ["Disabled", "HARD", "HARDSOFT"],
        onSave: kind => Quality.Shadows = (ShadowKind)kind, wraps: false);

    public Choice Cascades { get; } = Choice.Among(
        "Settings_Cascades", Setting("GameName.ShadowCascade", 0), ["NoCascades", "TwoCascades", "FourCascades"],
        onSave: step => Quality.ShadowCascades = ShadowCascadeOptions[step]);

    public Level ShadowDistance { get; } = new("Settings_ShadowDistance", Setting("GameName.ShadowDistance", 40f), 10, 150)
    {
        Shown = metres => $"{metres:F0}m",
        OnSave = metres => Quality.ShadowDistance = metres,
    };

    public Choice Lookup { get; } =
        Choice.Switch("Settings_Lookup", Setting("LutEnabled", 1), on => OnCameras(effects => effects.ColourLookup = on));

    public Choice Bloom { get; } =
        Choice.Switch("Settings_Bloom", Setting("BloomEnabled", 0), on => OnCameras(effects => effects.Bloom = on));

    public Choice Curves { get; } =
        Choice.Switch(
            "Settings_Curves", Setting("ColorCorrectionEnabled", 1), on => OnCameras(effects => effects.ColourCurves = on));

    public Choice Vignette { get; } =
        Choice.Switch("Settings_Vignette", Setting("VignietteEnabled", 1), on => OnCameras(effects => effects.Vignette = on));

    public Choice Wind { get; } = Choice.Switch("Settings_Wind", Core.PreferenceKeys.Wind);

    private static Quality Quality => Engine.Current.Graphics.Quality;

    /// <summary>Stores what the resolution and frame-rate steps stand for, beside the steps themselves.</summary>
    public void SaveMeanings()
    {
        if (!Resolution.IsLoaded)
            return;

        (StoredWidth.Value, StoredHeight.Value) = RenderSize(Resolution.Value);
        StoredFrameRate.Value = FrameRates[FrameRate.Value];
    }

    private static void OnCameras(Action<CameraEffects> change)
    {
        foreach (var effects in Engine.Current.Scenes.FindAll<CameraEffects>())
            change(effects);
    }

    private static (int Width, int Height) RenderSize(int step) => Quality.RenderSize(Engine.Current.Display, RenderScales[step]);
}
