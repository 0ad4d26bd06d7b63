/*
 * Exercises ray casts, triggers, sleeping and kinematic bodies on a short road. xUnit creates the
 * class anew for each test, so the stage in game is never shared between tests, and Dispose closes
 * it. Crates come from AddCrate, and TouchLog records what touches them.
 */
namespace Korvell.Tests.Platform.Physics;

public sealed class PhysicsWorldTests : IDisposable
{
    private readonly Playtest game = Playtest.Stage(scene => ProvingGround.AddRoad(scene, pieces: 4));

    private Scene Scene => game.Engine.Scenes.Active;

    private PhysicsWorld World => game.Engine.Physics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RaysSkipTriggersOtherLayersAndTheSolidTheyStartIn()
    {
        // The hull surrounds the point (0, 9, 0) where the rays start, so it has to be passed
        // over.
        Scene.Add("Around", new(0, 9, 0)).Add(Solid.Hull([new(-2, -1, -1), new(2, -1, -1), new(0, -1, 2), new(0, 2, 0)]));
        Scene.Add("Trigger", new(0, 6, 0)).Add(Solid.Box(Vector3.One).AsTrigger());
        var ball = Scene.Add("Ball", new(0, 3, 0)).With(Solid.Sphere(0.5f));
        (ball.Layer, ball.Scale) = (5, new(2));

        // Radius 0.5 at scale 2 puts the ball's top at y 4, which is 5 below the start of the ray.
        // The trigger at y 6 lies between them and is skipped.
        Assert.Equal(("Ball", 5), Cast(LayerSet.All));
        Assert.Equal(("Road", 9), Cast(LayerSet.All.Without(5)));
        // The casts run without a frame in between, so moves and deactivation must reach the
        // physics world at once.
        ball.Position += Vector3.UnitY;
        Assert.Equal(("Ball", 4), Cast(LayerSet.All));
        ball.Active = false;
        Assert.Equal(("Road", 9), Cast(LayerSet.All));

        (string, float) Cast(LayerSet layers) => World.CastRay(new(0, 9, 0), -Vector3.UnitY, 10, layers, out var hit)
            ? (hit.Solid.Owner.Name, MathF.Round(hit.Distance, 2))
            : default;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AFallingCrateEntersATriggerOnceAndLandsOnceIfTheLayersCollide(bool collide, int touches)
    {
        // The trigger reaches up to y 2 and the crate's underside starts at 2.1, so the crate
        // begins outside and enters as it falls.
        var trigger = Scene.Add("Trigger").With(Solid.Box(new(4)).AsTrigger()).Add(new TouchLog());
        var crate = AddCrate(new(0, 2.6f, 0));
        var log = crate.Owner.Add(new TouchLog());
        crate.Owner.Layer = 5;
        World.SetCollision(0, 5, collide);
        game.Wait(0.8f);
        Assert.Equal(touches, log.Contacts.Count);

        game.Wait(4);
        Assert.Equal((touches, touches), (trigger.Entries.Count, log.Entries.Count));
        Assert.Equal(collide, crate.Position.Y > 0.4f);
    }

    [Fact]
    public void ABodyPutToSleepWhileOffStaysPutUntilABlastReachesIt()
    {
        var (near, far) = (AddCrate(new(3, 2, 0)), AddCrate(new(15, 2, 0)));
        foreach (var crate in new[] { near, far })
        {
            crate.Owner.Active = false;
            // The sleep is requested while the object is inactive and has to survive its
            // reactivation; otherwise the crates would fall during the next second.
            crate.Sleep();
            crate.Owner.Active = true;
        }

        game.Wait(1);
        foreach (var solid in World.OverlapSphere(new(0, 2, 0), 10, LayerSet.All))
            solid.Body?.Blast(10000, new(0, 2, 0), 10);
        game.Frames(1);

        // The value fits a force that fades linearly to 7000 at distance 3 of 10, acting on 10 kg
        // for 0.01 seconds: 7000 / 10 * 0.01 = 7.
        Assert.Equal(7, near.Velocity.X, 0.1f);
        Assert.Equal(new Vector3(15, 2, 0), far.Owner.Position);
    }

    [Fact]
    public void AKinematicBodyStopsAndGoesOnFromWhereItIsPut()
    {
        var crate = AddCrate(new(0, 50, 0));
        game.Wait(1);
        crate.IsKinematic = true;
        Assert.Equal(Vector3.Zero, crate.Velocity);

        crate.Owner.Position = new(5, 10, 5);
        game.Wait(1);
        Assert.Equal(new Vector3(5, 10, 5), crate.Owner.Position);
        crate.IsKinematic = false;
        game.Wait(4);
        // The unit crate rests with its centre half a unit above the road.
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
    }

    private Body AddCrate(Vector3 position) =>
        Scene.Add("Crate", position).With(new Body { Mass = 10 }, Solid.Box(Vector3.One)).Require<Body>();
}
