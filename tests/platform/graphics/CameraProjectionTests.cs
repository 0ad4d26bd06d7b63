/*
 * Checks that Camera.ToScreen and ViewProjection put one point on the same pixel, both with and
 * without an orthographic size.
 */
namespace Korvell.Tests.Platform.Graphics;

public sealed class CameraProjectionTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(6f)]
    public void APointIsDrawnWhereTheGameThinksItAppears(float? orthographicSize)
    {
        var camera = new Camera { OrthographicSize = orthographicSize };
        using var game = Playtest.Stage(
            scene => scene.Add("Camera", new Vector3(3, 4, -5)).With(camera).Rotation = Rotations.Euler(20, 30, 5));
        var point = new Vector3(7, 1, 6);

        var clip = Vector4.Transform(point - camera.Owner.Position, camera.ViewProjection);
        // Dividing by W gives -1 to 1, which is shifted to 0 to 1 and then scaled to pixels, so 0
        // lands mid-screen.
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * game.Engine.Display.Size;

        Assert.True(Vector2.Distance(camera.ToScreen(point).AsVector2(), pixel) < 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }
}
