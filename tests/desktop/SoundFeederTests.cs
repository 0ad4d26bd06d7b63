using Korvell.Desktop.Audio;

namespace Korvell.Tests.Desktop;

public sealed class SoundFeederTests
{
    private const int BlockFrames = 512;

    [Fact]
    public void HandsTheCardWholeBlocksInTurnAndFadesOutWithoutAClick()
    {
        var card = new Card();
        var feeder = new SoundFeeder(new Ramp(), card, BlockFrames);
        card.Room = 3;
        feeder.Fill();
        Assert.False(feeder.FadeOut(TimeSpan.Zero)); // a card that takes nothing more never plays the fade

        card.Room = 8;
        feeder.Fill();
        Assert.True(feeder.FadeOut(TimeSpan.Zero));

        var heard = card.Blocks.SelectMany(block => block).ToArray();
        Assert.All(card.Blocks, block => Assert.Equal(BlockFrames, block.Length));
        Assert.Equal(Enumerable.Range(0, 3 * BlockFrames).Select(i => i % 100 / 100f), heard[..(3 * BlockFrames)].Select(f => f.X));
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b.X - a.X)).Where((_, i) => i % 100 != 99).Max(), 0, 0.011f);
        Assert.All(heard[(4 * BlockFrames)..], frame => Assert.Equal(Vector2.Zero, frame));
    }

    /// <summary>A saw wave that rises by a hundredth each frame: any frame left out, repeated or cut shows.</summary>
    private sealed class Ramp : ISampleStream
    {
        private int frame;

        public void Read(Span<Vector2> frames)
        {
            foreach (ref var each in frames)
                each = new Vector2(frame++ % 100 / 100f);
        }
    }

    /// <summary>A card that has played every block it was handed, until it has taken <see cref="Room"/> blocks in all.</summary>
    private sealed class Card : IBlockQueue
    {
        public List<Vector2[]> Blocks { get; } = [];

        public int Room { get; set; }

        public bool HasRoom => Blocks.Count < Room;

        public void Hand(ReadOnlySpan<Vector2> block) => Blocks.Add(block.ToArray());
    }
}
