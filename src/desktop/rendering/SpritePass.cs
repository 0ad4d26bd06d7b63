/*
 * Gathers the quads of the world's sprite sources into one batch, copies its vertices to a buffer
 * and draws them with an index list that is built once and reused for every camera.
 */
using Korvell.Desktop.Gpu;

namespace Korvell.Desktop.Rendering;

/// <summary>Draws every particle, flare and ground patch in one call.</summary>
internal sealed class SpritePass
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram program = new("sprite.vert", "sprite.frag");
    private readonly SpriteBatch batch = new();

    /// <summary>
    /// Quad 2 gets the indices 8, 9, 10, 8, 10, 11. As they are ushorts, Capacity must not pass
    /// 16384 quads.
    /// </summary>
    private readonly VertexBuffers<SpriteVertex> buffers = new(
        SpriteBatch.Capacity * 4,
        [.. Enumerable.Range(0, SpriteBatch.Capacity).SelectMany(
            quad => QuadCorners.Select(corner => (ushort)(quad * 4 + corner)))],
        3, 4, 4);

    public void Draw(SceneView view)
    {
        // With a shadow map the batch is given a zero vector instead of the sun's direction.
        float uncast = view.Shadows == ShadowKind.None ? Math.Min(view.Sunlight.X, 1) : 0;
        batch.Begin(view.Camera.Owner, view.Atmosphere, -view.TowardsSun * uncast);
        // Ground patches go first, so that the other sprites blend over them.
        Collect(view, onGround: true);
        Collect(view, onGround: false);
        if (batch.Vertices.IsEmpty)
            return;

        RasterState.Premultiplied();
        view.Describe(program.Use());
        buffers.Write(batch.Vertices);
        buffers.Draw(batch.Vertices.Length / 4 * QuadCorners.Length);
    }

    private void Collect(SceneView view, bool onGround)
    {
        foreach (var source in view.World.SpriteSources)
        {
            if (source.LiesOnGround == onGround)
                source.Draw(batch);
        }
    }
}
