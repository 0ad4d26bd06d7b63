namespace Korvell.Platform.Graphics;

/// <summary>The pool that a lamp throws on the ground at night, for lamps too many to be real lights.</summary>
public sealed class LightPool : GroundPatch
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFEDC8);

    public float Brightness { get; set; } = 0.3f;

    public override void Draw(SpriteBatch batch) =>
        Draw(batch, Size, new(SpriteShape.Puff, Colour, Brightness * batch.Night, Glows: true));
}
