/*
 * Sets the device's global drawing state, which stays until the next call changes it. Each preset
 * sets blending, depth test and depth writes together and turns culling off, so Cull has to come
 * after the preset. The blended presets go through Blend, which tests depth but leaves it
 * unwritten.
 */
using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>The few combinations of blending, depth and culling that the renderer draws with.</summary>
internal static class RasterState
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int InverseSourceAlpha = 0x0303;
    /// <summary>
    /// DarkenOnce relies on the shader giving its grey as alpha too. A grey of 0.6 over 0.5 with
    /// alpha 1 gives 0.3 and leaves alpha 0.6; again, 0.6 × 0.3 + 0.3 × (1 - 0.6) is still 0.3.
    /// </summary>
    private const int InverseDestinationAlpha = 0x0305;
    private const int DestinationColour = 0x0306;
    private const int Add = 0x8006;
    private const int CullAnticlockwise = 0;
    private const int CullClockwise = 1;

    public static void Opaque() => Set(blends: false, testsDepth: true, writesDepth: true);

    public static void Backdrop() => Set(blends: false, testsDepth: true, writesDepth: false);

    public static void Overwrite() => Set(blends: false, testsDepth: false, writesDepth: false);

    public static void Transparent() => Blend(SourceAlpha, InverseSourceAlpha, One, InverseSourceAlpha);

    /// <summary>
    /// Adds light in proportion to the source's alpha and keeps the target's own alpha.
    /// </summary>
    public static void Additive() => Blend(SourceAlpha, One, Zero, One);

    public static void Premultiplied() => Blend(One, InverseSourceAlpha, One, InverseSourceAlpha);

    /// <summary>
    /// Multiplies the picture by a grey and notes that grey in its alpha, so that the same grey again changes nothing.
    /// </summary>
    public static void DarkenOnce() => Blend(DestinationColour, InverseDestinationAlpha, One, Zero);

    public static void ForUi(bool testsDepth)
    {
        // Goes first, because it turns the depth test on whatever was asked.
        Premultiplied();
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
    }

    /// <summary>Hides the backs of triangles. The engine's fronts are clockwise, unless seen in a mirror.</summary>
    public static void Cull(bool twoSided, bool mirrored)
    {
        Switch(!twoSided, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetCullFace(mirrored ? CullClockwise : CullAnticlockwise);
    }

    public static void Clear(Colour colour)
    {
        // Depth is cleared only while depth writes are on, which a blended preset may have left
        // off.
        Opaque();
        uint packed = colour.Packed;
        // Red sits in the lowest byte: 0xFF336699 clears to red 0x99, green 0x66, blue 0x33.
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    private static void Blend(int source, int destination, int sourceAlpha, int destinationAlpha)
    {
        Rlgl.SetBlendFactorsSeparate(source, destination, sourceAlpha, destinationAlpha, Add, Add);
        // The call before only stores the factors; this one applies them.
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Set(blends: true, testsDepth: true, writesDepth: false);
    }

    private static void Set(bool blends, bool testsDepth, bool writesDepth)
    {
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Rlgl.DisableBackfaceCulling();
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
