/*
 * Mono input enters the left delay line only, and each line feeds half its output to the other, so
 * repeats alternate sides and fade.
 */
namespace Korvell.Platform.Audio.Synthesis;

/// <summary>Repeats that bounce between left and right.</summary>
internal sealed class Echo(float seconds)
{
    private const float Feedback = 0.5f;

    private readonly DelayLine left = new(seconds, brightness: 0.4f);
    private readonly DelayLine right = new(seconds, brightness: 0.4f);

    public Vector2 Next(float input)
    {
        // Read before either push, because Push changes Output and the right line must get the
        // left's earlier value.
        var output = new Vector2(left.Output, right.Output);
        left.Push(input + output.Y * Feedback);
        right.Push(output.X * Feedback);
        return output;
    }
}
