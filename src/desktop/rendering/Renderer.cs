using Korvell.Desktop.Gpu;
using Korvell.Desktop.Ui;

namespace Korvell.Desktop.Rendering;

/// <summary>Draws an engine's frame: the cameras' textures, the main camera's world, its effects, then the UI.</summary>
internal sealed class Renderer
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly TextureCache textures = new();
    private readonly FrameTarget world = new(hasDepth: true);
    private readonly SceneView view = new();
    private readonly DrawList drawList = new();
    private readonly Submission submission = new();
    private readonly SpritePass sprites = new();
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly SilhouettePass silhouettes;
    private readonly SkyPass sky;
    private readonly EffectsPass effects;
    private readonly UiRenderer ui;
    // Weakly, so that a scene that has been left is not kept alive by its last picture while the next one loads.
    private readonly WeakReference<Scene?> drawnScene = new(null);

    public Renderer()
    {
        var screen = new ScreenTriangle();
        shadows = new ShadowPass(meshes, submission);
        surfaces = new SurfacePass(meshes, textures, shadows, submission);
        silhouettes = new SilhouettePass(meshes, submission);
        sky = new SkyPass(screen, textures);
        effects = new EffectsPass(screen);
        ui = new UiRenderer(textures, submission);
    }

    /// <summary>Set to time each pass, at some cost to the frame.</summary>
    public PassTimes? Profile { get; set; }

    /// <summary>
    /// Whether solids wholly within a complete fog are drawn the cheap way, in the fog's colour alone. The picture must be
    /// the same either way, which the playtest checks by drawing it both ways.
    /// </summary>
    public bool TakesFogShortcuts { get; set; } = true;

    /// <summary>How many meshes and triangles the last camera drew.</summary>
    public (int Meshes, int Triangles) Load => (drawList.Solid.Length + drawList.Blended.Length, drawList.Triangles);

    public void Draw(Engine engine)
    {
        if (!drawnScene.TryGetTarget(out var drawn) || drawn != engine.Scenes.Active)
            BeginScene(engine.Scenes.Active);

        Profile?.BeginFrame();
        ui.BeginFrame();

        foreach (var camera in engine.Graphics.Cameras)
        {
            if (camera.Target is { } texture)
                DrawWorld(engine, camera, textures.TargetOf(texture), texture.Width, texture.Height);
        }

        var display = engine.Display;
        if (engine.Graphics.MainCamera is { } main)
        {
            var (width, height) = engine.Graphics.Quality.RenderSize(display);
            DrawWorld(engine, main, world, width, height);

            // The screen's canvases are laid out while the world is being filled in, which the effects wait for.
            var screen = ui.Paint(engine);
            effects.Draw(world, main.Owner.Get<CameraEffects>(), display);
            submission.HandOver();
            Profile?.Lap(Pass.Effects);
            DrawScreen(screen, display);
        }
        else
        {
            FrameTarget.BindWindow(display.Width, display.Height);
            RasterState.Clear(Colour.Black);
            DrawScreen(ui.Paint(engine), display);
        }

        meshes.EndFrame();
        textures.EndFrame();
    }

    private void DrawScreen(UiDrawList screen, Display display)
    {
        RasterState.ForUi(testsDepth: false);
        ui.Draw(screen, display.Width, display.Height);
        Profile?.Lap(Pass.Ui);
    }

    /// <summary>
    /// Lets go of all that the last picture holds, as its engine closes: the next engine is then built without it.
    /// </summary>
    public void LetGo()
    {
        drawnScene.SetTarget(null);
        Forget();
    }

    private void BeginScene(Scene scene)
    {
        drawnScene.SetTarget(scene);
        Forget();
    }

    /// <summary>
    /// Frees the device's copies, and drops the last view, whose camera would keep the whole scene that was left alive.
    /// Nothing of a scene is on the screen now, so this is the moment to sweep away what is left of it. The sound plays
    /// on, so the sweep runs beside the game rather than stopping every thread for as long as it takes.
    /// </summary>
    private void Forget()
    {
        meshes.Clear();
        textures.Clear();
        drawList.Clear();
        view.Forget();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.GiveBack();
    }

    private void DrawWorld(Engine engine, Camera camera, FrameTarget target, int width, int height)
    {
        view.Aim(engine, camera);
        drawList.Collect(view, TakesFogShortcuts);
        Profile?.Lap(Pass.Culling);
        if (view.Shadows != ShadowKind.None)
            shadows.Draw(view, drawList.Casters);

        Profile?.Lap(Pass.Shadows);
        target.Bind(width, height);
        RasterState.Clear(camera.Background ?? Colour.Black);
        surfaces.Begin(view);
        surfaces.Draw(view, drawList.Solid);
        submission.HandOver();
        Profile?.Lap(Pass.Surfaces);
        if (camera.Background is null)
            sky.Draw(view);

        submission.HandOver();
        Profile?.Lap(Pass.Sky);
        silhouettes.Draw(view, drawList.Silhouettes);
        Profile?.Lap(Pass.Silhouettes);
        surfaces.Draw(view, drawList.Blended);
        Profile?.Lap(Pass.Transparent);
        sprites.Draw(view);
        Profile?.Lap(Pass.Particles);
        RasterState.ForUi(testsDepth: true);
        ui.DrawWorld(engine, camera, view.ViewProjection);
        submission.HandOver();
        Profile?.Lap(Pass.WorldUi);
    }
}
