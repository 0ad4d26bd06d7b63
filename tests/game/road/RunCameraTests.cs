/*
 * Checks that the driving camera never ends up inside a vehicle or a post. The test predicts where
 * the eye will be in the next frame, puts an obstacle there and looks for solid objects around the
 * eye in the frames that follow.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Tests.Game.Road;

public sealed class RunCameraTests
{
    private static readonly LayerSet Solids =
        LayerSet.Of(Layers.Traffic, Layers.Prop, Layers.Wall, Layers.Barrier, Layers.Obstacle);

    [Theory]
    [InlineData(3, "lorry")]
    [InlineData(3, "post")]
    [InlineData(0, "lorry")]
    public void NoViewLooksIntoAVehicleOrThroughAPost(int view, string obstacle)
    {
        using var game = Playtest.InRun(new RunPlan { Arrange = () => CarKeys.CameraView(0).Value = view }).SteerTo(-5).Wait(1);
        var eye = game.Engine.Scenes.FindAll<Camera>().Single(camera => camera.Owner.GetAbove<FollowPlayer>() is not null).Owner;
        var spot = eye.Position + Vector3.UnitZ * 0.3f;

        // Put where the eye would be in the next frame, as a car ahead or a post that the car scrapes past would be.
        game.Frames(1);
        // The 0.3 cancels out, leaving the eye's position plus its last step. From 10 to 10.5,
        // spot was 10.3 and becomes 10.5 + 0.2 + 0.3 = 11.
        spot = eye.Position + (eye.Position - spot) + Vector3.UnitZ * 0.3f;
        if (obstacle == "post")
        {
            // Set 0.3 to the side, so the post stands beside the eye's path as if scraped past.
            var post = new SceneObject("Post") { Layer = Layers.Obstacle, Position = spot + Vector3.UnitX * 0.3f };
            game.Engine.Scenes.Active.Add(post.With(Solid.Box(new Vector3(0.15f, 2, 0.15f))));
        }
        else
        {
            var other = game.PutTraffic(spot.X, ahead: 0);
            other.Owner.Position = spot with { Y = 0 };
        }

        // The first frame counts as well: the camera must give way at once, not drift clear over
        // several frames.
        for (int frame = 0; frame < 5; frame++)
        {
            game.Frames(1);
            Assert.Empty(game.Engine.Physics.OverlapSphere(eye.Position, 0.3f, Solids));
        }
    }
}
