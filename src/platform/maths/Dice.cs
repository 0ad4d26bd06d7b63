namespace Korvell.Platform.Maths;

/// <summary>Seeded randomness, so that a run can be repeated exactly.</summary>
/// <param name="mostDrawsAFrame">
/// Past this many draws in one frame the dice throw, for a frame that draws so many is caught in a loop that waits for a
/// number it can never get. Null sets no limit.
/// </param>
public sealed class Dice(int seed, int? mostDrawsAFrame = null)
{
    private readonly Random random = new(seed);
    private int drawsThisFrame;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but never <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public int Int(int min, int end) => end <= min ? min : Draw().Next(min, end);

    public float Real(float min, float max) => min + (max - min) * Draw().NextSingle();

    public bool Chance(float probability) => Draw().NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    internal void BeginFrame() => drawsThisFrame = 0;

    private Random Draw()
    {
        if (mostDrawsAFrame is { } most && ++drawsThisFrame > most)
        {
            throw new InvalidOperationException(
                $"A frame has drawn more than {most} numbers, as a loop does that waits for a number it can never get.");
        }

        return random;
    }
}
