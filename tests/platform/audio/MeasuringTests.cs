/*
 * Checks the audio measurements against waves whose right answer can be worked out by hand. Most
 * inputs come from Sine, which builds a 1 kHz tone with a chosen share in the right channel, and
 * the rest are silence, seeded noise and a piece of real music.
 */
namespace Korvell.Tests.Platform.Audio;

public sealed class MeasuringTests
{
    private const float Tone = 1000;

    /// <summary>
    /// The level is 20·log10 of the amplitude when both channels sound, so 0.1 gives -20 and 0.5
    /// gives -6.02. One silent channel halves the power, which takes off 3.01.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, -20)]
    [InlineData(0.1f, 0, -23.01)]
    [InlineData(0.5f, 1, -6.02)]
    public void ASteadyToneInOneOrBothChannelsReadsItsLevel(float amplitude, float right, double lufs) =>
        Assert.Equal(lufs, Loudness.Integrated(Sine(amplitude, right, seconds: 3)), 0.1);

    [Fact]
    public void SilenceAndQuietStretchesAreGatedOut()
    {
        Vector2[] loud = Sine(0.1f, 1, 3);
        // The tone of 0.005 lies near -46, about 26 below the loud one. Without gating, six loud
        // seconds in twelve would read about 3 lower, far outside the tolerance of 0.3.
        Vector2[] withGaps = [.. loud, .. new Vector2[3 * Sound.SampleRate], .. Sine(0.005f, 1, 3), .. loud];
        // Only the blocks that straddle a loud stretch's edge count part of the silence.
        Assert.Equal(Loudness.Integrated(loud), Loudness.Integrated(withGaps), 0.3);
        // With no block left after gating there is nothing to average, and the result is negative
        // infinity rather than an error.
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated(new Vector2[Sound.SampleRate]));
    }

    [Fact]
    public void ClicksAreFoundInASmoothWaveButNotInNoiseOrDrums()
    {
        var cut = Sine(0.3f, 1, 1);
        Array.Clear(cut, Sound.SampleRate / 2, Sound.SampleRate / 4);
        // One edge may be reported at several neighbouring samples, so times are rounded to
        // hundredths and counted once.
        Assert.Equal([0.5, 0.75], Waveform.Clicks(cut).Select(time => Math.Round(time, 2)).Distinct());

        var dice = new Random(7);
        var noise = Enumerable.Range(0, Sound.SampleRate).Select(_ => new Vector2(dice.NextSingle() - 0.5f)).ToArray();
        using var game = Playtest.Stage();
        var drums = Recording.Of(Sound.Load("Audio/Music/Rage Machine").Perform(loop: false), 10).Frames;
        Assert.Equal((0, 0, 0), (Waveform.Clicks(Sine(0.9f, 1, 1)).Count, Waveform.Clicks(noise).Count,
            Waveform.Clicks(drums).Count));
    }

    [Fact]
    public void PeaksBetweenSamplesAndTheWidthOfTheMixAreMeasured()
    {
        // A tone at a quarter of the sample rate, sampled off its crests, peaks between the samples.
        var between = Enumerable.Range(0, 1000).Select(i => new Vector2(MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4))).ToArray();
        // The samples all lie at sin 45°, about 0.707, while the wave through them reaches 1.
        Assert.Equal((0.707f, 1), (between.Max(Stereo.Peak), Waveform.TruePeak(between)), (a, b) =>
            Math.Abs(a.Item1 - b.Item1) < 0.01f && Math.Abs(a.Item2 - b.Item2) < 0.02f);
        // Sine and cosine are a quarter turn apart and so uncorrelated. Rounding absorbs what an
        // unfinished last cycle leaves over.
        var quadrature = Enumerable.Range(0, Sound.SampleRate).Select(i => new Vector2(MathF.Sin(i / 10f), MathF.Cos(i / 10f)));
        Assert.Equal((1, 0, -1), (Waveform.Correlation(Sine(0.5f, 1, 1)), Math.Round(Waveform.Correlation([.. quadrature]), 2),
            Waveform.Correlation(Sine(0.5f, -1, 1))));
    }

    /// <param name="right">The right channel's share of the left's wave.</param>
    private static Vector2[] Sine(float amplitude, float right, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Sound.SampleRate)).Select(i =>
        {
            float sample = amplitude * MathF.Sin(2 * MathF.PI * Tone * i / Sound.SampleRate);
            // A share of 0 silences the right channel and -1 inverts it.
            return new Vector2(sample, right * sample);
        })];
}
