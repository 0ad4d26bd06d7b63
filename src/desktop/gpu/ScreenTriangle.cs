using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>Runs a fragment shader over the whole target. Its corners are made by screen.vert, so it has no buffers.</summary>
internal sealed class ScreenTriangle
{
    public const string VertexShader = "screen.vert";

    private readonly uint vertexArray = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(0, 3);
    }
}
