using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>
/// A car going by as others hear it: an engine ticking over in a high gear, the roar of its tyres and the air that it
/// pushes aside, all of which grow with its speed. Each seed gives another car.
/// </summary>
/// <param name="isHeavy">A lorry or a bus: a slow diesel, deeper and louder, on tyres that roar more.</param>
public sealed class TrafficHum(int seed, bool isHeavy = false) : Sound
{
    /// <summary>In metres a second.</summary>
    public float Speed { get; set; }

    public override float Length => float.PositiveInfinity;

    public override ISampleStream Perform(bool loop) => new Hum(this, seed, isHeavy);

    private sealed class Hum(TrafficHum car, int seed, bool isHeavy) : ISampleStream
    {
        private const float GlidePerFrame = 1f / (0.1f * SampleRate);
        private const float FastSpeed = 30;
        private const int FramesPerRetune = 128;

        private readonly float note = (isHeavy ? 0.55f : 0.8f) + 0.45f * (seed * 0.618034f % 1);
        private readonly float weight = isHeavy ? 1.6f : 1;
        private Noise noise = new(seed + 101);
        private Oscillator engine = new(0);
        private Filter exhaust;
        private Filter tyres;
        private Filter air;
        private float speed = car.Speed;
        private int framesToRetune;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read(Span<Vector2> frames)
        {
            foreach (ref var frame in frames)
            {
                speed += (car.Speed - speed) * GlidePerFrame;
                if (--framesToRetune <= 0)
                    Retune();

                float pace = Math.Min(speed / FastSpeed, 2);
                float firing = note * (38 + speed * 1.6f) / SampleRate;
                float pulse = engine.Next(Wave.Saw, firing) * 0.5f + 0.35f * noise.Next();
                var hiss = new Vector2(noise.Next(), noise.Next());
                var sound = exhaust.Pass(FilterKind.Low, new Vector2(pulse)) * ((0.3f + 0.15f * pace) * weight)
                    + tyres.Pass(FilterKind.Low, hiss) * (0.5f * pace * weight)
                    + air.Pass(FilterKind.Band, hiss) * (0.12f * pace * pace);
                frame = sound;
            }
        }

        private void Retune()
        {
            framesToRetune = FramesPerRetune;
            exhaust.Tune(260 + speed * 6, 1.2f);
            tyres.Tune(200 + speed * 10, 0.7f);
            air.Tune(700 + speed * 20, 0.7f);
        }
    }
}
