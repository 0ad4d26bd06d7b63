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

    protected void Draw(SpriteBatch batch, Vector2 size, SpriteInk ink, Vector3 offset = default)
    {
        var heading = Owner.Forward with { Y = 0 };
        if (heading.LengthSquared() < 1e-4f)
            return;

        heading = Vector3.Normalize(heading);
        float height = Ground is { } ground ? Owner.Position.Y - ground : 0;
        float presence = Math.Clamp((GoneAtHeight - Math.Abs(height)) / (GoneAtHeight - 1), 0, 1);
        var centre = batch.PlaceOf(Owner) + offset + Vector3.UnitY * (Lift - height);
        var across = Vector3.Cross(Vector3.UnitY, heading) * (size.X / 2);
        batch.Add(centre, across, heading * (size.Y / 2), ink with { Opacity = ink.Opacity * presence });
    }
}
