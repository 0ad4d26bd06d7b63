namespace Korvell.Platform.Modelling;

// Colour, finish and shading.
public sealed partial class Shape
{
    public Shape Paint(Colour colour) => Map(corner => corner with { Colour = colour });

    /// <summary>Colours each corner by where it is; colours blend across the faces.</summary>
    public Shape Paint(Func<Vector3, Colour> colourAt) => Map(corner => corner with { Colour = colourAt(corner.Position) });

    /// <summary>Gives each face one colour, by its centre and normal.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Colour> colourOf) => new(faces.Select(face =>
    {
        var colour = colourOf(face.Centre, face.Normal);
        return face.Map(corner => corner with { Colour = colour });
    }));

    /// <summary>Paints a blend from the lowest point to the highest.</summary>
    public Shape Fade(Colour bottom, Colour top)
    {
        var share = HeightShare();
        return Paint(point => Colour.Lerp(bottom, top, share(point)));
    }

    /// <summary>Bakes light into the colours: multiplies them by a brightness for each point.</summary>
    public Shape Shade(Func<Vector3, double> brightnessAt) =>
        Map(corner => Dimmed(corner, (float)brightnessAt(corner.Position)));

    /// <summary>Darkens towards the foot, where less light arrives.</summary>
    public Shape Shade(double atFoot)
    {
        var share = HeightShare();
        return Shade(point => double.Lerp(atFoot, 1, share(point)));
    }

    /// <summary>Makes each face lighter or darker by up to <paramref name="amount"/>.</summary>
    public Shape Mottle(double amount, int seed = 0) => new(faces.Select(face =>
    {
        float brightness = 1 + Noise(face.Centre, seed) * (float)amount;
        return face.Map(corner => Dimmed(corner, brightness));
    }));

    public Shape Gloss(double amount = 1) => Refinish((_, finish) => finish with { Gloss = (float)amount });

    public Shape Glow(double amount = 1) => Refinish((_, finish) => finish with { Glow = (float)amount });

    public Shape NightGlow(double amount = 1) => Refinish((_, finish) => finish with { NightGlow = (float)amount });

    /// <summary>Lets the wind move the shape: its top by <paramref name="amount"/>, its foot not at all.</summary>
    public Shape Sway(double amount = 1)
    {
        var share = HeightShare();
        return Refinish((point, finish) => finish with { Sway = (float)amount * share(point) });
    }

    public Shape Refinish(Func<Vector3, Finish, Finish> change) =>
        Map(corner => corner with { Finish = change(corner.Position, corner.Finish) });

    /// <summary>Sets the texture coordinates from each point.</summary>
    public Shape Uv(Func<Vector3, Vector2> uvAt) => Map(corner => corner with { Uv = uvAt(corner.Position) });

    public Shape Flat() => new(faces.Select(face => face.Flattened()));

    /// <summary>Shades smoothly across every edge that bends by less than <paramref name="creaseDegrees"/>.</summary>
    public Shape Smooth(double creaseDegrees = 40)
    {
        float limit = MathF.Cos(Radians(creaseDegrees));
        var flat = Flat();
        var meeting = flat.faces.SelectMany(face => face.Corners)
            .ToLookup(corner => Cell(corner.Position), corner => corner.Normal);
        return flat.Map(corner => corner with
        {
            Normal = Vector3.Normalize(meeting[Cell(corner.Position)]
                .Where(normal => Vector3.Dot(normal, corner.Normal) >= limit)
                .Aggregate(Vector3.Zero, Vector3.Add)),
        });
    }

    private static Vertex Dimmed(Vertex corner, float brightness) => corner with { Colour = corner.Colour * brightness };

    private Func<Vector3, float> HeightShare()
    {
        var (bottom, height) = (Min.Y, MathF.Max(Size.Y, 1e-6f));
        return point => (point.Y - bottom) / height;
    }
}
