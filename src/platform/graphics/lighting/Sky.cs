namespace Korvell.Platform.Graphics;

/// <summary>The look of a sky. Its sun, or its moon, stands where the scene's sunlight comes from.</summary>
public sealed record Sky
{
    public static Sky Day { get; } = new();

    public static Sky Evening { get; } = new()
    {
        Zenith = Colour.Hex(0x39407F),
        Horizon = Colour.Hex(0xE9967A),
        Halo = Colour.Hex(0x305A10),
        Disc = Colour.Hex(0xFFC878),
        CloudLit = Colour.Hex(0xFFA982),
        CloudShade = Colour.Hex(0x6B4C7C),
    };

    public static Sky Night { get; } = new()
    {
        Zenith = Colour.Hex(0x050A20),
        Horizon = Colour.Hex(0x25325A),
        Halo = Colour.Hex(0x060A10),
        Disc = Colour.Hex(0xDCE6FF),
        CloudLit = Colour.Hex(0x38456C),
        CloudShade = Colour.Hex(0x141B36),
        CloudCover = 0.3f,
        Stars = 1,
    };

    public Colour Zenith { get; init; } = Colour.Hex(0x2A70D4);

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC2DDF0);

    /// <summary>Added to the horizon and the fog on the sun's side.</summary>
    public Colour Halo { get; init; } = Colour.Hex(0x281C08);

    /// <summary>The sun or the moon itself; black hides it.</summary>
    public Colour Disc { get; init; } = Colour.Hex(0xFFF0D0);

    /// <summary>Where the disc is seen when not towards the light: a moon hung low ahead while it shines from above.</summary>
    public Vector3? DiscDirection { get; init; }

    public Colour CloudLit { get; init; } = Colour.White;

    public Colour CloudShade { get; init; } = Colour.Hex(0xA9BEDC);

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.38f;

    /// <summary>The brightness of the stars. A sky with stars has a moon in place of the sun.</summary>
    public float Stars { get; init; }

    /// <summary>Turns the clouds and the stars about the vertical, in degrees.</summary>
    public float Rotation { get; init; }
}
