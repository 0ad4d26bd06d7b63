namespace Korvell.Platform.Graphics;

public enum SpriteShape
{
    Puff,
    Disc,

    /// <summary>A hot core in a wide halo.</summary>
    Glow,

    /// <summary>A rounded rectangle with a blurred edge.</summary>
    Slab,
}

/// <summary>How a sprite is painted. One that glows adds its light to the picture; any other covers it.</summary>
public readonly record struct SpriteInk(SpriteShape Shape, Colour Colour, float Opacity, bool Glows = false);

public readonly record struct SpriteVertex(Vector3 Position, Vector4 Shape, Vector4 Colour);

/// <summary>Collects the sprites that one camera sees, as quads relative to that camera.</summary>
public sealed class SpriteBatch
{
    public const int Capacity = 8192;

    private const float Invisible = 0.004f;

    private readonly SpriteVertex[] vertices = new SpriteVertex[Capacity * 4];
    private int count;

    public PrecisePoint Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>See <see cref="Atmosphere.Night"/>.</summary>
    public float Night { get; private set; }

    /// <summary>See <see cref="Atmosphere.Wetness"/>.</summary>
    public float Wetness { get; private set; }

    /// <summary>The sunlight's direction, scaled by its strength up to 1; zero while real shadows are drawn.</summary>
    public Vector3 UncastSunlight { get; private set; }

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<SpriteVertex> Vertices => vertices.AsSpan(0, count);

    public void Begin(SceneObject camera, Atmosphere atmosphere, Vector3 uncastSunlight)
    {
        (Eye, Right, Up, Forward) = (camera.PrecisePosition, camera.Right, camera.Up, camera.Forward);
        (Night, Wetness, UncastSunlight, count) = (atmosphere.Night, atmosphere.Wetness, uncastSunlight, 0);
    }

    /// <summary>Where an object is, relative to the camera.</summary>
    public Vector3 PlaceOf(SceneObject thing) => thing.PrecisePosition - Eye;

    /// <summary>A quad that faces the camera, turned in the picture's plane by an angle in radians.</summary>
    public void AddFacing(Vector3 centre, float size, float angle, in SpriteInk ink)
    {
        var (sin, cos) = MathF.SinCos(angle);
        Add(centre, (Right * cos + Up * sin) * (size / 2), (Up * cos - Right * sin) * (size / 2), ink);
    }

    /// <summary>A quad smeared along a path, as something fast appears.</summary>
    public void AddStreak(Vector3 centre, Vector3 path, float width, in SpriteInk ink)
    {
        var side = Vector3.Cross(path, centre);
        if (side.LengthSquared() < 1e-8f)
        {
            AddFacing(centre, width, 0, ink);
            return;
        }

        side = Vector3.Normalize(side) * (width / 2);
        Add(centre, side, path / 2 + Vector3.Cross(Vector3.Normalize(centre), side), ink);
    }

    /// <summary>A quad given by its centre and the two vectors from there to the middles of its sides.</summary>
    public void Add(Vector3 centre, Vector3 across, Vector3 along, in SpriteInk ink)
    {
        bool isBehind = Vector3.Dot(centre, Forward) < -(across.Length() + along.Length());
        if (isBehind || ink.Opacity < Invisible || count == vertices.Length)
            return;

        var colour = new Vector4(ink.Colour.R, ink.Colour.G, ink.Colour.B, ink.Opacity);
        for (int corner = 0; corner < 4; corner++)
        {
            float x = corner is 1 or 2 ? 1 : -1;
            float y = corner < 2 ? -1 : 1;
            vertices[count++] = new(centre + across * x + along * y, new(x, y, (float)ink.Shape, ink.Glows ? 1 : 0), colour);
        }
    }
}
