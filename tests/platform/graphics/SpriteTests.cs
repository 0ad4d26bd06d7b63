/*
 * Counts what sprite sources produce. The emitter is read through its own Count as game time
 * passes, while rain and flare go through SpritesOf, which draws them into a fresh batch as seen
 * from the shared camera object.
 */
namespace Korvell.Tests.Platform.Graphics;

public sealed class SpriteTests
{
    private readonly SceneObject camera = new("Camera");

    [Fact]
    public void AnEmitterKeepsItsRateOnGameTimeAndItsParticlesOutliveAStop()
    {
        var emitter = new ParticleEmitter { Rate = 20, Burst = 5, Style = new ParticleStyle { Life = 10 } };
        using var game = Playtest.Stage(scene => scene.Add("Smoke").With(emitter)).Wait(1.01f);
        // The burst gives 5 and 1.01 seconds at 20 a second give 20 more.
        Assert.Equal(25, emitter.Count);

        game.Engine.Time.Pace = 0;
        // Eleven seconds would outlast the Life of 10, but at Pace 0 the particles neither age nor
        // increase.
        game.Wait(11).Engine.Time.Pace = 1;
        emitter.Rate = 0;
        game.Wait(1);
        Assert.Equal(25, emitter.Count);

        game.Wait(10);
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(250_000)]
    public void RainFillsTheViewAnywhereButUnderAShelter(float z)
    {
        var rain = new Precipitation();
        using var game = Playtest.Stage(scene => scene.Add(camera).With(rain));
        // At z 250,000 neighbouring floats are about 0.016 apart, so the rain has to stay dense
        // around a distant camera too.
        camera.Position = new Vector3(0, 2, z);
        Assert.InRange(SpritesOf(rain), rain.Drops * 0.8, rain.Drops);

        camera.Add(new Shelter(Bounds.Around(Vector3.Zero, new Vector3(80))));
        Assert.Equal(0, SpritesOf(rain));
    }

    [Theory]
    [InlineData(180, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(180, true, 0)]
    public void AHeadlampGlaresOnlyTowardsTheCameraAndInItsHours(float yaw, bool nightOnly, int sprites)
    {
        var flare = new Flare { Directional = true, NightOnly = nightOnly };
        using var game =
            Playtest.Stage(scene => scene.Add("Lamp", new Vector3(0, 1, 20)).With(flare).Rotation = Rotations.Euler(0, yaw, 0));

        Assert.Equal(sprites, SpritesOf(flare));
    }

    private int SpritesOf(SpriteSource source)
    {
        var batch = new SpriteBatch();
        batch.Begin(camera, new Atmosphere(), Vector3.Zero);
        source.Draw(batch);
        // A sprite is a quad of four vertices.
        return batch.Vertices.Length / 4;
    }
}
