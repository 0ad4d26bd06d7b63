/*
 * Fits a square round each slice of the view in the sun's axes, draws the casters' depth into that
 * slice's tile, and keeps the numbers that lead from a position to its texel. Draw leaves those
 * numbers in fields and Describe only passes them on, so Draw must run first for each camera with
 * shadows. Positions are relative to the camera, except while a cascade's centre is snapped.
 */
using Korvell.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Korvell.Desktop.Rendering;

/// <summary>
/// Draws the world's depth as the sun sees it: one square cascade for each slice of the view, tiled in one map.
/// </summary>
internal sealed class ShadowPass(GpuCache<Mesh, GpuMesh> meshes, Submission submission)
{
    private const int MapSize = 2048;
    private const float BeamDepth = 600;
    private const int TextureSlot = 1;

    // Where the slices end, as shares of the shadow distance.
    private static readonly float[] OneSlice = [1];
    private static readonly float[] TwoSlices = [0.22f, 1];
    private static readonly float[] FourSlices = [0.11f, 0.25f, 0.5f, 1];

    private readonly FrameTarget map = new(hasColour: false, hasDepth: true);
    private readonly Lazy<ShaderProgram> depthOnly = new(() => new ShaderProgram("depth.vert", "depth.frag"));
    private readonly Vector4[] cascades = new Vector4[4];
    private Matrix4x4 sunView;
    private Vector4 ends;
    private float reach;

    public void Draw(SceneView view, ReadOnlySpan<DrawItem> casters)
    {
        var quality = view.World.Quality;
        // Three cascades fall back to two slices. Two slices use tiles as small as four do, and
        // leave half of the map empty.
        float[] slices = quality.ShadowCascades switch { >= 4 => FourSlices, >= 2 => TwoSlices, _ => OneSlice };
        int tile = slices.Length == 1 ? MapSize : MapSize / 2;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(-view.TowardsSun)));
        // Depths from -300 to 300 m along the sun's axis become 0 to 1, to match the map, for
        // which toClip scales the same span to -1 to 1. Both must change together.
        sunView = turn * Matrix4x4.CreateScale(1, 1, 1 / BeamDepth) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        (reach, ends) = (Math.Max(quality.ShadowDistance, 1), new Vector4(float.MaxValue));

        map.Bind(MapSize, MapSize);
        RasterState.Clear(Colour.White);
        var program = depthOnly.Value.Use();
        for (int slice = 0; slice < slices.Length; slice++)
        {
            float end = slices[slice] * reach;
            // The last slice and the unused ones have no end: two slices over 100 m give 22, then
            // float.MaxValue three times.
            ends[slice] = slice < slices.Length - 1 ? end : float.MaxValue;

            // A sphere round the slice keeps the cascade's size fixed however the camera turns.
            float radius = end * 0.84f;
            // With its middle at half of end, the sphere still spans about 0.67 of end to each
            // side at the slice's far end.
            float texelsPerMetre = tile / (2 * radius);
            var centre =
                Snapped(Vector3.Transform(view.Camera.Owner.Forward * (end * 0.5f), turn), view.Eye, turn, texelsPerMetre);
            var corner = new Vector2(slice % 2, slice / 2) * tile;
            var offset = corner + new Vector2(tile / 2) - centre * texelsPerMetre;
            // A position in the sun's axes, times the first value and plus the next two, is a
            // texel of the whole map.
            cascades[slice] = new Vector4(texelsPerMetre, offset.X, offset.Y, 1 / texelsPerMetre);

            Rlgl.Viewport((int)corner.X, (int)corner.Y, tile, tile);
            var toClip = turn * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0)
                * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / BeamDepth);
            DrawCasters(program, toClip, casters);
        }
    }

    /// <summary>Sets the values of shadows.glsl.</summary>
    public void Describe(ShaderProgram program)
    {
        program.Bind("shadowMap", TextureSlot, map.Depth);
        program.Set("sunView", sunView);
        program.Set("cascadeEnds", ends);
        program.Set("cascades", cascades);
        program.Set("shadowReach", reach);
    }

    /// <summary>
    /// Moves a cascade's centre onto a grid of texels that is fixed in the world, so that shadows' edges do not crawl.
    /// </summary>
    private static Vector2 Snapped(Vector3 centre, PrecisePoint eye, in Matrix4x4 turn, float texelsPerMetre)
    {
        // Doubles keep the remainder exact far from the world's origin. With texels of 0.25 m and
        // x at 10.6, the centre moves back by 0.1.
        double x = eye.X * turn.M11 + eye.Y * turn.M21 + eye.Z * turn.M31 + centre.X;
        double y = eye.X * turn.M12 + eye.Y * turn.M22 + eye.Z * turn.M32 + centre.Y;
        double texel = 1.0 / texelsPerMetre;
        return new Vector2(centre.X - (float)(x % texel), centre.Y - (float)(y % texel));
    }

    private void DrawCasters(ShaderProgram program, in Matrix4x4 toClip, ReadOnlySpan<DrawItem> casters)
    {
        program.Set("viewProjection", toClip);
        foreach (ref readonly var caster in casters)
        {
            // Depth counts too, so a box wholly beyond 300 m along the sun's axis is skipped. A
            // caster in several cascades is drawn and counted in each.
            var seen = caster.Bounds.Transformed(toClip);
            if (Vector3.GreaterThanAny(seen.Min, Vector3.One) || Vector3.LessThanAny(seen.Max, -Vector3.One))
                continue;

            program.Set("model", caster.Model);
            meshes[caster.Mesh].Draw();
            submission.Drew(caster.Mesh.TriangleCount);
        }
    }
}
