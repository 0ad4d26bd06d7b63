/*
 * Plays one note as stereo frames, a block at a time. Render first moves the age on, works out
 * pitch, filter and target level for that moment, then makes each frame from oscillators or noise,
 * overdrive, filter, balance and level, in that order. The level a block ends on is where the next
 * one starts. Age and level live in this struct, so blocks must be rendered in order on the same
 * instance, not on a copy.
 */
using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>One note being sounded. Pitch, filter and level are worked out once a block, and the level glides between.</summary>
internal struct Voice(Note note, int seed)
{
    private const float VibratoOnset = 0.35f;
    private const float ChannelBleed = 0.3f;
    private const float Inaudible = 1e-4f;

    private readonly Tone tone = note.Tone;
    private readonly float frequency = note.Frequency;
    /// <summary>
    /// Each side takes half the detune, hence 200 and not 100: a Detune of 10 puts one oscillator
    /// 0.05 semitones down and the other 0.05 up.
    /// </summary>
    private readonly float detuneRatio = Interval(note.Tone.Detune / 200);
    private readonly float stackRatio = Interval(note.Tone.Stack);
    private Oscillator left;
    private Oscillator right = new(0.3f);
    private Oscillator stackedLeft = new(0.6f);
    private Oscillator stackedRight = new(0.1f);
    private Oscillator modulator;
    private Noise noise = new(seed);
    private Filter filter;
    private float age;
    private float level;
    private float flutter;
    private float nextFlutter;

    public readonly Tone Tone => tone;

    /// <summary>
    /// The envelope is also 0 at the very start, so the attack must have passed; the level must be
    /// 0 too, so that the last fade has been played out.
    /// </summary>
    public readonly bool IsOver => age > tone.Attack && level == 0 && Envelope() == 0;

    /// <summary>Overwrites a block with the note's next frames.</summary>
    /// <param name="beatPhase">How far, 0 to 1, the music is into its beat.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<Vector2> block, float beatPhase)
    {
        age += (float)block.Length / Sound.SampleRate;
        float swell = tone.Vibrato + tone.Tremolo > 0 ? MathF.Sin(MathF.Tau * tone.Rate * age) : 0;
        float offPitch = tone.Bend * Settle(tone.BendTime) + tone.Vibrato * swell * Math.Min(1, age / VibratoOnset);
        float step = frequency * Interval(offPitch) / Sound.SampleRate;
        float sweep = Settle(tone.SweepTime);
        filter.Tune(tone.Cutoff * MathF.Pow(2, tone.Sweep * sweep), tone.Resonance);

        // With Tremolo 0.4, the swell moves the gain between 0.6 and 1.
        float target = tone.Level * note.Velocity * Envelope()
            * (1 - tone.Tremolo * (1 + swell) / 2) * Flutter() * Pump(beatPhase);
        float levelStep = (target - level) / block.Length;
        var balance = Stereo.Balance(tone.Pan);
        foreach (ref var frame in block)
        {
            var raw = tone.Wave == Wave.Noise ? Hiss() : Oscillate(step, tone.Fm * sweep / MathF.Tau);
            if (tone.Drive > 0)
                raw = Stereo.Saturate(raw * tone.Drive);

            level += levelStep;
            frame = filter.Pass(tone.Filter, raw) * balance * level;
        }

        // Drops the rounding error of the added steps, so that a silent target leaves exactly 0,
        // which IsOver tests for.
        level = target;
    }

    private static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Falls from 1 towards 0, and stops short of the denormal numbers.</summary>
    private readonly float Settle(float seconds) => MathF.Exp(-Math.Min(age / seconds, 20));

    private readonly float Envelope()
    {
        float held = age < tone.Attack
            ? MathF.Sin(MathF.PI / 2 * age / tone.Attack)
            : float.Lerp(tone.Sustain, 1, MathF.Exp((tone.Attack - age) / tone.Decay));
        float released = Math.Clamp((age - note.Duration) / tone.Release, 0, 1);

        // A quarter sine in and a quarter cosine out keep the power even where one note fades into the next.
        float envelope = held * MathF.Cos(MathF.PI / 2 * released);
        // Cuts the long tail of the exponential fall: with Sustain 0 and Decay 0.2, a note falls
        // silent about 1.8 seconds after its attack, even if its duration is longer.
        return envelope < Inaudible ? 0 : envelope;
    }

    private readonly float Pump(float beatPhase)
    {
        const float Fall = 0.03f;
        const float Rise = 0.55f;
        // With Pump 0.5, the gain falls from 1 to 0.5 by phase 0.03 and is back at 1 by phase
        // 0.58.
        float ducked = beatPhase < Fall ? beatPhase / Fall : Math.Max(0, 1 - (beatPhase - Fall) / Rise);
        return 1 - tone.Pump * ducked;
    }

    private float Flutter()
    {
        if (tone.Flutter == 0)
            return 1;

        if (age >= nextFlutter)
        {
            // The new depth holds until this time; the level's glide in Render softens the jump to
            // it.
            nextFlutter = age + (1 + 0.8f * noise.Next()) / tone.Rate;
            flutter = MathF.Sqrt(MathF.Abs(noise.Next()));
        }

        return 1 - tone.Flutter * flutter;
    }

    private Vector2 Hiss() => tone.Detune > 0 ? new Vector2(noise.Next(), noise.Next()) : new Vector2(noise.Next());

    private Vector2 Oscillate(float step, float fmDepth)
    {
        // The modulator advances once a frame and its shift serves both pairs, so a stack doesn't
        // speed it up.
        float shift = tone.Fm > 0 ? fmDepth * modulator.Next(Wave.Sine, step * tone.Ratio) : 0;
        var frame = Pair(ref left, ref right, step, shift);
        return tone.Stack == 0 ? frame : 0.6f * (frame + Pair(ref stackedLeft, ref stackedRight, step * stackRatio, shift));
    }

    private readonly Vector2 Pair(ref Oscillator flat, ref Oscillator sharp, float step, float shift)
    {
        float first = flat.Next(tone.Wave, step / detuneRatio, shift);
        if (tone.Detune == 0)
            return new Vector2(first);

        float second = sharp.Next(tone.Wave, step * detuneRatio, shift);
        return new Vector2(float.Lerp(first, second, ChannelBleed), float.Lerp(second, first, ChannelBleed));
    }
}
