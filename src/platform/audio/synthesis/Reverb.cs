using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>A room: eight delay lines of unrelated lengths, each reflected into all the others.</summary>
internal sealed class Reverb(float decaySeconds)
{
    private static readonly float[] Delays = [0.0233f, 0.0297f, 0.0371f, 0.0411f, 0.0479f, 0.0563f, 0.0671f, 0.0797f];

    private readonly DelayLine[] lines = [.. Delays.Select(delay => new DelayLine(delay, brightness: 0.6f))];

    /// <summary>What each line keeps of its signal, so that all have fallen by 60 dB after the decay time.</summary>
    private readonly float[] kept = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / decaySeconds))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float input)
    {
        var output = Vector2.Zero;
        for (int i = 0; i < lines.Length; i += 2)
            output += new Vector2(lines[i].Output, lines[i + 1].Output);

        float reflection = (output.X + output.Y) * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push((i % 3 == 0 ? -input : input) + (lines[i].Output - reflection) * kept[i]);

        return output * 0.4f;
    }
}
