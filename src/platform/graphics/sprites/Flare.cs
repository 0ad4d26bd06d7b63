namespace Korvell.Platform.Graphics;

/// <summary>The glow of a lamp. It lights nothing, so there can be hundreds; on a wet road it draws its own reflection.</summary>
public sealed class Flare : SpriteSource
{
    // A far lamp keeps this share of its distance as its size, so that it never shrinks out of sight.
    private const float SizePerMetre = 0.012f;
    private const float DaylightShare = 0.45f;
    private const float MostBrightness = 3;
    private const float ReflectionReach = 90;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>1 is a lamp that is on; more makes the glow larger.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The width of the halo in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Seen only from the side that its object faces.</summary>
    public bool Directional { get; set; }

    public bool NightOnly { get; set; }

    public override void Draw(SpriteBatch batch)
    {
        float strength = Math.Min(Brightness, MostBrightness) * float.Lerp(NightOnly ? 0 : DaylightShare, 1, batch.Night);
        if (strength <= 0)
            return;

        var place = batch.PlaceOf(Owner);
        float distance = Math.Max(place.Length(), 0.01f);
        if (Directional)
            strength *= Math.Clamp(Vector3.Dot(Owner.Forward, -place) / distance * 2, 0, 1);

        float size = (Size + distance * SizePerMetre) * MathF.Sqrt(Math.Max(strength, 1));
        var ink = new SpriteInk(SpriteShape.Glow, Colour, Math.Min(strength, 1), Glows: true);

        // Drawn nearer than the lamp, or the lamp's own housing would cut the halo in half.
        float nearer = Math.Max(1 - size * 0.5f / distance, 0.5f);
        batch.AddFacing(place * nearer, size * nearer, 0, ink);
        if (batch.Wetness > 0 && distance < ReflectionReach)
            DrawReflection(batch, place, ink.Opacity * batch.Wetness * (1 - distance / ReflectionReach));
    }

    /// <summary>A streak on the ground (y = 0) round the point where the lamp's mirror image is seen.</summary>
    private void DrawReflection(SpriteBatch batch, Vector3 place, float opacity)
    {
        float eyeHeight = (float)batch.Eye.Y;
        float lampHeight = place.Y + eyeHeight;
        var level = place with { Y = 0 };
        if (eyeHeight <= 0 || lampHeight <= 0 || level == Vector3.Zero)
            return;

        float share = eyeHeight / (eyeHeight + lampHeight);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, level)) * (Size * 0.32f * share);
        var along = level * (Math.Min(share, 1 - share) * 0.85f);
        var centre = (level * share) with { Y = GroundPatch.Lift - eyeHeight };
        batch.Add(centre, across, along, new(SpriteShape.Puff, Colour, opacity * 0.4f, Glows: true));
    }
}
