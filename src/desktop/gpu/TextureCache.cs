using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>The device's copy of each texture that is drawn, and the frame buffers behind cameras' textures.</summary>
public sealed class TextureCache
{
    private const int SmallestSide = 4;

    private readonly GpuCache<Texture, Copy> fullSize = new(texture => new Copy(texture));
    private readonly GpuCache<Texture, Copy> limited = new(texture => new Copy(texture));
    private readonly GpuCache<CameraTexture, FrameTarget> targets = new(_ => new FrameTarget(hasDepth: true));

    /// <summary>The OpenGL name of a texture, halved in size <paramref name="limit"/> times. Its top row lies at v = 0.</summary>
    public uint IdOf(Texture texture, int limit = 0) =>
        texture is CameraTexture drawn ? targets[drawn].Colour : (limit == 0 ? fullSize : limited)[texture].Refresh(limit);

    internal FrameTarget TargetOf(CameraTexture texture) => targets[texture];

    /// <summary>Lets go of every copy: those that are drawn again are made afresh.</summary>
    internal void Clear()
    {
        fullSize.Clear();
        limited.Clear();
        targets.Clear();
    }

    internal void EndFrame()
    {
        fullSize.EndFrame();
        limited.EndFrame();
        targets.EndFrame();
    }

    private static Texture Halved(Texture texture)
    {
        var (width, height) = (texture.Width / 2, texture.Height / 2);
        byte[] pixels = new byte[width * height * 4];
        int row = texture.Width * 4;
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i / 4, width);
            int from = y * 2 * row + x * 8 + i % 4;
            byte[] source = texture.Pixels;
            pixels[i] = (byte)((source[from] + source[from + 4] + source[from + row] + source[from + row + 4]) / 4);
        }

        return new Texture(width, height, pixels);
    }

    private sealed class Copy(Texture texture) : IDisposable
    {
        private uint id;
        private int? uploadedLimit;

        public uint Refresh(int limit)
        {
            if (uploadedLimit == limit)
                return id;

            Dispose();
            uploadedLimit = limit;
            var shown = texture;
            for (int i = 0; i < limit && Math.Min(shown.Width, shown.Height) > SmallestSide; i++)
                shown = Halved(shown);

            id = GpuTextures.Create(shown.Pixels, shown.Width, shown.Height, texture.Repeats);
            GpuTextures.AddMipmaps(id, shown.Width, shown.Height);
            return id;
        }

        public void Dispose() => Rlgl.UnloadTexture(id);
    }
}
