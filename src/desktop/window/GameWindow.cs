using Korvell.Desktop.Rendering;
using Korvell.Game;
using Raylib_cs;

namespace Korvell.Desktop;

/// <summary>The native window and the renderer that draws into it. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int IconSize = 128;

    private static readonly TimeSpan IdleFrame = TimeSpan.FromSeconds(0.05);

    private readonly Renderer renderer = new();
    // Weakly, so that an engine that has been put away is not kept alive by its last picture.
    private readonly WeakReference<Engine?> lastDrawn = new(null);

    private GameWindow()
    {
    }

    public bool CloseRequested => Raylib.WindowShouldClose() || X11Loss.HasHappened;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The size of the picture. On a dense display that is more than the window's size in points.</summary>
    public (int Width, int Height) Pixels => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <inheritdoc cref="Renderer.Profile"/>
    public PassTimes? Profile
    {
        get => renderer.Profile;
        set => renderer.Profile = value;
    }

    /// <inheritdoc cref="Renderer.Load"/>
    public (int Meshes, int Triangles) Load => renderer.Load;

    /// <inheritdoc cref="Renderer.TakesFogShortcuts"/>
    public bool TakesFogShortcuts
    {
        get => renderer.TakesFogShortcuts;
        set => renderer.TakesFogShortcuts = value;
    }

    public static GameWindow Open(int width, int height)
    {
        NativeHeap.KeepFreedMemory();
        NativeLog.Install();

        // Left to itself a minimised window stops the loop, and the game can no longer be told to end.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, KorvellGame.Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Loss.WatchWindow();
        return new GameWindow();
    }

    public unsafe void SetIcon(Artwork icon)
    {
        fixed (byte* pixels = icon.ToTexture(IconSize, IconSize).Pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = format });
        }
    }

    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();

        // Raylib pins a full-screen window above all others, which would hide whatever the player switches to.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Stands in for <see cref="Draw"/> while nothing can be seen.</summary>
    public void Idle()
    {
        Thread.Sleep(IdleFrame);
        Raylib.PollInputEvents();
    }

    /// <summary>Shows the engine's present state, and collects the input that has arrived since the last call.</summary>
    public void Draw(Engine engine)
    {
        if (X11Loss.HasHappened)
            return;

        if (!lastDrawn.TryGetTarget(out var last) || last != engine)
            engine.Closed += () => LetGo(engine);

        lastDrawn.SetTarget(engine);
        Raylib.BeginDrawing();
        renderer.Draw(engine);
        Raylib.EndDrawing();
        renderer.Profile?.Lap(Pass.Present);
    }

    /// <summary>Saves the picture of the engine that was drawn last, as a PNG file.</summary>
    public void Capture(string path)
    {
        var picture = DrawAgain();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }

    /// <summary>The picture of the engine that was drawn last: its rows from the top, four bytes a pixel (red, green, blue, alpha).</summary>
    public unsafe byte[] Picture()
    {
        var picture = DrawAgain();
        byte[] pixels = new ReadOnlySpan<byte>(picture.Data, picture.Width * picture.Height * 4).ToArray();
        Raylib.UnloadImage(picture);
        return pixels;
    }

    // What has been shown can no longer be read back, so it is drawn again.
    private Image DrawAgain()
    {
        if (!lastDrawn.TryGetTarget(out var engine))
            throw new InvalidOperationException("Nothing has been drawn yet.");

        Raylib.BeginDrawing();
        renderer.Draw(engine);
        return Raylib.LoadImageFromScreen();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>A window that outlives its engine, as the playtest's does, lets go of it before the next one.</summary>
    private void LetGo(Engine closed)
    {
        if (lastDrawn.TryGetTarget(out var last) && last == closed && !X11Loss.HasHappened)
            renderer.LetGo();
    }
}
