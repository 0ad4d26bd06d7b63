namespace Korvell.Desktop.Rendering;

/// <summary>The switches of the surface shader.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Unlit = 1,
    Textured = 2,
    Cutout = 4,
    Additive = 8,

    /// <summary>Reflections worked out at the vertices, which does for the windows of scenery.</summary>
    RoughGloss = 16,

    /// <summary>The shine of a wet or far road.</summary>
    GroundSheen = 32,

    /// <summary>The normal and the albedo reach the pixel; all of those below need them.</summary>
    Detailed = 64,
    Glossy = 128 | Detailed,
    Lamps = 256 | Detailed,
    FewLamps = 512 | Lamps,
    ManyLamps = 1024 | Lamps,
    Shadows = 2048 | Detailed,
    SoftShadows = 4096 | Shadows,

    /// <summary>Wholly within a complete fog: nothing but the fog's colour where the surface covers what lies behind.</summary>
    Fogged = 8192,
}
