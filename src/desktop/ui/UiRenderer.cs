using Korvell.Desktop.Gpu;
using Raylib_cs;

namespace Korvell.Desktop.Ui;

/// <summary>Draws the canvases: those of the world into the 3D picture, those of the screen over it.</summary>
internal sealed class UiRenderer(TextureCache textures, Submission submission)
{
    /// <summary>A canvas of the world that is lower than this many pixels cannot be read and is left out.</summary>
    private const float LeastHeight = 2;

    private readonly ShaderProgram plain = new("ui.vert", "ui.frag");
    private readonly ShaderProgram fromSheet = new("ui.vert", "ui.frag", "SHEET");
    private readonly ShaderProgram fromTexture = new("ui.vert", "ui.frag", "TEXTURE");
    // One for each list drawn in a frame: rewriting one that the device has yet to draw from would wait for it.
    private readonly List<UiVertexBuffer> buffers = [];
    private int buffersUsed;
    private readonly SheetTextures sheets = new();
    private readonly Painter painter = new();

    public void BeginFrame() => buffersUsed = 0;

    /// <summary>Lays out the screen's canvases, to be drawn before anything else is painted.</summary>
    public UiDrawList Paint(Engine engine) => painter.PaintScreen(engine.Ui);

    public void Draw(UiDrawList screen, int width, int height)
    {
        Rlgl.EnableScissorTest();
        Submit(screen, Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1));
        Rlgl.DisableScissorTest();
        sheets.DropDisposed();
    }

    /// <summary>Needs the depth buffer of the 3D picture, and a matrix that has the camera at the origin.</summary>
    public void DrawWorld(Engine engine, Camera camera, Matrix4x4 viewProjection)
    {
        for (int i = 0; i < engine.Ui.Canvases.Count; i++)
        {
            var canvas = engine.Ui.Canvases[i];
            if (!canvas.InWorld)
                continue;

            var toView = canvas.Owner.MatrixFrom(camera.Owner.PrecisePosition);
            float pixelsPerUnit = PixelsPerUnit(canvas.Owner, camera);
            if (pixelsPerUnit * canvas.Rect.Size.Y >= LeastHeight && Vector3.Dot(toView.Translation, canvas.Owner.Forward) > 0)
            {
                var fromPivot = Matrix4x4.CreateTranslation(new Vector3(-canvas.Rect.Size * canvas.Rect.Pivot, 0));
                Submit(painter.PaintWorld(engine.Ui, canvas, pixelsPerUnit), fromPivot * toView * viewProjection);
            }
        }
    }

    private static float PixelsPerUnit(SceneObject canvas, Camera camera)
    {
        var centre = camera.ToScreen(canvas.Position);
        var metreAbove = camera.ToScreen(canvas.Position + camera.Owner.Up);
        return centre.Z > 0 && centre.Z < camera.Far ? (metreAbove.Y - centre.Y) * canvas.WorldScale.Y : 0;
    }

    private void Submit(UiDrawList list, in Matrix4x4 toClip)
    {
        if (list.Batches.IsEmpty)
            return;

        if (buffersUsed == buffers.Count)
            buffers.Add(new UiVertexBuffer());
        buffers[buffersUsed++].Use(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var corner = Vector2.Round(batch.Clip.Min);
            var size = Vector2.Round(batch.Clip.Max) - corner;
            Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
            ProgramFor(batch.Surface).Set("toClip", toClip);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
            submission.Drew(batch.Count / 3);
        }
    }

    private ShaderProgram ProgramFor(Surface surface)
    {
        if (surface.Sheet is { } sheet)
        {
            fromSheet.Use().Bind("picture", 0, sheets.IdOf(sheet));
            return fromSheet;
        }

        if (surface.Texture is { } texture)
        {
            fromTexture.Use().Bind("picture", 0, textures.IdOf(texture));
            return fromTexture;
        }

        return plain.Use();
    }
}
