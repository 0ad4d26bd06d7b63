namespace Korvell.Platform.Maths;

/// <summary>Seeded randomness, so that a run can be repeated exactly.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but never <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public int Int(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Real(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}
