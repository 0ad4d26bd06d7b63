namespace Korvell.Platform.Audio.Synthesis;

/// <summary>A four-stroke engine that runs for as long as it is played, at whatever revs and load it is given.</summary>
/// <param name="roughness">How unequal the cylinders are, 0 to 1: a smooth six has little, a burbling eight a lot.</param>
public sealed class EngineNote(int cylinders, float roughness) : Sound
{
    public float Rpm { get; set; } = 900;

    /// <summary>From 0, coasting, to 1, full gas.</summary>
    public float Throttle { get; set; }

    public override float Length => float.PositiveInfinity;

    public override ISampleStream Perform(bool loop) => new Exhaust(this, cylinders, roughness);

    /// <summary>Each firing sends a puff of pressure and noise down a pipe that rings, and through a silencer.</summary>
    private sealed class Exhaust(EngineNote engine, int cylinders, float roughness) : ISampleStream
    {
        private const float GlidePerFrame = 1f / (0.025f * SampleRate);
        private const float SecondsPerTwoMinutes = 120;
        private const float PipeReflection = -0.45f;
        private const float Level = 0.5f;

        private static readonly float[] Imbalance = [0.9f, -0.5f, 0.2f, -1, 0.6f, 0.4f, -0.8f, 0.1f, -0.3f, 0.7f, -0.6f, 0.3f];

        private readonly DelayLine pipe = new(seconds: 0.0047f, brightness: 0.25f);
        private Noise noise = new(cylinders);
        private Filter rasp;
        private Filter silencer;
        private Filter centring = Filter.Subsonic;
        private Filter offsetCut = Filter.Subsonic;
        private float rpm = engine.Rpm;
        private float load;
        private float fadeIn;
        private float stroke;
        private float strength;
        private int cylinder;

        public void Read(Span<Vector2> frames)
        {
            foreach (ref var frame in frames)
            {
                rpm += (engine.Rpm - rpm) * GlidePerFrame;
                load += (Math.Max(engine.Throttle, 0.001f) - load) * GlidePerFrame;
                fadeIn = Math.Min(1, fadeIn + GlidePerFrame / 4);

                float puff = NextPuff();
                var grit = rasp.Pass(FilterKind.Band, new Vector2(noise.Next(), noise.Next())) * (puff * (0.5f + load));
                pipe.Push(puff + pipe.Output * PipeReflection);
                var pressure = centring.Pass(FilterKind.High, new Vector2(puff + pipe.Output * 0.7f) + grit);
                var driven = offsetCut.Pass(FilterKind.High, Stereo.Saturate(pressure * (1.1f + 1.6f * load)));
                frame = silencer.Pass(FilterKind.Low, driven) * (Level * (0.65f + 0.35f * load) * fadeIn);
            }
        }

        private float NextPuff()
        {
            // Every cylinder fires once in two turns of the crankshaft.
            stroke += rpm * cylinders / SecondsPerTwoMinutes / SampleRate;
            if (stroke >= 1)
            {
                stroke--;
                cylinder = (cylinder + 1) % cylinders;
                strength = 1 + roughness * (0.6f * Imbalance[cylinder % Imbalance.Length] + 0.25f * noise.Next());
                silencer.Tune(380 + rpm * 0.16f + load * (500 + rpm * 0.3f), 0.9f);
                rasp.Tune(700 + rpm * 0.15f, 0.8f);
            }

            float risen = stroke / float.Lerp(0.2f, 0.1f, load);
            return strength * risen * MathF.Exp(1 - risen) * (1 - stroke);
        }
    }
}
