using System.Runtime.CompilerServices;

namespace Korvell.Platform.Audio.Synthesis;

/// <summary>
/// What a moving car hears of the road and the air: the roar and grain of the tyres, the thump of each seam under both axles,
/// the wind round the body and, on a wet road, the hiss of spray. All of it grows with the speed. Each side is heard from
/// its own wheels and its own flank of the body, so the noise of the left and the right never comes out alike.
/// </summary>
public sealed class RoadRush : Sound
{
    /// <summary>In metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>From 0, a dry road, to 1, a flooded one.</summary>
    public float Wetness { get; set; }

    public override float Length => float.PositiveInfinity;

    public override ISampleStream Perform(bool loop) => new Rush(this);

    private sealed class Rush(RoadRush road) : ISampleStream
    {
        private const float GlidePerFrame = 1f / (0.05f * SampleRate);
        private const float SeamSpacing = 24;
        private const float Wheelbase = 2.6f;
        private const float ThumpFallPerFrame = 0.9992f;
        private const float FastSpeed = 50;
        private const float Level = 1.2f;

        private Noise noise = new(7);
        private Filter rumble;
        private Filter grain;
        private Filter wind;
        private Filter spray;
        private Filter thumpBody;
        private Filter offsetCut = Filter.Subsonic;
        private float speed;
        private float wetness;
        private float seam;
        private float rearAxleDue = -1;
        private float thump;
        private Vector2 gust;
        private Vector2 gustTarget;
        private int framesToRetune;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read(Span<Vector2> frames)
        {
            foreach (ref var frame in frames)
            {
                speed += (road.Speed - speed) * GlidePerFrame;
                wetness += (road.Wetness - wetness) * GlidePerFrame;
                if (--framesToRetune <= 0)
                    Retune();

                float pace = speed / FastSpeed;
                var tyres = rumble.Pass(FilterKind.Low, Hiss()) * (0.5f * MathF.Pow(pace, 1.2f))
                    + grain.Pass(FilterKind.Band, Hiss()) * (0.08f * pace * (1 - 0.5f * wetness));
                var air = wind.Pass(FilterKind.Band, Hiss()) * (0.07f * pace * pace * pace * (new Vector2(0.75f) + 0.5f * gust));
                var water = spray.Pass(FilterKind.High, Hiss()) * (0.1f * wetness * MathF.Min(1, pace));
                var seams = thumpBody.Pass(FilterKind.Band, Seams());
                frame = offsetCut.Pass(FilterKind.High, tyres + air + water + seams) * Level;
            }
        }

        private Vector2 Hiss() => new(noise.Next(), noise.Next());

        /// <summary>The front wheels, then the rear ones, cross each joint in the road, each side's pair on its own.</summary>
        private Vector2 Seams()
        {
            seam += speed / SeamSpacing / SampleRate;
            if (rearAxleDue >= 0 && seam >= rearAxleDue)
            {
                rearAxleDue = -1;
                Strike();
            }

            if (seam >= 1)
            {
                seam--;
                rearAxleDue = Wheelbase / SeamSpacing;
                Strike();
            }

            thump = thump > 1e-5f ? thump * ThumpFallPerFrame : 0;
            return thump * Hiss();
        }

        private void Strike() => thump = Math.Min(0.5f, 0.12f + 0.1f * speed / FastSpeed) * (1 - 0.5f * wetness);

        private void Retune()
        {
            framesToRetune = 64;
            rumble.Tune(90 + speed * 4, 0.8f);
            grain.Tune(500 + speed * 12, 0.9f);
            wind.Tune(350 + speed * 14 + (gust.X + gust.Y) * 60, 0.6f);
            spray.Tune(2500 + speed * 20, 0.7f);
            thumpBody.Tune(110, 1.5f);

            // Gusts: the wind on each flank wanders towards a new strength every so often, each in its own time.
            gust += (gustTarget - gust) * 0.002f;
            if (MathF.Abs(gustTarget.X - gust.X) < 0.05f)
                gustTarget.X = 0.5f + 0.5f * noise.Next();
            if (MathF.Abs(gustTarget.Y - gust.Y) < 0.05f)
                gustTarget.Y = 0.5f + 0.5f * noise.Next();
        }
    }
}
