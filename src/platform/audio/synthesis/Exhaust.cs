using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>
/// The sound of an <see cref="EngineNote"/>. Each firing sends a puff of pressure and noise down two pipes of unequal length
/// and through the silencer's resonances. Under load the engine barks and its intake roars; coasting, it is duller and pops.
/// </summary>
internal sealed class Exhaust(EngineNote engine) : ISampleStream
{
    private const float GlidePerFrame = 1f / (0.025f * Sound.SampleRate);
    private const float SecondsPerTwoMinutes = 120;
    private const float PipeReflection = -0.45f;
    private const float Level = 0.34f;

    /// <summary>The share of its revs by which a running engine hunts, slowly and at random.</summary>
    private const float Hunting = 0.008f;

    /// <summary>The slow swell of the revs at a steady speed, as the road and the air push back: its depth and its rate.</summary>
    private const float Breathing = 0.012f;

    /// <summary>Below this, in Hz, the note is one in both ears; above it the two sides may differ.</summary>
    private const float Crossover = 150;

    /// <summary>
    /// The power of the difference between the sides against that of their sum, held whatever the revs: at some the unequal
    /// pipes would leave the note nearly mono, at others pull it apart until it has no middle.
    /// </summary>
    private const float SideShare = 0.2f;

    /// <summary>The most that a narrow note's difference is raised by, so that its faint noise is not blown up.</summary>
    private const float MostWidening = 2.5f;

    private const float WidthFollowPerFrame = 1f / (0.15f * Sound.SampleRate);

    /// <summary>Keeps the followed powers out of the denormal numbers, and off zero, in silence.</summary>
    private const float Floor = 1e-20f;

    private const float BreathsPerFrame = 0.37f / Sound.SampleRate;
    private const float PopFallPerFrame = 0.9965f;
    private const float Inaudible = 1e-4f;

    private static readonly float[] Imbalance = [0.9f, -0.5f, 0.2f, -1, 0.6f, 0.4f, -0.8f, 0.1f, -0.3f, 0.7f, -0.6f, 0.3f];

    private readonly EngineVoice voice = engine.Voice;
    private readonly DelayLine leftPipe = new(engine.Voice.Pipe * 0.93f, brightness: 0.25f);
    private readonly DelayLine rightPipe = new(engine.Voice.Pipe * 1.08f, brightness: 0.25f);
    private Noise noise = new(engine.Voice.Cylinders);
    private Filter chest = Filter.Tuned(engine.Voice.Chest, 2.2f);
    private Filter bark = Filter.Tuned(engine.Voice.Bark, 2.6f);
    private Filter rasp;
    private Filter intake;
    private Filter silencer;
    private Filter centring = Filter.Subsonic;
    private Filter offsetCut = Filter.Subsonic;
    private Filter sideCut = Filter.Tuned(Crossover, 0.7f);
    private Filter sideCutAgain = Filter.Tuned(Crossover, 0.7f);
    private float rpm = engine.Rpm;
    private float load;
    private float fadeIn;
    private float stroke;
    private float strength;
    private float stretch = 1;
    private float hunt;
    private float breath;
    private float pop;
    private float whine;
    private float middlePower;
    private float sidePower;
    private float crossPower;
    private int cylinder;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(Span<Vector2> frames)
    {
        float throttle = Math.Max(engine.Throttle, 0.001f);
        foreach (ref var frame in frames)
        {
            rpm += (engine.Rpm - rpm) * GlidePerFrame;
            load += (throttle - load) * GlidePerFrame;
            fadeIn = Math.Min(1, fadeIn + GlidePerFrame / 4);

            float puff = NextPuff();
            var grit = rasp.Pass(FilterKind.Band, Hiss()) * (puff * voice.Rasp * (0.4f + 0.8f * load));
            leftPipe.Push(puff + leftPipe.Output * PipeReflection);
            rightPipe.Push(puff + rightPipe.Output * PipeReflection);
            var pipes = new Vector2(leftPipe.Output, rightPipe.Output);
            var crackle = Hiss() * pop;
            pop = pop > Inaudible ? pop * PopFallPerFrame : 0;
            var pressure = centring.Pass(FilterKind.High, new Vector2(puff) + pipes * 0.7f + grit + crackle);
            var boxed = pressure + chest.Pass(FilterKind.Band, pressure) * 0.7f
                + bark.Pass(FilterKind.Band, pressure) * (0.15f + 0.9f * load);
            var driven = offsetCut.Pass(FilterKind.High, Stereo.Saturate(boxed * (1 + 1.8f * load)));

            float revs = rpm / 7000;
            var roar = intake.Pass(FilterKind.Band, Hiss()) * (load * revs * (0.08f + puff) * 0.35f);
            whine += rpm * 3 / 60 / Sound.SampleRate;
            whine -= MathF.Floor(whine);
            float blower = voice.Whine * revs * (0.3f + 0.7f * load) * MathF.Sin(MathF.Tau * whine);

            var note = (silencer.Pass(FilterKind.Low, driven) + roar) * (Level * (0.5f + 0.5f * load) * fadeIn);
            frame = Widen(note) + new Vector2(blower * Level * fadeIn);
        }
    }

    /// <summary>
    /// Gathers the low body of the note into the middle, where the unequal pipes would otherwise pull it apart, and holds
    /// what lies above it at one width: the difference between the sides loses its low notes, twice over, and what of it
    /// follows the middle, and the rest is scaled.
    /// </summary>
    private Vector2 Widen(Vector2 note)
    {
        float middle = (note.X + note.Y) / 2;
        var difference = new Vector2((note.X - note.Y) / 2);
        float side = sideCut.Pass(FilterKind.High, sideCutAgain.Pass(FilterKind.High, difference)).X;
        middlePower += (middle * middle - middlePower) * WidthFollowPerFrame + Floor;
        sidePower += (side * side - sidePower) * WidthFollowPerFrame + Floor;
        crossPower += (middle * side - crossPower) * WidthFollowPerFrame;
        crossPower = MathF.Abs(crossPower) > Floor ? crossPower : 0;

        // Whatever of the difference follows the middle only pulls the note to one side, so it is taken out.
        float lean = crossPower / middlePower;
        float unrelated = Math.Max(sidePower - crossPower * lean, Floor);
        side = (side - lean * middle) * Math.Min(MostWidening, MathF.Sqrt(SideShare * middlePower / unrelated));
        return new Vector2(middle + side, middle - side);
    }

    private Vector2 Hiss() => new(noise.Next(), noise.Next());

    private float NextPuff()
    {
        // Every cylinder fires once in two turns of the crankshaft.
        stroke += rpm * stretch * voice.Cylinders / SecondsPerTwoMinutes / Sound.SampleRate;
        breath += BreathsPerFrame;
        if (stroke >= 1)
            Fire();

        float risen = stroke / float.Lerp(0.22f, 0.1f, load);
        return strength * risen * MathF.Exp(1 - risen) * (1 - stroke);
    }

    private void Fire()
    {
        stroke--;
        cylinder = (cylinder + 1) % voice.Cylinders;
        float roughness = voice.Roughness;
        strength = 1 + roughness * (0.6f * Imbalance[cylinder % Imbalance.Length] + 0.25f * noise.Next());

        // No two turns are alike: each firing comes a shade early or late, and the revs wander and swell.
        breath -= MathF.Floor(breath);
        hunt += (noise.Next() - hunt) * 0.03f;
        stretch = 1 + Hunting * (1 + roughness) * 3 * hunt + Breathing * MathF.Sin(MathF.Tau * breath)
            + 0.012f * roughness * noise.Next();

        silencer.Tune(300 + rpm * 0.12f + load * (600 + rpm * 0.35f), 0.9f);
        rasp.Tune(900 + rpm * 0.2f, 0.8f);
        intake.Tune(1100 + rpm * 0.25f, 1.1f);

        // Coasting from high revs, unburnt fuel pops in the pipe now and then.
        float overrun = Blend.Share(0.25f, 0, load) * Blend.Share(2500, 6500, rpm);
        if (noise.Next() * 0.5f + 0.5f < overrun * 0.08f * (0.3f + roughness))
            pop = 0.6f + 0.4f * MathF.Abs(noise.Next());
    }
}
