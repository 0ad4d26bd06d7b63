/*
 * Checks that the chosen weather brings its particles, sound, sky, lightning and wind. The tests
 * stop at the briefing, where the scene is already set up, and read the WeatherDaytime component,
 * the graphics settings or the trees. Only the lightning test goes on to start the run, because it
 * concerns the time before and after that moment.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Tests.Game.Road;

public sealed class WeatherTests
{
    /// <summary>
    /// The value 9 is not a named weather and must behave like a sunny day instead of failing.
    /// </summary>
    [Theory]
    [InlineData(Weather.Sunny, false, false)]
    [InlineData(Weather.Rainy, true, false)]
    [InlineData(Weather.Snowy, false, true)]
    [InlineData(Weather.Stormy, true, false)]
    [InlineData((Weather)9, false, false)]
    public void WeatherBringsItsParticlesSoundAndSky(Weather chosen, bool rains, bool snows)
    {
        using var game =
            Playtest.AtBriefing(new RunPlan { Map = SceneNames.Desert, Weather = chosen, Daytime = Daytime.Evening });
        var weather = game.Find<WeatherDaytime>();

        Assert.Equal((rains, rains, snows),
            (weather.rainParticles.IsLive, weather.rainAudioSource.IsPlaying, weather.snowParticles.IsLive));
        Assert.Equal(rains || snows, game.Engine.Graphics.Atmosphere.Sky.CloudCover > 0.7f);
        Assert.Equal(4.34f, weather.roadMat.GetNumber(Material.RimPower));
    }

    [Fact]
    public void LightningWaitsForGameTimeThenFlashesWithThunder()
    {
        using var game = Playtest.AtBriefing(new RunPlan { Map = SceneNames.Desert, Weather = Weather.Stormy });
        var storm = game.Find<WeatherDaytime>();
        var flash = new List<float>();
        // Notes the light's strength only in frames in which it is on, so the list stays empty
        // until lightning strikes.
        game.BeforeFrame += () => flash.AddRange(storm.stormLight.Enabled ? [MathF.Round(storm.stormLight.Intensity)] : []);

        // A fixed frame length makes the number of readings per flash predictable.
        game.FrameSeconds = 0.02f;
        game.Wait(8).StartRun();
        Assert.Empty(flash);
        game.WaitUntil(() => flash.Count > 0, within: 6).Wait(5);

        Assert.Equal([30, 60, 50], flash[..3]);
        // The light fades by 30 a frame and goes out after falling below zero.
        Assert.Equal([50, 20, -10], flash[^3..]);
        // The count covers five seconds after the first flash, so a second flash in that time
        // would exceed it.
        Assert.InRange(flash.Count, 9, 11);
        Assert.NotNull(storm.stormAudioSource.Clip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TreesSwayAndDifferOnlyWithTheWindSettingOn(int wind)
    {
        using var game =
            Playtest.AtBriefing(new RunPlan { Map = SceneNames.Outskirts, Arrange = () => PreferenceKeys.Wind.Value = wind });
        var trees = game.Wait(0.5f).Engine.Scenes.FindAll<TreeQuality>().Where(tree => tree.IsRunning).ToList();

        // With a single tree the expected counts for wind on and off would both be 1.
        Assert.True(trees.Count > 1);
        Assert.Equal(wind, game.Engine.Graphics.Winds.Count);
        // With wind each tree has a Cutoff value of its own; without it they all share one.
        Assert.Equal(
            wind == 1 ? trees.Count : 1, trees.DistinctBy(tree => tree.LeafRenderer.Material.GetNumber(Material.Cutoff)).Count());
    }
}
