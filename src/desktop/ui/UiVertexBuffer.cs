/*
 * Pairs a vertex array with a buffer that Use replaces when the vertices do not fit, then fills
 * from the start. The array stays bound for the draw call that follows.
 */
using Raylib_cs;

namespace Korvell.Desktop.Ui;

/// <summary>The triangles of a draw list on the graphics device. It grows as needed.</summary>
internal sealed unsafe class UiVertexBuffer
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public void Use(ReadOnlySpan<UiVertex> vertices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        // Twice the need is allocated, so after 300 vertices a list of up to 600 reuses the
        // buffer.
        if (vertices.Length > capacity)
            Allocate(vertices.Length * 2);

        fixed (UiVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(UiVertex), 0);
        }
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Allocate(int vertices)
    {
        if (capacity > 0)
            Rlgl.UnloadVertexBuffer(buffer);

        capacity = vertices;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true);
        // Attributes refer to the buffer bound when they are set, so each new buffer needs them
        // again.
        Describe(0, 2, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
    }
}
