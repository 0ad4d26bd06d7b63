using System.Buffers;

namespace Korvell.Desktop.Gpu;

/// <summary>A mesh on the device, kept in step with its changes. One too large for 16-bit indices is stored unindexed.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly VertexBuffers<Vertex> buffers;
    private int revision;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        int vertexCount = IsIndexed ? mesh.Vertices.Length : mesh.Indices.Length;
        buffers = new(vertexCount, IsIndexed ? new ushort[mesh.Indices.Length] : [], 3, 3, 2, 4, 4);
        Upload();
    }

    /// <summary>Whether any part reflects; a mesh that does not is drawn with a cheaper shader.</summary>
    public bool HasGloss { get; private set; }

    private bool IsIndexed => mesh.Vertices.Length <= ushort.MaxValue;

    public void Draw()
    {
        if (revision != mesh.Revision)
            Upload();
        buffers.Draw(mesh.IndexCount);
    }

    public void Dispose() => buffers.Dispose();

    private void Upload()
    {
        revision = mesh.Revision;
        HasGloss = Array.Exists(mesh.Vertices, static vertex => vertex.Finish.Gloss > 0);
        if (!IsIndexed)
        {
            buffers.Write(Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]));
            return;
        }

        ushort[] indices = ArrayPool<ushort>.Shared.Rent(mesh.IndexCount);
        for (int i = 0; i < mesh.IndexCount; i++)
            indices[i] = (ushort)mesh.Indices[i];
        buffers.Write(mesh.Vertices);
        buffers.Write(indices.AsSpan(0, mesh.IndexCount));
        ArrayPool<ushort>.Shared.Return(indices);
    }
}
