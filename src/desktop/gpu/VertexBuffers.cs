using Raylib_cs;

namespace Korvell.Desktop.Gpu;

/// <summary>Vertices made of floats on the device, with 16-bit indices or, when given none, drawn in order.</summary>
internal sealed unsafe class VertexBuffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="vertexCount">The room to reserve.</param>
    /// <param name="indices">The triangles.</param>
    /// <param name="attributes">How many floats each attribute of a vertex has, in the order of their locations.</param>
    public VertexBuffers(int vertexCount, ReadOnlySpan<ushort> indices, params ReadOnlySpan<int> attributes)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(TVertex), true);
        for (int location = 0, offset = 0; location < attributes.Length; offset += attributes[location++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)location, attributes[location], Rlgl.FLOAT, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }

        fixed (ushort* first = indices)
            indexBuffer = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Write(ReadOnlySpan<TVertex> vertices)
    {
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    public void Write(ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, first, indices.Length * sizeof(ushort), 0);
    }

    public void Draw(int corners)
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer == 0)
            Rlgl.DrawVertexArray(0, corners);
        else
            Rlgl.DrawVertexArrayElements(0, corners, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
