namespace Korvell.Platform.Audio.Synthesis;

/// <summary>What an oscillator plays.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>
/// One layer of an instrument: oscillators, overdrive, a filter and an envelope, in that order. Times are seconds and intervals
/// semitones. A score sets each property by its name in lower case.
/// </summary>
public sealed class Tone
{
    public Wave Wave { get; init; }

    public float Level { get; init; } = 0.3f;

    /// <summary>A fixed frequency, for drums and noises; with 0 the tone follows the note.</summary>
    public float Hz { get; init; }

    public float Transpose { get; init; }

    /// <summary>Hundredths of a semitone between the left and the right oscillator. Any value makes noise stereo.</summary>
    public float Detune { get; init; }

    /// <summary>The interval of a second pair of oscillators, which shares the overdrive: 7 makes a power chord.</summary>
    public float Stack { get; init; }

    /// <summary>The note starts this far off its pitch and settles within about <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.05f;

    /// <summary>The depth of a vibrato that sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>Cycles a second of vibrato, tremolo and flutter.</summary>
    public float Rate { get; init; } = 5.5f;

    /// <summary>The depth, 0 to 1, of a regular swell in loudness.</summary>
    public float Tremolo { get; init; }

    /// <summary>The depth, 0 to 1, of a random swell in loudness: rattles, crackle and rumble.</summary>
    public float Flutter { get; init; }

    /// <summary>How far, 0 to 1, the tone ducks on every beat to make room for the kick drum.</summary>
    public float Pump { get; init; }

    /// <summary>Depth of a sine's frequency modulation, for bells and metal. It fades over <see cref="SweepTime"/>.</summary>
    public float Fm { get; init; }

    /// <summary>The modulator's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public float Drive { get; init; }

    public FilterKind Filter { get; init; }

    public float Cutoff { get; init; } = 16000;

    /// <summary>The filter starts this many octaves off its cutoff and settles within about <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; }

    public float SweepTime { get; init; } = 0.2f;

    public float Resonance { get; init; } = 0.7f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    public float Pan { get; init; }

    /// <summary>The share sent to the reverberation.</summary>
    public float Room { get; init; }

    /// <summary>The share sent to the echo.</summary>
    public float Echo { get; init; }
}
