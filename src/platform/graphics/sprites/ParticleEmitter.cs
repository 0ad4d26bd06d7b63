using System.Runtime.InteropServices;

namespace Korvell.Platform.Graphics;

/// <summary>Gives off particles from its object, steadily or in bursts. Switching it off removes them.</summary>
public sealed class ParticleEmitter : SpriteSource
{
    private const int MostParticles = 400;
    private const float NightDimming = 0.6f;

    private readonly List<Particle> particles = [];

    // Not the engine's dice: what is only seen must not change how a seeded game plays out.
    private Random? random;
    private float owed;

    public ParticleStyle Style { get; set; } = ParticleStyle.Smoke;

    /// <summary>Particles per second. At 0 those in the air live on.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once each time the emitter is switched on.</summary>
    public int Burst { get; set; }

    /// <summary>Added to the velocity of each new particle, such as that of the car it comes from.</summary>
    public Vector3 Drift { get; set; }

    public int Count => particles.Count;

    public void Emit(int count)
    {
        random ??= new Random(Engine.Graphics.SpriteSources.Count);
        for (int made = 0; made < count && particles.Count < MostParticles; made++)
        {
            var offset = Vector3.Transform(Style.Area * new Vector3(Signed(), Signed(), Signed()), Owner.Rotation);
            particles.Add(new Particle
            {
                Place = (Style.FollowsEmitter ? default : Owner.PrecisePosition) + offset,
                Velocity = Vector3.Transform(RandomDirection(), Owner.Rotation) * (Style.Speed * Varied()) + Drift,
                Life = Style.Life * Varied(),
                Angle = Signed() * MathF.PI,
            });
        }
    }

    public override void Draw(SpriteBatch batch)
    {
        var eye = Style.FollowsEmitter ? default(PrecisePoint) + -batch.PlaceOf(Owner) : batch.Eye;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var place = particle.Place - eye;
            float age = particle.Age / particle.Life;
            float size = float.Lerp(Style.Size.Young, Style.Size.Old, age);

            // Fades out with age, and before it can fill the screen.
            float opacity = Style.Opacity * Math.Min((1 - age) * 1.6f, 1) * Math.Clamp(place.Length() / size - 0.8f, 0, 1);
            var ink = new SpriteInk(Style.Shape, ColourOf(age, batch.Night), opacity, Style.Glows);
            if (Style.Stretch > 0)
                batch.AddStreak(place, (particle.Velocity - Drift) * Style.Stretch, size, ink);
            else
                batch.AddFacing(place, size, particle.Angle, ink);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Emit(Burst);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Place += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private Colour ColourOf(float age, float night)
    {
        var colour = Colour.Lerp(Style.Colours.Young, Style.Colours.Old, age);
        return Style.Glows ? colour : Colour.Lerp(colour, Colour.Black, night * NightDimming);
    }

    private Vector3 RandomDirection()
    {
        var axis = Vector3.Normalize(Style.Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        side = Vector3.Transform(side, Quaternion.CreateFromAxisAngle(axis, Signed() * MathF.PI));
        float along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Style.Spread)), random!.NextSingle());
        return axis * along + side * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }

    private float Signed() => random!.NextSingle() * 2 - 1;

    private float Varied() => 0.8f + 0.2f * Signed();

    private struct Particle
    {
        public PrecisePoint Place;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Angle;
    }
}
