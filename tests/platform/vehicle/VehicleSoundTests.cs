using Korvell.Game.Core;
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Tests.Platform.Vehicles;

public sealed class VehicleSoundTests
{
    [Theory]
    [InlineData(4, 1500, 50)]
    [InlineData(4, 6000, 200)]
    [InlineData(8, 6000, 400)]
    public void TheEngineSoundsAtItsFiringRate(int cylinders, float rpm, int hertz)
    {
        var note = new EngineNote(cylinders, roughness: 0.4f) { Rpm = rpm, Throttle = 1 };
        var frames = Recording.Of(note.Perform(loop: true), 0.4f).Frames;
        Assert.Equal(hertz, Enumerable.Range(1, 40).Select(step => step * 25).MaxBy(Strength));

        double Strength(int frequency) => frames
            .Select((frame, index) => Complex.FromPolarCoordinates(frame.X, Math.Tau * frequency * index / Sound.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }

    [Fact]
    public void ARunIsHeardThroughItsGearsAndCrashesButNotInAPause()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Upgrades = 9,
            Gas = GasMode.Button,
            Arrange = () => PreferenceKeys.MusicVolume.Value = 0,
        });
        var heard = game.Hear(() =>
        {
            game.SteerTo(-3).Hold(Key.W).Wait(6).PutTraffic(game.Car.Owner.Position.X, ahead: 25);
            game.Wait(3);
        });
        Assert.Contains("GearShift", heard);
        Assert.Contains(heard, name => name.StartsWith("Impact", StringComparison.Ordinal));

        var mix = game.Engine.Audio.Connect();
        game.Wait(3).Press(Key.Escape).Wait(1);
        Recording.Of(mix, 5);
        Assert.InRange(Recording.Of(mix, 0.2f).Peak, 0, 0.001f);
    }
}
