namespace Korvell.Platform.Graphics;

/// <summary>Which lighting model draws a material.</summary>
public enum Shading
{
    Lit,
    CarPaint,
    Unlit,
}

/// <summary>How a material is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Cutout,
    Transparent,
    Additive,
}

/// <summary>The look of a mesh: a lighting model and its named properties. Its colour multiplies the vertices' own.</summary>
public sealed class Material(Shading shading = Shading.Lit, Blending blending = Blending.Opaque)
{
    public const string MainColour = "_Color";
    public const string SpecularColour = "_SpecColor";
    public const string Reflection = "_Reflection";
    public const string Shininess = "_Shininess";
    public const string RimColour = "_RimColor";
    public const string RimPower = "_RimPower";
    public const string Cutoff = "_Cutoff";

    /// <summary>The share of the fog that it takes, from 0 to 1; less than 1 keeps a far skyline in sight.</summary>
    public const string MaxFog = "_MaxFog";

    /// <summary>The share of the scene's snow that settles on it, from 0 to 1.</summary>
    public const string SnowCover = "_SnowCover";

    /// <summary>A colour of light that it gives off, on top of what it reflects.</summary>
    public const string Emission = "_Emission";

    private readonly Dictionary<string, Colour> colours = [];
    private readonly Dictionary<string, float> numbers = [];

    public Shading Shading => shading;
    public Blending Blending => blending;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public bool TwoSided { get; set; }

    public Colour Colour
    {
        get => GetColour(MainColour, Colour.White);
        set => Set(MainColour, value);
    }

    public Colour GetColour(string property, Colour fallback = default) => colours.GetValueOrDefault(property, fallback);

    public float GetNumber(string property, float fallback = 0) => numbers.GetValueOrDefault(property, fallback);

    public Material Set(string property, Colour value)
    {
        colours[property] = value;
        return this;
    }

    public Material Set(string property, float value)
    {
        numbers[property] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(shading, blending) { Texture = Texture, TextureOffset = TextureOffset, TwoSided = TwoSided };
        foreach (var (property, colour) in colours)
            copy.Set(property, colour);
        foreach (var (property, number) in numbers)
            copy.Set(property, number);

        return copy;
    }
}
