using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>Makes RGBA textures on the graphics device.</summary>
internal static unsafe class GpuTextures
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>A bilinearly filtered texture; with no pixels given it is left blank.</summary>
    public static uint Create(ReadOnlySpan<byte> pixels, int width, int height, bool repeats)
    {
        uint id;
        fixed (byte* first = pixels)
            id = Rlgl.LoadTexture(first, width, height, Format, 1);
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    /// <summary>Adds mipmaps. Only the nearest one is sampled, which halves the cost on a software renderer.</summary>
    public static void AddMipmaps(uint id, int width, int height)
    {
        int levels;
        Rlgl.GenTextureMipmaps(id, width, height, Format, &levels);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }
}
