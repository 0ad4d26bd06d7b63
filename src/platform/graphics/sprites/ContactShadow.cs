namespace Korvell.Platform.Graphics;

/// <summary>The darkness under a thing of the given footprint, which sets it on the ground also with shadows off.</summary>
public sealed class ContactShadow : GroundPatch
{
    private const float SunShadeOpacity = 0.42f;

    private static readonly Colour Shade = Colour.Hex(0x04060F);

    public float Opacity { get; set; } = 0.78f;

    public override void Draw(SpriteBatch batch)
    {
        var size = Size * new Vector2(1.35f, 1.18f) + new Vector2(0.35f);
        Draw(batch, size, new(SpriteShape.Slab, Shade, Opacity));

        // In place of a real shadow, a second patch leans away from the sun.
        var lean = (batch.UncastSunlight with { Y = 0 }) * (Size.X * 0.6f);
        Draw(batch, size * 1.06f, new(SpriteShape.Slab, Shade, SunShadeOpacity * batch.UncastSunlight.Length()), lean);
    }
}
