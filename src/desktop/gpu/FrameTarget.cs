using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>An off-screen picture to draw into, with colour, depth or both; each can be sampled afterwards.</summary>
internal sealed unsafe class FrameTarget(bool hasColour = true, bool hasDepth = false) : IDisposable
{
    private uint framebuffer;

    public uint Colour { get; private set; }

    public uint Depth { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static void BindWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Directs drawing here. A change of size discards the picture.</summary>
    public void Bind(int width, int height)
    {
        if (width != Width || height != Height)
            Allocate(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        Rlgl.UnloadTexture(Colour);
        Rlgl.UnloadFramebuffer(framebuffer); // takes the depth attachment with it
        (framebuffer, Colour, Depth, Width, Height) = (0, 0, 0, 0, 0);
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        (framebuffer, Width, Height) = (Rlgl.LoadFramebuffer(), width, height);

        if (hasDepth)
        {
            Depth = Rlgl.LoadTextureDepth(width, height, false);
            Attach(Depth, FramebufferAttachType.Depth);
        }

        // Before OpenGL 4.1 a driver may refuse a target that has depth alone.
        if (hasColour || !Rlgl.FramebufferComplete(framebuffer))
        {
            Colour = GpuTextures.Create([], width, height, repeats: false);
            Attach(Colour, FramebufferAttachType.ColorChannel0);
        }
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
