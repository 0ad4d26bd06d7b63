/*
 * Draws the world's image to the window as one full-screen pass, using a shader variant compiled
 * for just the effects in use. Draw gathers the flags, lets SMAA smooth the image if asked, and
 * makes the glow if bloom is on. Only then does it bind the window, because DrawGlow binds targets
 * of its own. DrawGlow leaves its result in the second glow target, where Draw picks it up.
 */
using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Brings the drawn world to the window through a camera's effects.</summary>
internal sealed class EffectsPass(ScreenTriangle screen)
{
    private const int BloomRows = 180;
    private const int LookupSize = 256;

    // What the colour lookup adds from black to white; mid grey adds nothing.
    private static readonly Gradient Tints = new(
        Colour.Hex(0x7C8296), Colour.Hex(0x77808E), Colour.Hex(0x848080), Colour.Hex(0x88837D), Colour.Hex(0x81807F));

    private readonly ShaderVariants<Features> finish = new(ScreenTriangle.VertexShader, "finish.frag");
    private readonly ShaderVariants<Blur> blur = new(ScreenTriangle.VertexShader, "bloom.frag");
    private readonly Smaa smaa = new(screen);
    private readonly FrameTarget[] glows = [new(), new()];

    /// <summary>
    /// One row of 256 colours; dividing by 255 puts the last exactly at the gradient's end.
    /// </summary>
    private readonly uint lookup = GpuTextures.Create(
        [.. Enumerable.Range(0, LookupSize).SelectMany(
            level => BitConverter.GetBytes(Tints.At(level / (LookupSize - 1f)).Packed))],
        LookupSize, 1, repeats: false);

    /// <summary>
    /// ShaderVariants turns the names into defines, Bloom into BLOOM, so renaming a member changes
    /// what the shader is compiled with.
    /// </summary>
    [Flags]
    private enum Features
    {
        Scaled = 1,
        Fxaa = 2,
        Bloom = 4,
        Lookup = 8,
        Curves = 16,
        Selective = 32,
        Vignette = 64,
    }

    [Flags]
    private enum Blur
    {
        BrightOnly = 1,
    }

    public void Draw(FrameTarget world, CameraEffects? effects, Display display)
    {
        RasterState.Overwrite();
        var features =
            (world.Width == display.Width && world.Height == display.Height ? 0 : Features.Scaled) | FeaturesOf(effects);
        // Null effects fail the pattern and leave the image as it is. The comparison depends on
        // the order of the AntiAliasing values.
        var image = effects?.AntiAliasing is >= AntiAliasing.SmaaMedium and var quality ? smaa.Smooth(world, quality) : world;
        if (features.HasFlag(Features.Bloom))
            DrawGlow(world);

        FrameTarget.BindWindow(display.Width, display.Height);
        var program = finish.Use(features);
        program.Bind("image", 0, image.Colour);
        program.Bind("bloom", 1, glows[1].Colour);
        program.Bind("lookup", 2, lookup);
        program.Set("size", new Vector2(world.Width, world.Height));
        if (features.HasFlag(Features.Selective))
        {
            // Selective is set only when effects is not null, so the null-forgiving operator
            // holds.
            program.Set("selectiveFrom", effects!.SelectiveFrom.Rgb);
            program.Set("selectiveTo", effects.SelectiveTo.Rgb);
        }

        screen.Draw();
    }

    private static Features FeaturesOf(CameraEffects? effects) => effects is not { Enabled: true } ? 0
        : (effects.AntiAliasing == AntiAliasing.Fxaa ? Features.Fxaa : 0)
        | (effects.Bloom ? Features.Bloom : 0)
        | (effects.ColourLookup ? Features.Lookup : 0)
        | (effects.ColourCurves ? Features.Curves : 0)
        | (effects.ColourCurves && effects.Selective ? Features.Selective : 0)
        | (effects.Vignette ? Features.Vignette : 0);

    /// <summary>
    /// Blurs what is bright at a low resolution, twice over, the second time wider. The result is the last glow.
    /// </summary>
    private void DrawGlow(FrameTarget world)
    {
        // Keeps the world's proportions: 1920 by 1080 gives 180 * 1920 / 1080 = 320 columns.
        // Multiplying first keeps the integer division from cutting the ratio to 1.
        int columns = BloomRows * world.Width / world.Height;
        for (int pass = 0; pass < 4; pass++)
        {
            // Even passes blur sideways into the first target, odd ones upright into the second,
            // each reading what the pass before wrote; pass 0 reads the world. An even number of
            // passes is what leaves the result in the second.
            glows[pass % 2].Bind(columns, BloomRows);
            var program = blur.Use(pass == 0 ? Blur.BrightOnly : 0);
            program.Bind("image", 0, pass == 0 ? world.Colour : glows[(pass + 1) % 2].Colour);
            float stride = pass < 2 ? 1 : 2.5f;
            // Strides are in texture coordinates: at 320 columns, the third pass steps 2.5 / 320,
            // or two and a half texels.
            program.Set("stride", pass % 2 == 0 ? new Vector2(stride / columns, 0) : new Vector2(0, stride / BloomRows));
            screen.Draw();
        }
    }
}
