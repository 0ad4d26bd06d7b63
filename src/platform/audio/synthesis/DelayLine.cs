namespace Korvell.Platform.Audio.Synthesis;

/// <summary>Gives back what went in a fixed time ago, a little duller, as a wall does.</summary>
internal sealed class DelayLine(float seconds, float brightness)
{
    /// <summary>Keeps a dying signal out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-20f;

    private readonly float[] samples = new float[Math.Max(1, (int)(seconds * Sound.SampleRate))];
    private int position;

    public float Output { get; private set; }

    public void Push(float sample)
    {
        samples[position] = sample + Floor;
        position = position + 1 == samples.Length ? 0 : position + 1;
        Output += (samples[position] - Output) * brightness;
    }
}
