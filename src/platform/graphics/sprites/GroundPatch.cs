namespace Korvell.Platform.Graphics;

/// <summary>A soft patch that lies flat under its object, turns with it, and fades as the object rises.</summary>
public abstract class GroundPatch : SpriteSource
{
    /// <summary>How far above the ground a patch floats, to stay clear of road markings.</summary>
    public const float Lift = 0.035f;

    private const float GoneAtHeight = 4;

    /// <summary>Width and length in metres.</summary>
    public Vector2 Size { get; set; } = new(1.6f, 4.2f);

    /// <summary>The world height of the ground; null when the object itself is kept on the ground.</summary>
    public float? Ground { get; set; } = 0;

    public override bool LiesOnGround => true;

    protected void Draw(SpriteBatch batch, Vector2 size, SpriteInk ink)
    {
        var heading = Owner.Forward with { Y = 0 };
        if (heading.LengthSquared() < 1e-4f)
            return;

        heading = Vector3.Normalize(heading);
        float height = Ground is { } ground ? Owner.Position.Y - ground : 0;
        float presence = Math.Clamp((GoneAtHeight - Math.Abs(height)) / (GoneAtHeight - 1), 0, 1);
        var centre = batch.PlaceOf(Owner) + Vector3.UnitY * (Lift - height);
        var across = Vector3.Cross(Vector3.UnitY, heading) * (size.X / 2);
        batch.Add(centre, across, heading * (size.Y / 2), ink with { Opacity = ink.Opacity * presence });
    }
}

/// <summary>The darkness under a thing of the given footprint, which sets it on the ground also with shadows off.</summary>
public sealed class ContactShadow : GroundPatch
{
    public float Opacity { get; set; } = 0.78f;

    public override void Draw(SpriteBatch batch) =>
        Draw(batch, Size * new Vector2(1.35f, 1.22f) + new Vector2(0.4f), new(SpriteShape.Slab, Colour.Hex(0x04060C), Opacity));
}

/// <summary>The pool that a lamp throws on the ground at night, for lamps too many to be real lights.</summary>
public sealed class LightPool : GroundPatch
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFEDC8);

    public float Brightness { get; set; } = 0.3f;

    public override void Draw(SpriteBatch batch) =>
        Draw(batch, Size, new(SpriteShape.Puff, Colour, Brightness * batch.Night, Glows: true));
}
