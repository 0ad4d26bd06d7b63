namespace Korvell.Platform.Audio.Synthesis;

/// <summary>White noise in −1 to 1. It has its own generator, since sound must not use up the game's random numbers.</summary>
internal struct Noise(int seed)
{
    private uint state = (uint)(seed + 1) * 2654435761u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
