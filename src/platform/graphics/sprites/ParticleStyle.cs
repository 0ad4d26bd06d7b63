namespace Korvell.Platform.Graphics;

/// <summary>
/// How the particles of an emitter are born, move and look. Start from a preset and change it with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    public static ParticleStyle Smoke { get; } = new()
    {
        Life = 1.5f,
        Speed = 1.6f,
        Size = (0.5f, 2.2f),
        Colours = (Colour.Hex(0x303034), Colour.Hex(0x77777C)),
        Opacity = 0.6f,
        Gravity = -0.6f,
    };

    public static ParticleStyle TyreSmoke { get; } = Smoke with
    {
        Life = 0.9f,
        Speed = 0.9f,
        Spread = 70,
        Colours = (Colour.Hex(0xE4E4E6), Colour.Hex(0xC8C8CC)),
        Opacity = 0.35f,
    };

    public static ParticleStyle Fire { get; } = new()
    {
        Life = 0.5f,
        Speed = 1.7f,
        Area = new(0.25f, 0.03f, 0.25f),
        Size = (0.75f, 0.2f),
        Colours = (Colour.Hex(0xFFB040), Colour.Hex(0xE02808)),
        Gravity = -2,
        Glows = true,
        FollowsEmitter = true,
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Shape = SpriteShape.Disc,
        Life = 0.55f,
        Speed = 8,
        Spread = 85,
        Size = (0.05f, 0.02f),
        Colours = (Colour.Hex(0xFFF0B0), Colour.Hex(0xFF6010)),
        Gravity = 9.8f,
        Stretch = 0.04f,
        Glows = true,
    };

    public static ParticleStyle Water { get; } = new()
    {
        Life = 1.6f,
        Speed = 9,
        Spread = 7,
        Size = (0.25f, 1),
        Colours = (Colour.Hex(0xEAF6FF), Colour.Hex(0xA8D0F0)),
        Opacity = 0.65f,
        Gravity = 9.8f,
        Stretch = 0.06f,
    };

    public SpriteShape Shape { get; init; } = SpriteShape.Puff;

    /// <summary>The longest life in seconds. Like the speed, each particle gets between 60 and 100 % of it.</summary>
    public float Life { get; init; } = 1;

    public float Speed { get; init; } = 1;

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 is all round.</summary>
    public float Spread { get; init; } = 18;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public (float Young, float Old) Size { get; init; } = (0.3f, 0.3f);

    public (Colour Young, Colour Old) Colours { get; init; } = (Colour.White, Colour.White);

    public float Opacity { get; init; } = 1;

    /// <summary>Downward, in m/s²; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Draws each particle as the streak that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    public bool Glows { get; init; }

    /// <summary>Particles are carried along with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }
}
