namespace Korvell.Platform.Graphics;

/// <summary>
/// Triangles over shared vertices. The front of triangle (a, b, c) is the side that Cross(b − a, c − a) points to,
/// from which its corners are seen clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        IndexCount = indices.Length;
        Bounds = Measure();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>How many of the indices are drawn.</summary>
    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Counts the changes, so that the renderer knows when its copy is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>A mesh that may be changed without touching this one, which may be shared.</summary>
    public Mesh Copy() => new([.. Vertices], Indices);

    /// <summary>Announces that the arrays were written to.</summary>
    public void Changed(int? indexCount = null)
    {
        IndexCount = indexCount ?? IndexCount;
        Bounds = Measure();
        Revision++;
    }

    private Bounds Measure()
    {
        var bounds = Bounds.Empty;
        foreach (int index in Indices.AsSpan(0, IndexCount))
            bounds = bounds.Including(Vertices[index].Position);

        return bounds;
    }
}
