using Korvell.Platform.Modelling;

namespace Korvell.Game.Models.Story;

/// <summary>
/// The ground of the story map: a coastal plain, a river, wooded hills under snowy peaks, and a desert with mesas.
/// </summary>
internal static class Terrain
{
    public const float WaterLevel = 0;

    /// <summary>The ground beside the road lies just under it.</summary>
    public const float Plain = Route.Height - 0.35f;

    private const float TreeLine = 15;
    private const float SnowLine = 23;
    private const float TownEdge = -72;
    private const float DesertEdge = 96;

    private static readonly Colour Paving = Colour.Hex(0x979EAB);
    private static readonly Colour Meadow = Colour.Hex(0x83BD52);
    private static readonly Colour Forest = Colour.Hex(0x4C9448);
    private static readonly Colour Beach = Colour.Hex(0xECDCA4);
    private static readonly Colour Sand = Colour.Hex(0xECBC6E);
    private static readonly Colour Dune = Colour.Hex(0xDB9A52);
    private static readonly Colour Rock = Colour.Hex(0x868B96);
    private static readonly Colour Snow = Colour.Hex(0xF6F9FF);

    /// <summary>From 0 in the green country to 1 in the desert.</summary>
    public static float Dryness(Vector2 at) => Blend.Share(-22, 22, at.X - DesertEdge + Waves(at, 40) * 14);

    public static bool IsTown(Vector2 at) => at.X + Waves(at, 30) * 8 < TownEdge && at.Y < 104;

    /// <summary>Smooth hills and hollows between −1 and 1, about <paramref name="size"/> units across.</summary>
    public static float Waves(Vector2 at, float size)
    {
        var (x, z) = (at.X / size, at.Y / size);
        float across = MathF.Sin(x * 2.1f + MathF.Sin(z * 1.7f) * 1.3f);
        float along = MathF.Sin(z * 2.3f + 1 + MathF.Sin(x * 1.3f) * 1.6f);
        return (across + along) / 2;
    }

    /// <summary>How far inland a point lies; negative in the sea, the river or the oasis.</summary>
    public static float Inland(Vector2 at)
    {
        float coast = Math.Min(at.X + 232, at.Y + 96 + Math.Max((at.X + 150) * 0.2f, 0)) + Waves(at, 26) * 5;
        float river = MathF.Abs(at.X + 50 - MathF.Sin(at.Y / 24) * 7) - 5 + Math.Max((at.Y - 92) * 0.4f, 0);
        float oasis = Vector2.Distance(at, new Vector2(147, 30)) - 9;
        return Math.Min(coast, Math.Min(river, oasis));
    }

    public static float HeightAt(Vector2 at)
    {
        float open = Blend.Smooth(Blend.Share(7, 24, Route.DistanceTo(at)));
        float country = Blend.Share(TownEdge, TownEdge + 40, at.X);
        float hills = (Waves(at, 22) + 1) * 4 * country * (1 - Dryness(at) * 0.5f);
        float range = Blend.Share(88, 126, at.Y) * (1 - Dryness(at) * 0.6f) * Blend.Share(-190, -90, at.X);

        // The range falls away to the tray's back wall, because the yard sees it from behind.
        range *= Blend.Share(Route.HalfDepth, Route.HalfDepth - 9, at.Y);
        float peaks = range * (44 - MathF.Abs(Waves(at, 17)) * 34 + Waves(at, 5) * 4);
        float land = Plain + (hills + peaks) * open;
        return float.Lerp(-2.5f, land, Blend.Smooth(Blend.Share(-5, 5, Inland(at))));
    }

    /// <summary>The ground in cells of about <paramref name="cell"/> units, a little irregular so that no grid shows.</summary>
    public static Shape Ground(float cell)
    {
        int columns = (int)(Route.HalfWidth * 2 / cell);
        int rows = (int)(Route.HalfDepth * 2 / cell);
        var sheet = Shapes.Sheet(columns, rows, (u, v) =>
        {
            var at = new Vector2((float)(u * 2 - 1) * Route.HalfWidth, (float)(v * 2 - 1) * Route.HalfDepth);
            if (u is > 0 and < 1 && v is > 0 and < 1)
                at += new Vector2(Waves(at, 1.3f), Waves(at, 0.7f)) * cell * 0.35f;
            return (at.X, HeightAt(at), at.Y);
        });
        return sheet.PaintFaces(ColourAt).Mottle(0.035);
    }

    /// <summary>Shallow and bright near the shore, deep blue further out.</summary>
    public static Shape Water(float cell) => Shapes
        .Sheet((int)(Route.HalfWidth * 2 / cell), (int)(Route.HalfDepth * 2 / cell), (u, v) =>
            ((u * 2 - 1) * Route.HalfWidth, WaterLevel, (v * 2 - 1) * Route.HalfDepth))
        .Where((centre, _) => Inland(Level(centre)) < cell)
        .Paint(point => Colour.Lerp(Colour.Hex(0x55D3DE), Colour.Hex(0x1C6FC4), Blend.Share(0, -24, Inland(Level(point)))))
        .Mottle(0.03);

    public static Vector2 Level(Vector3 point) => new(point.X, point.Z);

    public static Colour ColourAt(Vector3 centre, Vector3 normal)
    {
        var at = Level(centre);
        float patches = (Waves(at, 15) + 1) / 2;
        if (Inland(at) < 4)
            return Beach;
        if (IsTown(at))
            return patches > 0.8f ? Meadow : Paving;

        var country = centre.Y switch
        {
            > SnowLine => Snow,
            _ when centre.Y > TreeLine || normal.Y < 0.7f => Rock,
            _ => Colour.Lerp(Meadow, Forest, patches),
        };
        var desert = Colour.Lerp(Sand, Dune, Blend.Clamp01(patches * 0.6f + centre.Y / 25));
        return Colour.Lerp(country, desert, Dryness(at));
    }
}
