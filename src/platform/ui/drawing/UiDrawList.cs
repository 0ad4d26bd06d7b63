using System.Runtime.InteropServices;

namespace Korvell.Platform.Ui;

/// <summary>A corner of a triangle; the colour is premultiplied, one byte a channel with red lowest.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>What triangles are textured with: a sheet, a texture of the 3D world, or neither.</summary>
public readonly record struct Surface(SpriteSheet? Sheet, Texture? Texture);

/// <summary>A run of vertices that can be drawn in one call.</summary>
public readonly record struct UiBatch(Surface Surface, Area Clip, int First, int Count);

/// <summary>The triangles of some canvases in drawing order, ready for any renderer.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex polygon as a fan of triangles.</summary>
    internal void Add(Surface surface, Area clip, ReadOnlySpan<UiVertex> polygon)
    {
        if (batches.Count == 0 || batches[^1].Surface != surface || batches[^1].Clip != clip)
            batches.Add(new UiBatch(surface, clip, vertices.Count, 0));

        for (int i = 2; i < polygon.Length; i++)
        {
            vertices.Add(polygon[0]);
            vertices.Add(polygon[i - 1]);
            vertices.Add(polygon[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
