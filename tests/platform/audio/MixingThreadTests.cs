using Korvell.Game.Core;

namespace Korvell.Tests.Platform.Audio;

/// <summary>
/// Each time another thread stops the runtime, as tests that run beside this one do, the count of a thread's allocations
/// takes in the rest of the memory that it had been handed to fill. So these tests run on their own.
/// </summary>
[CollectionDefinition(nameof(MixingThreadTests), DisableParallelization = true)]
[Collection(nameof(MixingThreadTests))]
public sealed class MixingThreadTests
{
    /// <summary>
    /// The mix is read on a thread of its own, which the collector would stop. It is read here in a stormy run in heavy
    /// traffic with the gas down, while horns, thunder and knocks start as in a crash, in blocks of any length.
    /// </summary>
    [Fact]
    public void MixingARunAllocatesNothing()
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Map = SceneNames.Maps[0],
            Weather = Weather.Stormy,
            Traffic = TrafficDensity.Big,
        });
        var mix = game.Engine.Audio.Connect();
        var block = new Vector2[2048];
        mix.Read(block); // the first block's first calls make the delegates that they keep
        var crash = game.Engine.Scenes.Active.Add("Crash").Add(new SoundSource { Group = SoundGroup.Misc });
        Sound[] knocks = [GameSounds.PropHit, GameSounds.Thunder(0), .. GameSounds.Horns];
        game.Hold(Key.W);
        long allocated = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame % 20 == 0)
                crash.PlayOnce(knocks[frame / 20 % knocks.Length]);

            game.Frames(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            mix.Read(block.AsSpan(0, frame % 3 == 0 ? block.Length : 735));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
