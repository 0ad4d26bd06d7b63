/*
 * Works in two steps: the first marks the picture's edges in a target of their own, the second
 * reads picture and marks together and writes the smoothed result. The picture itself is left as
 * it was. The target returned belongs to this object, and the next call draws over it.
 */
using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Morphological anti-aliasing. Higher qualities notice fainter edges and follow them further.</summary>
internal sealed class Smaa(ScreenTriangle screen)
{
    private readonly Lazy<ShaderProgram> findEdges = new(() => new ShaderProgram(ScreenTriangle.VertexShader, "edges.frag"));
    private readonly Lazy<ShaderProgram> unstair = new(() => new ShaderProgram(ScreenTriangle.VertexShader, "unstair.frag"));
    private readonly FrameTarget edges = new();
    private readonly FrameTarget smoothed = new();

    public FrameTarget Smooth(FrameTarget picture, AntiAliasing quality)
    {
        // Any quality not named here gets the coarsest pair.
        var (threshold, searchSteps) = quality switch
        {
            AntiAliasing.SmaaUltra => (0.04f, 24),
            AntiAliasing.SmaaHigh => (0.07f, 12),
            _ => (0.1f, 6),
        };

        edges.Bind(picture.Width, picture.Height);
        var program = findEdges.Value.Use();
        program.Bind("image", 0, picture.Colour);
        program.Set("threshold", threshold);
        screen.Draw();

        // A third target is needed because this step still reads the picture and the edges while
        // it draws.
        smoothed.Bind(picture.Width, picture.Height);
        program = unstair.Value.Use();
        program.Bind("image", 0, picture.Colour);
        program.Bind("edges", 1, edges.Colour);
        program.Set("searchSteps", searchSteps);
        screen.Draw();
        return smoothed;
    }
}
