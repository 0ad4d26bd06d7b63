namespace Korvell.Platform.Graphics;

public enum AntiAliasing
{
    None,
    Fxaa,
    SmaaMedium,
    SmaaHigh,
    SmaaUltra,
}

/// <summary>What is done to the picture of the camera on the same object after the world has been drawn.</summary>
public sealed class CameraEffects : Behaviour
{
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Fxaa;

    /// <summary>Tints by a table: cool shadows, warm highlights.</summary>
    public bool ColourLookup { get; set; } = true;

    public bool Bloom { get; set; }

    /// <summary>Adds contrast and saturation.</summary>
    public bool ColourCurves { get; set; } = true;

    /// <summary>Part of the curves: drains the picture and draws colours near one colour towards another.</summary>
    public bool Selective { get; set; }

    public Colour SelectiveFrom { get; set; } = Colour.Hex(0x636363);

    public Colour SelectiveTo { get; set; } = Colour.White;

    public bool Vignette { get; set; } = true;
}
