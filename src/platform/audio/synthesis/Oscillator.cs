namespace Korvell.Platform.Audio.Synthesis;

/// <summary>A periodic wave. Its jumps are rounded over two samples, which keeps high notes free of aliasing.</summary>
internal struct Oscillator(float phase)
{
    private float phase = phase;

    /// <summary>Moves on by a step, in cycles, and gives the sample there. The shift, in cycles too, modulates a sine.</summary>
    public float Next(Wave wave, float step, float shift = 0)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            _ => MathF.Sin(MathF.Tau * (phase + shift)),
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    private static float Saw(float phase, float step)
    {
        float afterJump = Math.Max(0, 1 - phase / step);
        float beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 1 - 2 * phase - afterJump * afterJump + beforeJump * beforeJump;
    }
}
