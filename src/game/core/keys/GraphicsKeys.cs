namespace Korvell.Game.Core;

/// <summary>The settings of the picture. Most are steps through a list of choices.</summary>
public static class GraphicsKeys
{
    /// <summary>The window's size before the game was last closed; 0 until one is kept.</summary>
    public static readonly StoreKey<int> ScreenWidth = StoreKey.Setting("ScreenWidth", 0);

    public static readonly StoreKey<int> ScreenHeight = StoreKey.Setting("ScreenHeight", 0);

    /// <summary>The frames a second aimed at, as the last save wrote them.</summary>
    public static readonly StoreKey<int> FrameRate = StoreKey.Setting("Framerate", 60);

    public static readonly StoreKey<int> Resolution = StoreKey.Setting("ResolutionQuality", 6);
    public static readonly StoreKey<int> FrameRateStep = StoreKey.Setting("FramerateQuantity", 3);
    public static readonly StoreKey<int> VerticalSync = StoreKey.Setting("GameName.VSyncCount", 1);
    public static readonly StoreKey<int> Textures = StoreKey.Setting("GameName.TextureLimit", 0);
    public static readonly StoreKey<int> AntiAliasing = StoreKey.Setting("AntiAliasingLevel", 1);
    public static readonly StoreKey<int> Shadows = StoreKey.Setting("ShadowTypeInt", 0);
    public static readonly StoreKey<int> Cascades = StoreKey.Setting("GameName.ShadowCascade", 0);
    public static readonly StoreKey<float> ShadowDistance = StoreKey.Setting("GameName.ShadowDistance", 40f);

    // Effects, each 1 for on.
    public static readonly StoreKey<int> Lookup = StoreKey.Setting("LutEnabled", 1);
    public static readonly StoreKey<int> Bloom = StoreKey.Setting("BloomEnabled", 0);
    public static readonly StoreKey<int> Curves = StoreKey.Setting("ColorCorrectionEnabled", 1);
    public static readonly StoreKey<int> Vignette = StoreKey.Setting("VignietteEnabled", 1);
}
